using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>Marks a letter, and tells whether it has expired.</summary>
public static class LetterExtensions
{
    public static void Read(this ILetter letter) => MailService.Instance.ReadLetter(letter);

    public static void Claim(this ILetter letter) => MailService.Instance.ClaimLetter(letter);

    /// <summary>True from the very moment of its expiry.</summary>
    public static bool IsExpired(this ILetter letter, DateTime time) => letter.ExpiredAt is { } end && time.HasReached(end);
}

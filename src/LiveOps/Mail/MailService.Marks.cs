using System.Diagnostics.CodeAnalysis;
using VeltoTools.Loggers;

namespace VeltoTools.Mail;

// Marks need the service to be configured, but not ready. A disabled one has none, and ignores new ones.
public sealed partial class MailService
{
    private int? _unreadLettersCount;
    private int? _unclaimedLettersCount;

    /// <summary>Raised when a letter is read for the first time.</summary>
    public event Action<ILetter>? LetterRead;

    /// <summary>Raised when a letter is claimed for the first time.</summary>
    public event Action<ILetter>? LetterClaimed;

    public int UnreadLettersCount => _unreadLettersCount ??= Letters.Count(letter => !letter.IsRead);

    public int UnclaimedLettersCount => _unclaimedLettersCount ??= Letters.Count(letter => !letter.IsClaimed);

    public bool IsLetterRead(string id) => KeepsMarks(id) && Data.ReadLetterIds.Contains(id);

    public bool IsLetterRead(ILetter letter) => IsLetterRead(IdOf(letter));

    public bool IsLetterClaimed(string id) => KeepsMarks(id) && Data.ClaimedLetterIds.Contains(id);

    public bool IsLetterClaimed(ILetter letter) => IsLetterClaimed(IdOf(letter));

    /// <summary>Marks a letter as read; an id that no provider holds is only logged.</summary>
    public void ReadLetter(string id) => Mark(id, "read", handler => handler.OnLetterRead(id), SetLetterRead, LetterRead);

    /// <inheritdoc cref="ReadLetter(string)"/>
    public void ReadLetter(ILetter letter) => ReadLetter(IdOf(letter));

    /// <summary>Marks a letter as claimed, but not as read; an id that no provider holds is only logged.</summary>
    public void ClaimLetter(string id) =>
        Mark(id, "claim", handler => handler.OnLetterClaimed(id), SetLetterClaimed, LetterClaimed);

    /// <inheritdoc cref="ClaimLetter(string)"/>
    public void ClaimLetter(ILetter letter) => ClaimLetter(IdOf(letter));

    /// <summary>Records the mark without telling anyone; false when it was there already.</summary>
    internal bool SetLetterRead(string id) => AddMark(Data?.ReadLetterIds, id, ref _unreadLettersCount);

    /// <inheritdoc cref="SetLetterRead"/>
    internal bool SetLetterClaimed(string id) => AddMark(Data?.ClaimedLetterIds, id, ref _unclaimedLettersCount);

    private protected override void DropCaches()
    {
        base.DropCaches();
        _unreadLettersCount = _unclaimedLettersCount = null;
    }

    private static string IdOf(ILetter letter) => (letter ?? throw new ArgumentNullException(nameof(letter))).Id;

    private static bool AddMark(HashSet<string>? marked, string id, ref int? unmarkedCount)
    {
        if (marked?.Add(id) != true)
            return false;

        unmarkedCount--;
        return true;
    }

    private void Mark(
        string id, string verb, Action<IMailServiceEventsHandler> tellOwner, Func<string, bool> record,
        Action<ILetter>? subscribers)
    {
        if (!KeepsMarks(id))
            return;
        if (Locate(id) is not var (owner, letter))
        {
            Logger?.LogWarning($"Failed to {verb} letter {id}. The letter not found.");
            return;
        }

        if (owner is IMailServiceEventsHandler handler)
            tellOwner(handler);
        if (record(letter.Id))
            Announce(subscribers, letter);
    }

    [MemberNotNullWhen(true, nameof(Data))]
    private bool KeepsMarks(string id)
    {
        if (!IsConfigured)
            throw new InvalidOperationException(NotConfigured);

        RequireId(id);
        return Data is not null;
    }
}

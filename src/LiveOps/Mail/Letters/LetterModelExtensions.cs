using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>Questions about a stored letter.</summary>
public static class LetterModelExtensions
{
    extension(ILetterModel model)
    {
        public bool HasHash() => !string.IsNullOrEmpty(model.Hash);

        /// <summary>True from the very moment of its expiry.</summary>
        public bool IsExpired(DateTime time) => model.ExpiredAt is { } end && time.HasReached(end);

        /// <summary>Judged by the device's clock.</summary>
        public bool IsExpired() => model.IsExpired(Clock.UtcNow);
    }
}

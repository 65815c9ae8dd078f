namespace VeltoTools.Mail;

/// <summary>The settings of a <see cref="LocalMailProvider"/>, which copies them when it is made.</summary>
public sealed class LocalMailProviderConfig
{
    /// <summary>Seconds from an addition or removal to the synchronisation that shows it.</summary>
    public float SyncDelay { get; set; } = 0.1f;

    /// <summary>Builds the letter of a model; without one it is a <see cref="LocalLetter"/>.</summary>
    public Func<LocalLetterModel, ILetter?>? LettersFactory { get; set; }

    /// <summary>Whether every synchronisation first removes what has expired.</summary>
    public bool AutoRemoveExpiredLetters { get; set; } = true;
}

using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <inheritdoc cref="ISyncLettersResult"/>
public sealed class SyncLettersResult : SyncResult<ILetter, LetterSyncItem>, ISyncLettersResult
{
    public SyncLettersResult(int capacity = 0)
        : base(new(capacity))
    {
    }

    /// <summary>Lists the letters, and has no changes whatever the status.</summary>
    public SyncLettersResult(IEnumerable<ILetter> letters, LetterSyncStatus status)
        : base([.. letters.Select(letter => new LetterSyncItem(letter, status))])
    {
    }

    /// <summary>Shared, and so never to be added to.</summary>
    public static SyncLettersResult Empty { get; } = new();

    public void AddLetter(ILetter letter, LetterSyncStatus status) => Add(letter, (SyncStatus)status);

    public void AddLetters(IEnumerable<ILetter> letters, LetterSyncStatus status) => AddRange(letters, (SyncStatus)status);

    private protected override LetterSyncItem CreateEntry(ILetter item, SyncStatus status) => new(item, (LetterSyncStatus)status);
}

using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <inheritdoc cref="FeedCollection{T}"/>
public sealed class LettersCollection<T> : FeedCollection<T>, ILettersReadOnlyCollection<T>
    where T : ILetter
{
    public LettersCollection(int capacity = 0)
        : base("letter", new(capacity))
    {
    }

    public LettersCollection(IEnumerable<T> letters)
        : base("letter", FeedMerge.IndexItems(letters))
    {
    }

    /// <summary>Shared, and so never to be added to.</summary>
    public static LettersCollection<T> Empty { get; } = new();

    public T? GetLetter(string id) => FindLetter(id);

    public T? FindLetter(string id) => ById.GetValueOrDefault(id);

    /// <summary>Another letter that is stored under the same id stays.</summary>
    public override bool Remove(T letter) => Contains(letter) && Remove(letter.Id);

    public bool Remove(string id) => ById.Remove(id);
}

using System.Diagnostics.CodeAnalysis;

namespace Tolvo;

public static class Collection
{
    /// <summary>Whether a sequence is missing or yields nothing; at most its first element is read.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) =>
        collection is null || !collection.Any();
}

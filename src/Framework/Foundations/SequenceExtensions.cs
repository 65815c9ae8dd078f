using System.Diagnostics.CodeAnalysis;

namespace VeltoTools;

/// <summary>What <see cref="List{T}"/> can do, for any collection.</summary>
public static class SequenceExtensions
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? col) => col is not { Count: > 0 };

    /// <summary>Adds every element in order; a set keeps each one once.</summary>
    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> range)
    {
        foreach (var item in range)
            collection.Add(item);
    }

    /// <summary>Sorts in place. Equal elements may change their order.</summary>
    public static void Sort<T>(this IList<T> list, Comparison<T> comparison)
    {
        var sorted = list as List<T> ?? [.. list];
        sorted.Sort(comparison);
        for (var i = 0; sorted != list && i < sorted.Count; i++)
            list[i] = sorted[i];
    }
}

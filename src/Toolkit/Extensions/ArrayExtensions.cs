namespace Tolvo.Extensions;

/// <summary>Filling, visiting, drawing from and shuffling sequences.</summary>
public static class ArrayExtensions
{
    /// <summary>Sets every element from its index, and returns the same array.</summary>
    public static T[] FillWith<T>(this T[] array, Func<int, T> with)
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = with(i);

        return array;
    }

    /// <summary>Calls the action on each element; a missing sequence or action does nothing.</summary>
    public static void ForEach<T>(this IEnumerable<T>? list, Action<T>? action)
    {
        if (list is null || action is null)
            return;

        foreach (var element in list)
            action(element);
    }

    /// <summary>A random element of a list that must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(out _);

    /// <inheritdoc cref="GetRandom{T}(IReadOnlyList{T})"/>
    public static T GetRandom<T>(this IReadOnlyList<T> list, out int selectedIdx)
    {
        selectedIdx = Chance.Between(0, list.Count);
        return list[selectedIdx];
    }

    /// <summary>Puts the elements into a random order, each order being equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Chance.Between(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}

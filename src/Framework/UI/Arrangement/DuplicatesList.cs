using System.Collections;

namespace VeltoTools.UI;

/// <summary>A list of interface items that grows by copying its first one.</summary>
public class DuplicatesList<T> : Component, IEnumerable<T>
    where T : Component
{
    /// <summary>Authored with at least the first item, which is the one that is copied.</summary>
    public required List<T> Items { get; init; }

    public int Count => Items.Count;

    public T this[int n] => Items[n];

    /// <summary>Makes the list this long, at least 1, reusing earlier copies, and lets the caller fill in each item.</summary>
    /// <param name="total">How many items there are to be.</param>
    /// <param name="initItemFunc">Gets every item with its index.</param>
    /// <param name="isFirstItemProcessedLast">Fills the first item in last, so that its copies start blank.</param>
    public void Init(int total, Action<T, int>? initItemFunc = null, bool isFirstItemProcessedLast = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(total, 1);
        var first = Items[0];
        if (!isFirstItemProcessedLast)
            initItemFunc?.Invoke(first, 0);

        for (var i = 1; i < total; i++)
        {
            if (i == Items.Count)
                Items.Add(first.Clone(first.Transform.Parent));
            initItemFunc?.Invoke(Items[i], i);
        }

        if (isFirstItemProcessedLast)
            initItemFunc?.Invoke(first, 0);

        foreach (var surplus in Items.Skip(total))
            surplus.Owner.Destroy();

        Items.RemoveRange(total, Items.Count - total);
    }

    public virtual IEnumerator<T> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreated()
    {
        if (Items.Count == 0)
            Log.Error($"{Name}: Set at least 1 item for Duplicates List to clone from!");
    }
}

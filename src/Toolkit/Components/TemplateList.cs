using System.Collections;

namespace Tolvo;

/// <summary>
/// A list of child objects made from one template. Removed elements are destroyed or, in pooled mode, switched off and kept
/// behind the active ones for reuse.
/// </summary>
public class TemplateList<T> : Component, IEnumerable<T>
    where T : Component
{
    /// <summary>Raised by <see cref="AddElement"/> once the element is set up.</summary>
    public event Action<T>? ElementAdded;

    public event Action<T>? ElementWillBeRemoved;

    /// <summary>Raised with the number of elements after a change.</summary>
    public event Action<int>? CountChanged;

    /// <summary>False selects the pooled mode.</summary>
    public bool DestroyElements { get; init; } = true;

    /// <summary>What is cloned for each new element.</summary>
    public required T Source { get; init; }

    /// <summary>The number of elements in use.</summary>
    public int Count =>
        !DestroyElements && Elements.FindIndex(static element => !element.Owner.IsActive) is >= 0 and var firstPooled
            ? firstPooled
            : Capacity;

    /// <summary>The number of elements, pooled ones included.</summary>
    public int Capacity => Elements.Count;

    private List<T> Elements { get; } = [];

    public T this[int index] => Elements[index];

    /// <summary>The element at an index, switched on; past the end, one new element is appended.</summary>
    public (T Element, bool IsNew) GetElement(int i)
    {
        var isNew = i >= Capacity;
        if (isNew)
            Elements.Add(Source.Clone(Transform));

        // A new element is switched on too: its template is usually kept switched off.
        var element = isNew ? Elements[^1] : Elements[i];
        element.Owner.IsActive = true;
        return (element, isNew);
    }

    /// <summary>Makes the list <paramref name="count"/> long and sets up each (element, index, is new).</summary>
    public void Init(int count, Action<T, int, bool>? elementInitAction = null) =>
        Init(Enumerable.Range(0, count), (element, _, index, isNew) => elementInitAction?.Invoke(element, index, isNew));

    /// <summary>Gives the list one element per item and sets up each (element, item, index, is new).</summary>
    public void Init<D>(IEnumerable<D> data, Action<T, D, int, bool>? elementInitAction = null)
    {
        RemoveExcessElements(Fill(0, data, elementInitAction));
        CountChanged?.Invoke(Count);
    }

    /// <summary>Appends an element and sets it up with (element, is new).</summary>
    public virtual void AddElement(Action<T, bool>? elementInitAction = null)
    {
        var (element, isNew) = GetElement(Count);
        elementInitAction?.Invoke(element, isNew);
        ElementAdded?.Invoke(element);
        CountChanged?.Invoke(Count);
    }

    /// <summary>Appends one element per item, without raising <see cref="ElementAdded"/>.</summary>
    public virtual void AddElementsRange<D>(IEnumerable<D> data, Action<T, D, int, bool>? elementInitAction = null)
    {
        var count = Fill(Count, data, elementInitAction);
        CountChanged?.Invoke(count);
    }

    /// <summary>Removes an element. A pooled one goes to the end of the list and of its siblings.</summary>
    public virtual void RemoveElement(T element)
    {
        ElementWillBeRemoved?.Invoke(element);
        Elements.Remove(element);
        Retire(element);
        if (!DestroyElements)
        {
            element.Transform.MakeLastSibling();
            Elements.Add(element);
        }

        CountChanged?.Invoke(Count);
    }

    /// <summary>Removes the element at an index. A pooled one keeps its place, so <see cref="Count"/> then ends there.</summary>
    public virtual void RemoveElementAt(int i)
    {
        ElementWillBeRemoved?.Invoke(Elements[i]);
        Retire(Elements[i]);
        if (DestroyElements)
            Elements.RemoveAt(i);
        CountChanged?.Invoke(Count);
    }

    /// <summary>Removes every element, by default without raising <see cref="ElementWillBeRemoved"/>.</summary>
    public virtual void ClearElements(bool riseRemoveEvents = false)
    {
        for (int i = 0, count = riseRemoveEvents ? Count : 0; i < count; i++)
            ElementWillBeRemoved?.Invoke(Elements[i]);

        Elements.ForEach(Retire);
        if (DestroyElements)
            Elements.Clear();
        CountChanged?.Invoke(0);
    }

    /// <summary>Removes elements from the end until <paramref name="count"/> are left.</summary>
    public void RemoveExcessElements(int count)
    {
        for (var i = Capacity - 1; i >= count; i--)
            RemoveElementAt(i);
    }

    /// <summary>Every element, pooled ones included.</summary>
    public virtual IEnumerator<T> GetEnumerator() => Elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int Fill<D>(int index, IEnumerable<D> data, Action<T, D, int, bool>? elementInitAction)
    {
        foreach (var item in data)
        {
            var (element, isNew) = GetElement(index);
            elementInitAction?.Invoke(element, item, index, isNew);
            index++;
        }

        return index;
    }

    private void Retire(T element)
    {
        if (DestroyElements)
            element.Owner.Destroy();
        else
            element.Owner.IsActive = false;
    }
}

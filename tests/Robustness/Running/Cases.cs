namespace Robustness;

/// <summary>The case numbers that a worker has left.</summary>
internal sealed class Cases(int first, int end)
{
    public int Next { get; private set; } = first;

    public bool HasMore => Next < end;

    /// <summary>Tells the supervisor that the next case begins, and gives its number.</summary>
    public int Take()
    {
        Notes.Begin(Next);
        return Next++;
    }
}

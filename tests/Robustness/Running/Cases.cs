namespace Robustness;

/// <summary>The case numbers that a worker has left.</summary>
/// <param name="range">The next number and the end, in an array because the load contexts share it.</param>
internal sealed class Cases(int[] range)
{
    public int Next => range[0];

    public bool HasMore => range[0] < range[1];

    /// <summary>Tells the supervisor that the next case begins, and gives its number.</summary>
    public int Take()
    {
        Notes.Begin(Next);
        return range[0]++;
    }
}

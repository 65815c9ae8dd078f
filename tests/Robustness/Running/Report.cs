/*
 * Gathers tallies and faults from the supervisor's parallel watchers under one lock, and prints
 * them in sorted order when the run is over.
 */
namespace Robustness;

/// <summary>What a campaign reached, and what went wrong.</summary>
internal sealed class Report(string campaign)
{
    private readonly Lock _gate = new();

    public SortedDictionary<string, int> Seen { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<int, string> Faults { get; } = [];

    public void Count(string what, int times)
    {
        lock (_gate)
            Seen[what] = Seen.GetValueOrDefault(what) + times;
    }

    /// <summary>
    /// The first fault of a case stays, so a crash that follows a reported fault does not replace
    /// it. Tabs, which Notes sends in place of line breaks, become indented lines again.
    /// </summary>
    public void Fail(int number, string fault)
    {
        lock (_gate)
            Faults.TryAdd(number, fault.Replace("\t", "\n    "));
    }

    public override string ToString() => string.Join('\n',
    [
        $"{campaign}: {Faults.Count} faults",
        .. Seen.Select(entry => $"{entry.Value,9} {entry.Key}"),
        .. Faults.Select(entry => $"FAULT {campaign} {entry.Key}: {entry.Value}"),
    ]);
}

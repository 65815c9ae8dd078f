namespace Benchmarks;

/// <summary>What one process of the benchmarks does.</summary>
internal enum Scenario
{
    EmptyWindow,
    Start,
    Session,
    Frames,
    Hitches,
    Logic,
    Leaks,
}

namespace Benchmarks;

/// <summary>How long the measurements go on.</summary>
/// <param name="Rounds">How often the two sides of a ratio take turns.</param>
/// <param name="SweepFrames">The frames that the mouse takes to drag the room there and back.</param>
/// <param name="Seconds">The length of what is measured in real time.</param>
internal sealed record Effort(string Name, int Rounds, int SweepFrames, int Seconds, int LevelLoads)
{
    public static Effort Full { get; } = new("full", Rounds: 9, SweepFrames: 60, Seconds: 8, LevelLoads: 100);

    public static Effort Smoke { get; } = new("smoke", Rounds: 1, SweepFrames: 8, Seconds: 1, LevelLoads: 2);

    public static Effort Named(string name) => name == Full.Name ? Full : Smoke;
}

namespace Robustness;

/// <summary>Numbered cases of one kind of ill treatment. A case's number is its seed.</summary>
internal abstract class Campaign(string name, int longCount, int seriesLength = 1)
{
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new RandomPlay("player", frames: 25_000),
        new RandomPlay("brief-player", frames: 8_000, longCount: 0),
        new Closings(),
        new Kills(),
        new BadDisk("disk", isReal: false),
        new BadDisk("real-disk", isReal: true),
        new SaveMutations(),
        new RemoteConfigMutations(),
        new PictureMutations(),
        new LevelMutations(),
    ];

    public string Name => name;

    /// <summary>The cases of the long form.</summary>
    public int LongCount => longCount;

    /// <summary>The most cases that one process takes.</summary>
    public int SeriesLength => seriesLength;

    /// <summary>The command that runs a worker's assembly.</summary>
    public virtual string[] Launcher => ["dotnet"];

    public static Campaign? Find(string name) => All.FirstOrDefault(campaign => campaign.Name == name);

    /// <summary>Takes one or more of the cases, in a fresh process. A fault is thrown.</summary>
    public abstract void Run(Cases cases);
}

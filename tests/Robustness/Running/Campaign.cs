namespace Robustness;

/// <summary>Numbered cases of one kind of ill treatment. A case's number is its seed.</summary>
internal abstract class Campaign(string name, int longCount, int casesPerProcess)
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

    public int CasesPerProcess => casesPerProcess;

    /// <summary>The command that runs a worker's assembly.</summary>
    public virtual string[] Launcher => ["dotnet"];

    public static Campaign? Find(string name) => All.FirstOrDefault(campaign => campaign.Name == name);

    /// <summary>Runs on fresh statics, and takes as many of the cases as it can with those. A fault is thrown.</summary>
    public abstract void Run(Cases cases);
}

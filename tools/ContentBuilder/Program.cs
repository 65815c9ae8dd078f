using ContentBuilder.Gifts;
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Sounds;
using ContentBuilder.Sprites;
using ContentBuilder.Unicode;

// Makes everything in content/ that is not written by hand: `ContentBuilder [kind ...]`, every kind when none is named.
var builders = new Dictionary<string, Action<string>>
{
    ["sprites"] = SpriteBuilder.Build,
    ["sounds"] = SoundBuilder.BuildEffects,
    ["music"] = SoundBuilder.BuildMusic,
    ["gifts"] = GiftBuilder.Build,
    ["unicode"] = UnicodeTableBuilder.Build,
};

// Each level is a kind of its own, such as Level_03, and "levels" stands for all of them.
var levels = LevelBuilder.Each.ToList();
foreach (var (id, build) in levels)
    builders[id] = build;

string[] kinds = args.Length > 0
    ? [.. args.SelectMany(kind => kind == "levels" ? levels.Select(level => level.Id) : [kind])]
    : [.. builders.Keys];
if (kinds.Except(builders.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"Unknown kind of content '{unknown}'. Choose from: {string.Join(", ", builders.Keys)}.");
    return 2;
}

var root = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Combine(root.FullName, "Doreruvavi.slnx")))
    root = root.Parent ?? throw new DirectoryNotFoundException("The content builder must run from inside the repository.");

foreach (var kind in kinds)
{
    Console.WriteLine($"Building {kind}...");
    builders[kind](Path.Combine(root.FullName, "content"));
}

return Environment.ExitCode;

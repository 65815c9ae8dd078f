using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The land beside the road. It depends on the level alone, so the player walks through one country.</summary>
internal static class Meadow
{
    /// <summary>What lies above the last level.</summary>
    public const float SkyHeight = 500;

    /// <summary>Enough road to run from the current level off the bottom of the screen.</summary>
    private const int LevelsBehind = 4;

    private const float Endless = 20_000;

    // Laid out for a bend to the right, furthest first; a bend to the left mirrors them.
    private static readonly Prop[][] Bends =
    [
        [
            new("tree", 250, -440, 70), new("house_red", 290, -235, 50),
            new("fence", 130, -430, -70), new("bush", 130, 455, 30),
        ],
        [
            new("pine", 250, -455, 80), new("pond", 330, -220, 0),
            new("rock", 80, -400, -70), new("flowers", 96, 440, 20),
        ],
        [
            new("tree_blossom", 260, -440, 70), new("house_blue", 290, -230, 50),
            new("flowers", 90, -400, -80), new("bush", 120, 455, 10),
        ],
        [
            new("tree_autumn", 270, -400, 80), new("tree", 230, -215, 40),
            new("mushrooms", 96, -330, -70), new("rock", 96, 450, 10),
        ],
        [
            new("pine", 240, -450, 70), new("house_violet", 290, -240, 50),
            new("bush", 120, -420, -70), new("mushrooms", 90, 445, 10),
        ],
    ];

    // On either side of the Play button.
    private static readonly Prop[] Foreground =
    [
        new("flowers", 110, -430, -230), new("mushrooms", 100, 430, -250),
        new("bush", 200, -470, -380), new("bush", 180, 480, -390),
    ];

    /// <summary>The road up to an item and what stands beside it, in the order of drawing.</summary>
    public static IEnumerable<SceneObject> Around(RoadmapItem item)
    {
        if (item.IsTop)
            yield return Horizon();

        yield return new UiObject("Road")
        {
            new WindingRoad { Level = item.Number, Behind = item.IsCurrent ? LevelsBehind : 1, Ahead = item.IsTop ? 0.72f : 0 },
        };

        // The last level is nearly at the horizon, where things look smaller.
        var scale = item.IsTop ? 0.72f : 1;
        foreach (var prop in Beside(item.Number).Concat(item.IsCurrent ? Foreground : []))
        {
            var size = prop.Size * scale;
            yield return new Icon($"map/{prop.Sprite}", Place.Center(size, size, prop.X, prop.Y * scale));
        }

        if (item.IsCurrent)
            yield return Cat(item.Number);
    }

    private static IEnumerable<Prop> Beside(int level)
    {
        if (level % 2 == 0)
            return [];

        var side = MathF.Sign(WindingRoad.SwayAt(level));
        return Bends[level / 2 % Bends.Length].Select(prop => prop with { X = prop.X * side });
    }

    /// <summary>The cat waits outside a bend, or else below the next one.</summary>
    private static Icon Cat(int level)
    {
        var (x, y) = level % 2 == 0 ? (WindingRoad.SwayAt(level + 1) * 0.95f, -12) : (WindingRoad.SwayAt(level) * 1.8f, 30);
        return new("mascot/sitting", Place.Center(200, 200, x, y)) { new IdleMotion { Rock = 2.5f, Period = 3.2f } };
    }

    private static UiObject Horizon() => new("Horizon", Place.Top(1084, 1920, y: -SkyHeight))
    {
        Plate.Decor("ui/white", Place.AlongTop(Endless, y: 2 - Endless), Color.Hex(0x7CCDF0)),
        Plate.Decor("ui/white", Place.AlongBottom(Endless, y: 2 - Endless), Color.Hex(0x7FC870)),
        Plate.Decor("lobby"),
    };

    private sealed record Prop(string Sprite, float Size, float X, float Y);
}

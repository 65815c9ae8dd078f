/*
 * Paints the tiles from which the lobby's path is built: level markers in four tones, a stepping
 * stone, and straight, bent and closing stretches of road. The three stretches share Road, which
 * strokes a dark edge and then fills the light surface over it, so neighbouring tiles match in
 * colour and edge.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The lobby's road: the level markers and what joins them.</summary>
internal static class Roadmap
{
    /// <summary>
    /// The road is 104 wide and centred at 64, so it covers 12 to 116 of this width. The bend keeps
    /// that margin: its circle of radius 192 meets the bottom of the 256 tile 64 short of the right
    /// edge.
    /// </summary>
    private const int RoadWidth = 128;

    public static IEnumerable<Sprite> All =>
    [
        Node("done", Green),
        Node("current", Gold),
        Node("locked", Stone),
        Node("hard", Coral),
        new("stepping_stone", 88, 72, SteppingStone),
        new("road", RoadWidth, 64, p => Road(p, Line("M64 -80 V144", 104))) { Border = (24, 0, 24, 0) },
        new("road_bend", 256, 256, p => Road(p, Circle(0, 256, 192).Stroke(104))),
        new("road_end", RoadWidth, RoadWidth, p => Road(p, Circle(64, 64, 52))),
    ];

    private static Sprite Node(string name, Tone tone) => new("node_" + name, 224, 224, p =>
    {
        p.Fill(Oval(112, 130, 101, 84), Pine.Line.Fade(0.3), 4);
        Controls.Key(p, Oval(112, 107, 101, 88), 15, Cream with { Line = Sand.Line });
        Controls.Key(p, Oval(112, 94, 81, 71), 14, tone);
        p.Shine(66, 54, 15, 6.5, -38);
    });

    private static void SteppingStone(Painter p)
    {
        var stone = Svg("M8 32 C8 14 28 7 46 8 C66 8 81 17 80 33 C79 48 62 53 43 53 C22 53 8 47 8 32Z");
        p.Fill(stone.Move(0, 11), Pine.Line.Fade(0.3), 2.5);
        p.Fill((stone + stone.Move(0, 7)).Grow(1.5), Sand.Dark);
        p.Gradient(stone, Cream.Light, Sand.Base);
    }

    private static void Road(Painter p, Shape road)
    {
        p.Stroke(road, Sand.Dark, 14);
        p.Fill(road, Sand.Light);
    }
}

/*
 * Builds shared outlines from paths and simple shapes, centred on x = 50 with y running downwards.
 * Each read of a property constructs its outline again.
 */
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>Outlines on the 100 by 100 grid that several pictures share.</summary>
internal static class Motifs
{
    /// <summary>
    /// The right half is written first and the left mirrors it about x = 50, as with 86 and 14, so
    /// a change to one side needs its twin on the other.
    /// </summary>
    public static Shape Heart => Svg(
        "M50 27 C57 11 76 9 86 20 C97 32 94 51 82 64 C74 73 63 82 55 87 Q50 90 45 87 C37 82 26 73 18 64 " +
        "C6 51 3 32 14 20 C24 9 43 11 50 27Z");

    public static Shape FiveStar => Star(50, 53, 5, 37, 19).Grow(7);

    public static Shape Spark => Svg("M50 4 C54 36 64 46 96 50 C64 54 54 64 50 96 C46 64 36 54 4 50 C36 46 46 36 50 4Z");

    /// <summary>
    /// Only the toes left of the centre are given here. Each Turn repeats its oval's centre, so
    /// move the two together.
    /// </summary>
    public static Shape Paw =>
        Svg("M50 47 C62 47 66 57 73 64 C82 74 76 87 64 86 C58 85 55 83 50 83 C45 83 42 85 36 86 C24 87 18 74 27 64 " +
            "C34 57 38 47 50 47Z")
        + Oval(38, 28, 10, 13.5).Turn(-10, 38, 28).Paired()
        + Oval(17, 47, 9, 12).Turn(-28, 17, 47).Paired();

    public static Shape Snowflake => (Line("M50 50 V10", 7.5) + Line("M39 19 L50 29 L61 19", 6.5)).Around(6);

    public static Shape Puff =>
        Circle(50, 50, 27) + Circle(28, 56, 19) + Circle(72, 54, 20) + Circle(40, 32, 18) + Circle(62, 34, 17)
        + Circle(52, 68, 18);

    public static Shape Flame => Svg(
        "M52 7 C54 24 82 34 82 62 C82 81 68 93 50 93 C32 93 18 81 18 63 C18 51 24 42 30 36 C31 43 34 46 38 48 " +
        "C35 31 41 16 52 7Z");

    public static Shape Check => Line("M21 53 L41 72 L79 29", 18);

    public static Shape Plus => Line("M50 20 V80", 19) + Line("M20 50 H80", 19);

    public static Shape Play => Polygon((33, 23), (78, 50), (33, 77)).Grow(9);

    /// <summary>
    /// The shaft starts at 44, above the head's base at 47, so no gap opens between them.
    /// </summary>
    public static Shape Arrow => Polygon((50, 16), (77, 47), (23, 47)).Grow(6) + Box(36, 44, 28, 46, 7);

    /// <summary>
    /// The tooth reaches down to 29, well inside the disc's edge at 18, so the two join.
    /// </summary>
    public static Shape Gear => (Circle(50, 50, 32) + Box(40, 7, 20, 22, 6).Around(8)) - Circle(50, 50, 13.5);

    public static Shape Keyhole => Circle(50, 61, 6.5) + Box(46.8, 61, 6.4, 16, 3.2);

    /// <summary>
    /// The arc's radius of 17 is half the distance from 33 to 67, which makes it an exact half
    /// circle.
    /// </summary>
    public static Shape Shackle => Line("M33 48 V33 A17 17 0 0 1 67 33 V48", 11);

    public static Shape Pin => Svg("M50 92 C36 76 20 60 20 39 A30 30 0 0 1 80 39 C80 60 64 76 50 92Z");
}

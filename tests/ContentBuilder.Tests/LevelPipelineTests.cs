/*
 * Checks the level pipeline on a tiny level that has no faults of its own: a floor and one crate.
 * Most tests add something to a fresh Yard and run the level checks over it; the others look at
 * baked shade and at the written bytes.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Tests;

public sealed class LevelPipelineTests
{
    private static readonly Paint Clay = 0xD9A066;

    /// <summary>
    /// Each key is both the name of the case and the text that the reported fault must contain. The
    /// floor's top is at 0 and the crate reaches from -2 to 2 and up to 4. A ball of radius 1 at
    /// height 3 therefore hangs 2 above the floor, and one centred at x = 2 is half inside the
    /// crate.
    /// </summary>
    private static readonly Dictionary<string, Action<Yard>> Mistakes = new()
    {
        ["Ball floats"] = yard => yard.Put("Ball", Ball(1, Clay).At(6, 3, 0)),
        ["Ball cuts into Crate"] = yard => yard.Put("Ball", Ball(1, Clay).At(2, 2, 0)),
        ["Crate is used twice"] = yard => yard.Put("Crate", Ball(1, Clay).At(6, 1, 0)),
        ["Crate is in the strip and looks like Twin"] = yard =>
            yard.Put("Twin", Box(4, 4, 4, Clay.Dark).TurnY(20).At(6, 0, 0)).Follows(yard.Objects.First()),
        ["Crate is hidden"] = yard => yard.Put("Cover", Cup(4, 4, 6, Clay).TurnX(180).Up(6)),
        ["Kite can come nearer"] = yard => yard.Put("Kite", Box(1, 1, 60, Clay).At(6, 0, 32)),
    };

    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AMistakeIsFoundAndNothingElse(string fault)
    {
        var yard = new Yard();
        Mistakes[fault](yard);

        // Single matters as much as the text: a mistake must not set off other checks as well.
        Assert.Contains(fault, Assert.Single(Check(yard)));
    }

    [Fact]
    public void ADroppedThingComesToRestOnWhatIsBelowIt()
    {
        var yard = new Yard();

        var ball = yard.Lower("Ball", Ball(1, Clay).Up(12));

        // The ball starts well above the crate and must stop on its top at 4, not on the floor at
        // 0.
        Assert.Equal(4, ball.Extent.Min.Y, 0.05f);
        Assert.Empty(Check(yard));
    }

    [Fact]
    public void TheShadeOfAPlaceGoesIntoAlphaAndLeavesTheColourClean()
    {
        var yard = new Yard();
        var crate = yard.Objects.Single();

        var baked = new OcclusionBaker(yard).Bake(crate.Shape.Surfaces[0], crate).Vertices;

        // The top is open to the sky and keeps alpha 1, while the underside lies on the floor and
        // is dark. Equal red values show that the shade was not multiplied into the colour.
        Vertex top = baked.MaxBy(vertex => vertex.Position.Y), underside = baked.MinBy(vertex => vertex.Position.Y);
        Assert.Equal(1, top.Colour.W, 0.01f);
        Assert.InRange(underside.Colour.W, 0, 0.5f);
        Assert.Equal(top.Colour.X, underside.Colour.X, 0.01f);
    }

    [Fact]
    public void ALevelIsWrittenTheSameEveryTime()
    {
        static byte[] Write(Yard yard) => new LevelWriter(yard, new(yard.Things), new(yard, new(yard.Things))).Write();

        // Two separately built yards are compared, so output that depends on object identity or on
        // the order of a hash would differ.
        Assert.Equal(Write(new Yard()), Write(new Yard()));
    }

    private static IEnumerable<string> Check(Yard yard)
    {
        var supports = new Supports(yard.Things);
        return LevelChecks.Faults(yard, supports, new Sightlines(yard, supports), []);
    }

    /// <summary>
    /// Put and Lower make the placing methods of the base class available to the tests.
    /// </summary>
    private sealed class Yard : LevelDesign
    {
        public Yard() : base("Yard")
        {
            Scenery("Floor", Box(20, 1, 20, Clay).Up(-1));
            Place("Crate", Box(4, 4, 4, Clay));
        }

        public Thing Put(string name, Shape shape) => Place(name, shape);

        public Thing Lower(string name, Shape shape) => Drop(name, shape);
    }
}

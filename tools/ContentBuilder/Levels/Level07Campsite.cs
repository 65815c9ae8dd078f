/*
 * Builds a lakeside camp on a round plot that is part land and part water, with its own camera
 * settings. Local functions give the caravan, the table, the jetty and the log their own
 * coordinates, so that whatever stands on or against them keeps its place when one is moved.
 * Ground, pines and jetty are scenery; the camp itself is then added object by object, down to the
 * things behind the trees.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A camp by a lake at dusk, which lights up as it is put together.</summary>
internal sealed class Level07Campsite : LevelDesign
{
    private static readonly Paint Moss = 0x55917C, Spruce = 0x36787A, Lake = 0x5C7FD0, Slate = 0x7F86B4, Earth = 0xB98C6E;
    private static readonly Paint Ember = 0xF2874A, Gold = 0xF7C65A, Mint = 0x7FD0C0, Berry = 0xD9586A;

    public Level07Campsite() : base("Campsite at dusk")
    {
        Backdrop = (0x37397C, 0xF2A488);
        Camera = new() { Turn = 0, Height = 4.8, Distance = 96, Zoom = 18 };
        Coarseness = 1.5f;
        var cream = Paints.Cream;
        // The shape is turned in place and then moved out, and the height it was given is kept.
        // Scenery, furniture and small objects go through the same function, which is what holds a
        // group together.
        Shape ByCaravan(Shape shape) => shape.TurnY(16).At(-7, 0, -6);
        Shape ByTable(Shape shape) => shape.TurnY(30).At(-13.4, 0, 3.6);
        Shape ByJetty(Shape shape) => shape.TurnY(-28).At(10.6, 0, 6.6);
        Shape ByLog(Shape shape) => shape.TurnY(-32).At(-8.8, 0, 12.8);

        // Land runs from 90 to 366 and water from 2 to 94, so they overlap by 4 at both shores and
        // leave no gap. The water lies 0.45 lower. Bare earth surrounds the fire: its share is 1
        // at a distance of 5.5 from (-2, 6) and falls to 0 at 8. The lake's dark shade grows from
        // 0 at 9 from the centre to 1 at 19.
        Scenery("Ground",
        [
            Land.Plinth(0x54467C, Slate.Light),
            Land.Patch(Land.Coast(90, 366, (14, 3.6), (8.6, 6), (5, 10), (3, 15)), 1.4, Moss, 0.5)
                .Painted(p => Moss.Mix(Spruce, Scatter.Waves(p / 8, 3)).Mix(Earth, (8 - double.Hypot(p.X + 2, p.Z - 6)) / 2.5)),
            Land.Patch(Land.Coast(2, 94, (2, 3)), 0.8, Lake).Scale(0.99).Up(-0.45)
                .Painted(p => Lake.Light.Glossy.Mix(Lake.Dark, (p.Length() - 9) / 10)),
            Land.Tuft(Moss.Light).Strewn((-17, 8), (-4, 18), (1, 15), (17.6, -3), (-2, -16), (-17, -4), (12, 2.2), (6, -12)),
            Land.Rock(1.3, Slate, 1).At(1.6, -0.2, 17.6),
            Land.Rock(0.9, Slate, 2).At(3.4, -0.4, 17.8),
            Land.Rock(1.5, Slate, 3).At(-16, 0, -8),
            Land.Reeds(Moss.Light).At(18, -0.5, 3.6),
        ]);
        Scenery("Pines",
        [
            Trees.Pine(21, Spruce, Paints.Soil).At(-10.6, 0, -13.6),
            Trees.Pine(19, Moss, Paints.Soil).At(2.4, 0, -12),
            Trees.Pine(15.5, Spruce, Paints.Soil).At(13.6, 0, -11.8),
        ]);
        // Six planks at steps of 1.22 run from X -3 to 3.1. Being 1.15 wide, they leave gaps of
        // 0.07.
        Scenery("Jetty", ByJetty(
        [
            Shapes.Many(6, i => Shapes.Box(1.15, 0.4, 3.8, Paints.Oak.Varied(i)).At(i * 1.22 - 3, 0.3, 0)),
            Shapes.Cylinder(0.36, 2.1, Paints.Walnut).Up(-0.8).Corners(2.9, 2),
        ]));

        // ByCaravan sets no height, so Up(1) supplies the one that objects dropped to the ground
        // have elsewhere in this level.
        Drop("Caravan", ByCaravan(Shelters.Caravan(Mint, Berry).Up(1)));
        Place("Tent", Shelters.Tent(Ember, cream).TurnY(-18).At(9.4, 0, -4.6));
        // Its height of -0.6 puts the canoe in the lowered lake; the ducks are set at much the
        // same level.
        Place("Canoe", Boats.Canoe(Berry).TurnY(26).At(9.4, -0.6, 13.4));
        // Sunk hands the object back, so the marshmallows can still follow it. The tripod further
        // down shares its X and Z to stand over the flames.
        var fire = Place("Campfire", Fireside.Campfire(Slate).At(-2.6, 0, 7.6)).Sunk();
        Place("Lanterns", Shelters.Lanterns(14, [Berry, Gold, Mint, Ember]).TurnY(-6).At(9.8, 0, -5.6));
        Place("LogSeat", ByLog(Fireside.LogSeat(Berry)));
        Drop("Table", ByTable(Shelters.Table(Gold, cream).Up(1)));
        Drop("Chair", Shelters.Chair(Lake, cream).Scale(0.95).TurnY(-6).At(1.9, 1, 0.6));
        Place("Tripod", Fireside.Tripod(Spruce).Scale(0.9).At(-2.6, -0.02, 7.6));
        // The cat lies on the camp chair, close to its X and Z, so the two have to be moved
        // together.
        Drop("Cat", Cats.Sleeping().Scale(0.8).TurnY(-4).At(1.8, 3.3, 1), sink: 0.1);
        Drop("Guitar", ByCaravan(Strings.Guitar(Gold, Paints.Walnut).Scale(0.8).TurnX(-16).At(0.55, 1, 5.1)));
        Drop("Telescope", CampGear.Telescope(Lake).TurnY(20).At(16.4, 1, 0));
        Place("Signpost", CampGear.Signpost(Berry, Gold, Mint).TurnY(15).At(-17.2, 0, -2));
        // Suitcase and bedroll are stacked on the caravan's roof at the same spot, at 12 and 14.
        // The bedroll follows the suitcase because it lies on top of it.
        var suitcase = Drop("Suitcase", ByCaravan(CampGear.Suitcase(5.4, Gold).At(-0.6, 12, 0)));
        Drop("Bedroll", ByCaravan(CampGear.Bedroll(Berry).At(-0.6, 14, 0))).Follows(suitcase);
        Drop("Backpack", CampGear.Backpack(Gold, Mint).Scale(0.85).TurnY(10).At(-1.2, 1, 16.6));
        Drop("Radio", ByTable(CampGear.Radio(Berry).At(-1.4, 6, 0)));
        var flask = Drop("Flask", ByTable(CampGear.Flask(Lake).At(2.2, 6, -0.7)));
        Drop("Cocoa", ByTable(Crockery.Teacup(Berry).Scale(0.7).At(1.7, 6, 1.1))).Follows(flask);
        Drop("Marshmallows", ByLog(Fireside.Marshmallows(Mint).At(1.8, 5, 0)), sink: 0.1).Follows(fire);
        Drop("FishingRod", ByJetty(CampGear.FishingRod(Berry, Gold).TurnY(15).At(2.2, 2, -0.6)));
        Drop("StormLantern", ByJetty(CampGear.Lantern(Berry).Scale(0.9).At(-1.6, 2, 0.4)));
        Drop("Cooler", CampGear.Cooler(Lake.Light).Scale(0.85).TurnY(25).At(-15, 1, 8.8));
        // Sits on the signpost, with the same X, Z and turn.
        Drop("Owl", Wildlife.Owl(Paints.Walnut).TurnY(15).At(-17.2, 10, -2), sink: 0.1);
        var duck = Place("Duck", SeaLife.Duck(Earth, Moss).Scale(0.8).TurnY(200).At(16, -0.6, 9.8));
        Place("Duckling", SeaLife.Duck(Gold, Gold).Scale(0.42).TurnY(230).At(17.4, -0.55, 7.2)).Follows(duck);
        // Woodpile, axe and fox stand behind the caravan and most of the pines. The first two are
        // turned by nearly 180, so that they face someone looking from the back.
        Drop("Woodpile", Fireside.Woodpile().TurnY(196).At(-4.6, 1, -13));
        Drop("Axe", Fireside.AxeInStump(Berry).Scale(0.85).TurnY(170).At(0.2, 1, -17.2));
        Drop("Fox", Wildlife.Fox(Ember).TurnY(110).At(8.4, 1, -14.8));
    }
}

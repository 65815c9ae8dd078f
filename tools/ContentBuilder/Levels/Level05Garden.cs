/*
 * Arranges a round garden plot without walls, using its own camera settings. Four local functions
 * stand for the tree, the shed, the vegetable bed and the pond, and carry shapes from the
 * coordinates of such a spot into the garden's. The scenery goes in first, then the objects. Those
 * that belong to a spot pass through the same function as its scenery, so a whole group can be
 * moved by changing one line.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A cottage garden in late summer. For the first time a few things are found only by turning the camera.</summary>
internal sealed class Level05Garden : LevelDesign
{
    private static readonly Paint Grass = 0x9CCB62, Leaves = 0x62B15E, Duckegg = 0x7CC4C4, Poppy = 0xEA6450, Straw = 0xF8CB55;
    private static readonly Paint Stone = 0x9FB0C0, Water = 0x74C6E6, Clay = 0xE08E62, Denim = 0x6C9BD8;

    public Level05Garden() : base("Garden")
    {
        Backdrop = (0x9AD7F2, 0xFBF3D0);
        Camera = new() { Turn = 0, Height = 4.8, Distance = 96, Zoom = 18 };
        Coarseness = 2;
        var cream = Paints.Cream;
        // These turn a shape about the spot's own centre before moving it out; the other way
        // round, the turn would swing it about the garden's centre. They set no height, so the
        // height given inside is kept. ByPond only moves: the frog at (-1.3, 1, -0.8) ends up at
        // (7.7, 1, 9.2).
        Shape ByTree(Shape shape) => shape.TurnY(14).At(-7, 0, -9);
        Shape ByShed(Shape shape) => shape.TurnY(-30).At(8, 0, -7.4);
        Shape ByBed(Shape shape) => shape.TurnY(24).At(-8.8, 0, 10.4);
        Shape ByPond(Shape shape) => shape.At(9, 0, 10);

        // The pairs given to Strewn are ground positions in X and Z. The six flat patches form a
        // path from (5.2, -1.7), near the shed, to (1.4, 14) at the front.
        Scenery("Lawn",
        [
            Land.Plinth(Paints.Walnut, cream),
            Land.Patch(Land.Blob(Land.Radius - 0.2, 0, 0, 64), 1.4, Grass, 0.5).Mottled(Grass.Light, Grass.Mix(Leaves, 0.5)),
            Land.Patch(Land.Blob(1.4, 0.12, 2, 12), 0.5, Paints.Wicker.Light, 0.2).Up(0.25)
                .Strewn((5.2, -1.7), (3.4, 1.2), (1.6, 4.2), (0.6, 7.5), (0.7, 10.8), (1.4, 14)),
            Land.Tuft(Leaves).Strewn((-13, 1), (-6, 16.5), (8, 17), (16.5, 7), (-5, 2), (1, -12), (5, -16), (-13, -11), (8, 3)),
            Flowers.Blossom(0.5, cream, Straw)
                .Strewn((-5, 17), (-3.4, 16.6), (4, 17.4), (-17.6, 3), (-2, 2), (17.4, 5), (-1, -14)),
        ]);
        // Two arcs at radius 18.2, from 172 to 272 and from 84 to 118, leave the rest of the rim
        // open.
        Scenery("Fence", [Land.PicketFence(18.2, 172, 272, Paints.Oak), Land.PicketFence(18.2, 84, 118, Paints.Oak)]);
        Scenery("Bushes", [Land.Bush(2.3, Leaves, 1).At(0.6, 0, -15), Land.Bush(1.7, Leaves, 2).At(15.4, 0, -8.6)]);
        Scenery("Tree", ByTree(Trees.Apple(Paints.Walnut, Leaves, Poppy)));
        Scenery("Bed", ByBed(Vegetables.Bed(10, 7.4, Paints.Oak)));
        // The 17 rocks are moved out to 4.9, just past the water's 4.7, and then turned into a
        // ring. Here the move must precede the turn, or they would all sit at one point. Writing
        // 360.0 keeps the fraction: rock 1 stands at about 21.18 degrees, not 21.
        Scenery("Pond", ByPond(
        [
            Land.Patch(Land.Blob(4.7, 0.03, 1), 0.4, Water.Glossy).Up(0.2),
            Shapes.Many(17, i => Land.Rock(Scatter.Between(0.8, 1.1, i), Stone, i).At(0, 0, 4.9).TurnY(i * 360.0 / 17)),
            Land.Reeds(Leaves).At(3.2, 0, -1.8),
        ]));

        Place("Shed", ByShed(Huts.Shed(Duckegg, Poppy, Straw)));
        Drop("Bench", GardenOrnaments.Bench(Denim.Light, cream).TurnY(12).At(-5.4, 1, -3));
        var barrow = Drop("Wheelbarrow", GardenTools.Wheelbarrow(Poppy, Straw).TurnY(195).At(12, 1, 3.2));
        // Shares the barrow's X and Z, so it lands in it; move both together.
        Drop("Pumpkin", Vegetables.Pumpkin(1.7, 0xF79A3E).At(12, 5, 3.2)).Follows(barrow);
        // Swing and wind chime take their height from Trees.BoughHeight and their place from
        // ByTree, so they stay with the tree when it moves.
        Place("Swing", ByTree(GardenOrnaments.Swing(8.6, Poppy).At(-6.4, Trees.BoughHeight, 0)));
        Place("Scarecrow", Vegetables.Scarecrow(Denim, Poppy, Straw).Scale(0.9).TurnY(25).At(-15.2, 0, 6.2));
        Place("Sunflowers", Flowers.Sunflowers(Straw).TurnY(-15).At(15.6, 0, -2.4));
        Drop("Cat", Cats.Sleeping().Scale(0.95).TurnY(14).At(-5.4, 6, -2.7), sink: 0.1);
        Place("WindChime", ByTree(Decor.WindChime(Poppy, [Straw, Duckegg, cream], Windows.Star(0.7, Straw, 0.3))
            .At(6.3, Trees.BoughHeight, 2.8)));
        // Cabbages and carrots use the bed's coordinates, with the cabbages centred on Z -1.6 and
        // the carrots on 1.8. The snail sits among the carrots at 1.9 but follows the cabbages.
        var cabbage = Place("Cabbages", ByBed(Vegetables.Cabbage(0x9BD6A0).Scale(1.15).Row(3, 3).At(0, 1, -1.6)));
        Place("Carrots", ByBed(Vegetables.Carrots().At(-1.2, 1, 1.8)));
        Drop("Snail", ByBed(Wildlife.Snail(Clay, cream).Scale(0.7).At(3, 3, 1.9))).Follows(cabbage);
        // The robin is set 1.6 to one side of the bath's middle, over its edge rather than its
        // centre.
        var bath = Place("BirdBath", GardenOrnaments.BirdBath(Clay.Light, Water).Scale(0.9).At(-2.2, 0, 6.2));
        Drop("Robin", Wildlife.Bird(Denim, Clay).TurnY(-50).At(-0.6, 6, 6), sink: 0.1).Follows(bath);
        var frog = Drop("Frog", ByPond(Wildlife.Frog(0x8FD05A, Leaves.Dark).TurnY(-15).At(-1.3, 1, -0.8)));
        Drop("WaterLily", ByPond(Flowers.WaterLily(Paints.Blush, Leaves).At(1.5, 1, 1.7))).Follows(frog);
        Drop("Gnome", GardenOrnaments.Gnome(Poppy, Denim).TurnY(-10).At(4.4, 1, 16));
        Drop("WateringCan", GardenTools.WateringCan(Duckegg, Straw).Scale(0.9).TurnY(175).At(-1.6, 1, 15.8));
        Drop("WeatherVane", ByShed(GardenOrnaments.WeatherVane(Paints.Brass, Poppy).Scale(1.15).TurnY(30).At(0, 15, 1.6)), 0.2);
        Place("Birdhouse", GardenOrnaments.Birdhouse(Straw, Denim).Scale(1.15).TurnY(15).At(-17, 0, -1.6));
        Drop("Apples", Vegetables.AppleBasket(Poppy).TurnY(20).At(-10, 1, 2.2));
        Drop("Boots", ByShed(GardenTools.Boots(Straw, Poppy).Scale(0.9).At(2.8, 1, 6.6)));
        Drop("Flowerpot", Flowers.Potted(Clay, Paints.Blush).At(1.4, 1, -3.6));
        // Beehive, hedgehog and toadstools stand at Z -13.4 and beyond, farther back than the tree
        // at -9 and the shed at -7.4. Bringing them forward would undo the need to turn the camera
        // for them.
        Place("Beehive", GardenOrnaments.Beehive(Straw, cream).TurnY(170).At(5.4, 0, -15.4));
        Drop("Hedgehog", Wildlife.Hedgehog(Paints.Walnut, Poppy).TurnY(130).At(10.8, 1, -13.6));
        Drop("Toadstools", Flowers.Toadstools(Poppy).TurnY(190).At(-6, 1, -13.4));
    }
}

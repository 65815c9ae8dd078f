/*
 * Lays out a seaside level in its constructor: the backdrop and camera first, then the fixed
 * scenery, then the things that stand in it. Coordinates belong to the whole level, except where
 * OnDeck or OnHut carries a shape over from deck or hut coordinates. Place calls give the height a
 * shape stays at, while Drop calls give one clear of the surface beneath. Supports and what rests
 * on them are matched only by their numbers, so moving one means moving the other by hand.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A bathing hut on a sandy spit at noon. Several things hide behind it.</summary>
internal sealed class Level09BeachHut : LevelDesign
{
    private static readonly Paint Sand = 0xF8D795, Lagoon = 0x6FDCD4, Sea = 0x36A8D0, Navy = 0x4A7FC0, Coral = 0xF4705E;
    private static readonly Paint Sun = 0xFCCB4A, Pink = 0xFA9DB4, Frond = 0x58B878, Rock = 0x8E9DB8;

    public Level09BeachHut() : base("Beach hut")
    {
        Backdrop = (0x62C3F0, 0xE6FAF2);
        // Properties left out here keep the CameraSetup defaults, so the pitch limits stay at 10
        // and 50 and the opening view is at 30 degrees.
        Camera = new() { Turn = 0, Height = 4.8, Distance = 96, Zoom = 18 };
        Coarseness = 1.5f;
        var (cream, oak) = (Paints.Cream, Paints.Oak);
        (double X, double Z)[] shore = [(14, 3), (8.5, 7.6), (1, 11), (-5, 14.4)];
        // The turn comes before the move, so a shape pivots about the deck's own centre and does
        // not swing round the level's origin.
        Shape OnDeck(Shape shape) => shape.TurnY(8).At(-2.6, 0, -6.4);
        // Hut coordinates lie 2 above and 1.2 behind those of the deck. The gull's (0, 15, 3.4)
        // becomes (0, 17, 2.2) on the deck and only then turns with it.
        Shape OnHut(Shape shape) => OnDeck(shape.At(0, 2, -1.2));

        // The shore points shape the sand and, nudged by (0.1, 0.2), the porcelain tube along it,
        // so both follow when a point moves. The water's mix weight is 0 where X * 0.5 + Z * 0.87
        // is 10 and 1 where it is 18: at (8.5, 7.6) it is about 0.11.
        Scenery("Shore",
        [
            Land.Plinth(Navy, cream),
            Land.Patch(Land.Coast(115, 358, shore), 1.4, Sand, 0.5).Mottled(Sand.Light, Sand),
            Land.Patch(Land.Coast(-8, 122, (0, 4)), 0.8, Sea).Scale(0.99).Up(-0.45)
                .Painted(p => Lagoon.Glossy.Mix(Sea, (p.X * 0.5 + p.Z * 0.87 - 10) / 8)),
            Shapes.Tube(0.5, Paints.Porcelain,
                [(18.7, 0, 0.2), .. shore.Select(p => (p.X + 0.1, 0.0, p.Z + 0.2)), (-7.7, 0, 17.2)])
                .Scale(1, 0.4, 1).Up(-0.42),
            Shapes.Cone(3.9, 3.2, 1.6, Rock, 0.6).At(-14, -0.1, -6.6),
            Shapes.Many(5, i => Land.Rock(1.2 + i % 2 * 0.3, Rock, i).At(0, 0, 3.3).TurnY(i * 66 + 10)).At(-14, 0, -6.6),
            Land.Tuft(Frond).Scale(1.4).Strewn((-18, 0), (-9.5, -15.5), (17, -7), (12, -14), (1, -18), (-17.5, 6)),
        ]);
        Scenery("Deck", OnDeck(Seaside.Deck(13, 12, oak)));

        Place("Hut", OnHut(Huts.Bathing(Sea.Light, Navy, Coral)));
        Place("Lighthouse", Seaside.Lighthouse(Coral).At(-14, 1.5, -6.6));
        Place("Palm", Trees.Palm(oak.Dark, Frond).Scale(1.15).At(7.4, 0, -11));
        // Things in the water are placed between -0.5 and -0.7, because the sea patch is lowered
        // by 0.45.
        Place("Dinghy", Boats.Dinghy(Navy, Coral).Scale(0.95).TurnY(40).At(14.6, -0.6, 8.4));
        Place("Parasol", Seaside.Parasol(Sun, cream).Scale(0.92).At(9.8, 0, -3));
        Drop("IceCreamCart", Seaside.IceCreamCart(Lagoon, Pink).Scale(0.9).TurnY(25).At(-13.4, 1, 2.6));
        Drop("LifeguardChair", Seaside.LifeguardChair(Coral, Sun).Scale(0.9).TurnY(-15).At(16, 1, -3.6));
        Drop("Lounger", Seaside.Lounger(Navy).Scale(0.9).TurnY(-38).At(7.6, 1, 1.8));
        Place("Towel", Decor.StripedRug(7, 4.8, Coral, cream, Sun, cream, Coral).TurnY(14).At(-1.4, 0, 6.6));
        Place("Flamingo", BeachToys.Flamingo(Pink).Scale(0.9).TurnY(190).At(2.8, -0.5, 15.6));
        Place("Sandcastle", BeachToys.Sandcastle(0xF6C27A, Coral).Scale(0.85).TurnY(15).At(-9.4, 0, 11.6));
        Place("Surfboard", BeachToys.Surfboard(Pink, Coral).TurnX(-6).TurnZ(-5).At(-9.4, -0.2, 1.6)).Sunk();
        Drop("Cat", Cats.Sleeping().Scale(0.85).TurnY(10).At(-1.4, 2, 6.5), sink: 0.08);
        Place("Lifebuoy", OnHut(Seaside.Lifebuoy(Coral).At(3.1, 5.4, 4.2)));
        Drop("Gull", OnHut(SeaLife.Gull(Rock).TurnY(190).At(0, 15, 3.4)), sink: 0.1);
        Drop("BeachBall", BeachToys.BeachBall([Coral, Navy, Sun]).Scale(0.85).At(4.6, 1, 6.6));
        Drop("Bucket", BeachToys.BucketAndSpade(Navy, Sun).At(-14.6, 1, 9.4));
        Place("Octopus", SeaLife.Octopus(0xB48AE0).Scale(0.85).TurnY(-10).At(7.6, -0.6, 11.6));
        Drop("Crab", SeaLife.Crab(Coral).Scale(0.85).TurnY(10).At(-4, 1, 11.8));
        Drop("SunHat", BeachToys.SunHat(Coral).Scale(0.9).At(6.6, 4, 3.1), sink: 0.08);
        // The melon and the coconut both go through OnDeck, so they stay side by side if the deck
        // is moved or turned.
        var melon = Drop("Watermelon", OnDeck(BeachToys.Watermelon().Scale(0.9).At(2.6, 4, 4.8)));
        Drop("Coconut", OnDeck(BeachToys.Coconut(Pink).Scale(0.85).At(5.2, 4, 4.4))).Follows(melon);
        Place("Buoy", Seaside.Buoy(Sun).Scale(0.85).At(10.2, -0.7, 14.8));
        Place("MessageBottle", Seaside.MessageBottle(Frond.Light).Scale(0.85).TurnY(10).At(-3, -0.5, 17.2));
        // Kept in a variable because the clam, added last, needs it as its leader.
        var starfish = Drop("Starfish", SeaLife.Starfish(0xFA9650).Scale(0.8).At(-8.4, 1, 15.6));
        Drop("FlipFlops", BeachToys.FlipFlops(Lagoon.Dark, cream).TurnY(20).At(-6.8, 1, 3.6));
        Place("ShipsWheel", Seaside.ShipsWheel(Paints.Walnut).TurnY(170).At(-2.6, 0, -16.2));
        Place("Oars", OnHut(Seaside.Oars(Coral, Sun).TurnY(180).At(0, 7, -4.25)));
        Drop("TreasureChest", Seaside.TreasureChest(Paints.Walnut).Scale(0.9).TurnY(150).At(4.6, 1, -16.2));
        Drop("Turtle", SeaLife.Turtle(Frond.Dark, Frond.Light).TurnY(120).At(12.6, 1, -9.6));
        Drop("Anchor", Seaside.Anchor(Navy).TurnX(-10).TurnY(200).At(-8.4, 1, -13.6), sink: 0.15);
        Drop("Clam", SeaLife.Clam(Pink).Scale(0.8).TurnY(20).At(-12.2, 1, 14.2)).Follows(starfish);
    }
}

/*
 * Lays out a fairground on a square platform whose top is at height 0, with the carousel at the
 * origin and the other attractions round it. The constructor adds ground and poles, then calls
 * four methods that add the things group by group. Leaders and followers stay within one method.
 * Wares that start above a stall, and garlands that hang between poles, are tied to them only by
 * matching numbers in different methods.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Levels;

/// <summary>The finale: a fair at night that lights up piece by piece, and ends with fireworks.</summary>
internal sealed class Level12LanternFair : LevelDesign
{
    private static readonly Paint Night = 0x4B4590, Dusk = 0x7C6DB8, Flame = 0xF0604D, Gold = 0xFBC14F, Jade = 0x45B5A5;
    private static readonly Paint Blossom = 0xF9A3C4;

    public Level12LanternFair() : base("Lantern fair")
    {
        Backdrop = (0x23245C, 0x9A5A9E);
        Camera = new() { Distance = 120, Zoom = 30, Height = 6 };
        Coarseness = 2;
        // One pole shape serves both rows. Its height of 19 is repeated as the height of the
        // garlands hung between the poles, so the two change together.
        var pole = Lanterns.Pole(19, Flame);
        // The three slabs end at -1.3, -0.5 and 0, each starting 0.3 below the top of the one
        // beneath, so no gap shows between them. The 16 plaques are laid flat, moved out 5.8 and
        // then turned by multiples of 22.5 degrees, which closes the ring round the carousel.
        // Turning before moving would leave them all in one spot.
        Scenery("Ground",
        [
            Slab(37.6, 2.4, 37.6, 4, Night, round: 0.8).Up(-3.7),
            Slab(39, 1.1, 39, 4, Gold, round: 0.5).Up(-1.6),
            Slab(38, 0.8, 38, 3.6, Dusk, round: 0.3).Up(-0.8),
            Many(16, i => Plaque(2.3, 1.8, 0.2, Dusk.Light.Varied(i)).TurnX(90).At(0, 0, 5.8).TurnY(i * 22.5)),
            Park.Pond(5.6, 0x4D8FD6, Dusk.Light).At(11.8, 0, 11.8),
        ]);
        // The spacings of 16 and 15 and the two centres, (8, -18) and (-18, 5.5), are used again
        // for the bunting and the line of lanterns in Attractions.
        Scenery("Poles", [pole.Row(2, 16).At(8, 0, -18), pole.Row(2, 0, 0, 15).At(-18, 0, 5.5)]);
        Attractions();
        Sideshows();
        Wares();
        Corners();
    }

    private void Attractions()
    {
        var cream = Paints.Cream;
        Place("BigWheel", Rides.BigWheel(Jade, Flame, [Gold, Blossom, Jade]).TurnY(40).At(-9.6, 0, -10.4));
        Place("Carousel", Rides.Carousel(Flame, Jade, [Gold, Jade, Blossom, Flame]));
        // Two stools and two lanterns follow the bar. The lanterns hang 5.9 to either side of its
        // middle at z 5.6, so they must be shifted with it.
        var bar = Place("NoodleBar", Stalls.NoodleBar(Jade, Flame).TurnY(90).At(-13.2, 0, 5.6));
        Place("LeftStool", Seats.Stool(4, Flame, Paints.Oak).Scale(0.65).At(-8.4, 0, 8.6)).Follows(bar);
        Place("RightStool", Seats.Stool(4, Flame, Paints.Oak).Scale(0.65).At(-8.4, 0, 4.8)).Follows(bar);
        Place("LeftLantern", Lanterns.Round(Flame).Scale(0.85).At(-11.8, 11.05, 11.5)).Follows(bar);
        Place("RightLantern", Lanterns.Round(Flame).Scale(0.85).At(-11.8, 11.05, -0.3)).Follows(bar);
        Place("ToyStall", Stalls.ToyStall(Blossom.Dark, Jade).At(7.6, 0, -14));
        Place("Lanterns", Lanterns.Line(15, [Flame, Gold, Blossom, Gold, Flame]).TurnY(90).At(-18, 19, 5.5));
        // Turned 45 degrees to lie along the diagonal through the pond, whose centre is at (11.8,
        // 11.8).
        Place("Bridge", Park.Bridge(Flame).TurnY(45).At(10.2, -0.05, 10.2)).Sunk();
        Place("CherryTree", Park.CherryTree(Blossom).At(-15.4, 0, 16.4));
        Place("Bunting", Lanterns.Bunting(16, [Gold, Jade, Flame, cream]).At(8, 19, -18));
    }

    private void Sideshows()
    {
        Place("Bench", Park.Bench(Flame).At(-1.4, 0, 16.4));
        Place("PopcornCart", Stalls.PopcornCart(Flame).TurnY(50).At(16, 0, -3));
        Place("Dragon", Prizes.Dragon(Flame, Gold).TurnY(20).At(10, 0, -4.6));
        Drop("Cat", Cats.Sleeping().Scale(0.85).TurnY(15).At(-1.4, 4, 16.2), sink: 0.08);
        Place("HighStriker", Rides.HighStriker(Gold, [Flame, Jade, Blossom]).TurnY(25).At(16.4, 0, -15.4));
        Place("Drum", Rides.Drum(Flame).TurnY(30).At(-9.4, 0, 16.2));
        Place("TicketBooth", Stalls.TicketBooth(Gold, Flame).TurnY(30).At(0.2, 0, -9.4));
        Place("Balloons", Stalls.Balloons([Blossom, Gold, Jade, Flame]).Scale(0.85).At(17.4, 0, -10));
        Place("StoneLantern", Lanterns.Stone(0x9FB8C9).At(17, 0, 4.4));
        Place("Hoopla", Rides.Hoopla(Jade, [Flame, Gold, Blossom]).TurnY(30).At(2.6, 0, 10));
    }

    private void Wares()
    {
        var cream = Paints.Cream;
        // The noodles, dumplings and skewers start at 5 along the counter of the noodle bar.
        // Unlike its stools they do not follow it.
        Drop("Noodles", Stalls.Noodles(Flame).TurnY(40).At(-11.9, 5, 5.8));
        // The lucky cat, locomotive and spinning top start at 5 over the front of the toy stall,
        // at x 11.4, 7.4 and 3.6.
        Drop("LuckyCat", Prizes.LuckyCat(Flame).TurnY(25).At(11.4, 5, -12.4));
        // The lotus and the paper boat start about 3 from the centre of the pond, well within its
        // size of 5.6.
        Drop("Lotus", Lanterns.Lotus(Blossom).At(14.6, 1, 12.2));
        Place("Carp", Lanterns.Carp(Flame, Gold).TurnY(40).Scale(0.9).At(5.4, 0, 17.2));
        Drop("Dumplings", Stalls.Dumplings().At(-11.9, 5, 9.4));
        Drop("Locomotive", Prizes.Locomotive(Flame, Gold).At(7.4, 5, -12.2));
        Place("Pinwheel", Prizes.Pinwheel([Jade, Gold, Flame, Blossom]).TurnY(40).Scale(0.9).At(7.4, 0, 3.4));
        Drop("PaperBoat", Park.PaperBoat(Gold).TurnY(30).At(11.2, 1, 14.8));
        Drop("Skewers", Stalls.Skewers(Jade, [Paints.Green.Light, cream, Blossom]).TurnY(50).At(-11.6, 5, 2.4));
        Drop("SpinningTop", Prizes.SpinningTop(Gold, Flame).At(3.6, 5, -12.2));
        Place("Mask", Prizes.Mask(Flame).At(5.4, 7.6, -16.15));
        Place("IceCream", Stalls.IceCream(Flame, Jade.Light, Blossom).Scale(0.9).TurnY(40).At(12.6, 0, 1.8));
        Place("Melons", Stalls.Melons(Flame).TurnY(30).At(-4.6, 0, 8.8));
        Drop("Frog", Park.Frog().TurnY(40).At(17.2, 1, 16.8));
        Place("JackInTheBox", Prizes.JackInTheBox(Flame, Jade).TurnY(30).At(13.4, 0, -8.8));
    }

    private void Corners()
    {
        (double, double, double)[] bursts = [(-3, 25, 15), (14, 25, -3), (2, 25.6, 2)];
        Place("Gong", Rides.Gong(Flame).TurnY(60).At(-13.6, 0, -2.6));
        Place("Signpost", Park.Signpost([Gold, Blossom, Jade]).TurnY(40).At(-7.4, 0, -1.4));
        Place("Parasol", Park.Parasol(Blossom.Dark).TurnY(50).At(-4.8, 0, -6.2));
        Place("Crescent", Lanterns.Crescent(Jade).TurnY(40).At(-16.4, 0, -9.6));
        Place("Telescope", Park.Telescope(Jade).TurnY(30).At(-8.6, 0, -16.6));
        Place("Fireworks", Rides.Fireworks([Flame, Jade, Blossom], bursts).At(-15.4, 0, -15.4));
    }
}

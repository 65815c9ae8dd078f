/*
 * Lays out a bedroom against a back and a left wall, all in the constructor. Scenery and walls
 * come first, then furniture mixed with the small things that stand on it. Those small things have
 * room coordinates of their own, so moving the bed, the dresser or the nightstand means moving
 * what rests on it too.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A child's room at dusk. It brings in things that hang on walls.</summary>
internal sealed class Level02Bedroom : LevelDesign
{
    private static readonly Paint Lilac = 0xC5B3E6, Plum = 0x8F7BC8, Rose = 0xF5A3B5, Sky = 0x8DB9EA, Butter = 0xFAD573;

    public Level02Bedroom() : base("Bedroom")
    {
        Backdrop = (0x7F82C9, 0xF7CFD3);
        var (cream, birch) = (Paints.Cream, Paints.Oak.Light);

        Scenery("Floor", [Rooms.Base(Plum, cream), Rooms.Planks(birch), Rooms.Skirting(cream)]);
        Scenery("Rug", Decor.StripedRug(15, 8, Rose, cream, Lilac, cream, Sky, cream, Lilac, cream, Rose).At(3.6, 0, 9.4));
        Wall("BackWall", 0, [Rooms.BackWall(Lilac, cream), Rooms.Stripes(1, 19.8, Lilac.Light).OnBackWall(0.6, 0)]);
        // The moon and the stars are arranged in the window's own coordinates, 0.25 out from the
        // wall, and then hung at the window's spot. The pair (2.8, 8.6) must therefore stay the
        // same in these four lines.
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Rose.Light, cream),
            Rooms.Wainscot(6, Plum.Light, cream).OnLeftWall(0.6, 0),
            Windows.Window(8, 8.6, cream, 0xA58BD3, 0x3F4A93).OnLeftWall(2.8, 8.6),
            Windows.Moon(1.2, Butter.Light.Glowing).At(-1.6, 6.4, 0.25).OnLeftWall(2.8, 8.6),
            Windows.Star(0.45, cream.Glowing).Row(2, 0.7, 3.6).At(1.7, 4.9, 0.25).OnLeftWall(2.8, 8.6),
            Windows.Star(0.35, cream.Glowing).At(-1.8, 2.6, 0.25).OnLeftWall(2.8, 8.6),
            Windows.Valance(7, Plum, cream).OnLeftWall(2.8, 18.4),
            Decor.Bracket(3, Paints.Walnut).OnLeftWall(10.8, 17.4),
        ]);

        var bed = Place("Bed", Bedroom.Bed(Paints.Walnut.Light, Sky, Butter).At(2.2, 0, -4.4));
        Place("Wardrobe", Bedroom.Wardrobe(cream, Rose).TurnY(90).At(-10.4, 0, -7.6));
        Place("Nightstand", Tables.Drawers(4.8, 5.4, 4.4, cream, [Rose, Plum.Light]).At(11.2, 0, -10.3));
        Drop("Lamp", Lamps.Toadstool(Rose.Dark, cream).Scale(1.15).At(11.2, 7, -10.4));
        Drop("RockingHorse", Bedroom.RockingHorse(cream, Rose, Plum).TurnY(10).At(5.4, 1, 10));
        // Turned by 90, the dresser runs 9 units along Z, from 0.1 to 9.1. The teddy at 7 and the
        // clock at 2 both fit on it.
        var dresser = Place("Dresser", Tables.Drawers(9, 6.2, 4, Plum.Light, [Butter, cream]).TurnY(90).At(-10.5, 0, 4.6));
        Drop("Teddy", Bedroom.Teddy(0xC98F5E, Sky).Scale(0.9).TurnY(65).At(-10.3, 6.6, 7));
        Drop("AlarmClock", Bedroom.AlarmClock(Sky).TurnY(65).At(-9.8, 6.6, 2)).Follows(dresser);
        Drop("Cat", Cats.Sleeping().TurnY(30).At(2.6, 7, -2.6), sink: 0.3);
        Place("Lights", Lamps.Garland(3, 6, [Butter, Rose, Sky]).OnBackWall(3.6, 17.4));
        // Hangs 3 out from the wall, under the bracket of size 3 that is part of the left wall.
        // Both use (10.8, 17.4) and have to move together.
        Place("WindChime", Decor.WindChime(Butter, [Sky, Rose, Plum], Windows.Star(0.7, Butter, 0.3))
            .At(0, 0, 3).OnLeftWall(10.8, 17.4));

        // The pillows lie 2.3 to either side of the bed's middle at X 2.2, giving -0.1 and 4.5.
        Drop("LeftPillow", Bedroom.Pillow(Rose).At(-0.1, 7, -9.5), sink: 0.25).Follows(bed);
        Drop("RightPillow", Bedroom.Pillow(Lilac).At(4.5, 7, -9.5), sink: 0.25).Follows(bed);
        Drop("Slippers", [Bedroom.Slipper(Rose).TurnY(50).At(10.6, 1, 0.8), Bedroom.Slipper(Rose).TurnY(70).At(11.2, 1, -1.9)]);
    }
}

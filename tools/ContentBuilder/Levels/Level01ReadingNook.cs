/*
 * Furnishes the reading corner in its constructor by handing named shapes to inherited calls.
 * Floor, rug and walls come first, then the objects: Place for those standing at height 0, Drop
 * for those given some height above their support. Both return the object, and Follows links a
 * later one to it, so a leader is declared before its followers.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>The tutorial's level. Its first four objects are large, unlinked and in plain sight.</summary>
internal sealed class Level01ReadingNook : LevelDesign
{
    private static readonly Paint Sage = 0xA3C4A2, Linen = 0xFBDDB4, Teal = 0x4F9A9A, Mustard = 0xF4BE55, Coral = 0xE8735A;

    public Level01ReadingNook() : base("Reading nook")
    {
        Backdrop = (0xE3F1E2, 0x93C6BC);
        var (cream, oak, walnut) = (Paints.Cream, Paints.Oak, Paints.Walnut);

        Scenery("Floor", [Rooms.Base(walnut, cream), Rooms.Planks(oak), Rooms.Skirting(cream)]);
        Scenery("Rug", Decor.RoundRug(9.6, Teal, cream, Teal.Light, Linen).At(2.4, 0, 2.6));
        // OnBackWall takes a position along the wall and a height. The window is centred on 3.6
        // and spans heights 8.8 to 17.4, so the clouds at 2.1 and 5.4 show inside it and the
        // curtains at 18 hang above.
        Wall("BackWall", 0,
        [
            Rooms.BackWall(Linen, cream),
            Rooms.Wainscot(7, Sage, cream).OnBackWall(0.6, 0),
            Windows.Window(9.5, 8.6, cream, 0xFFF1CF, 0x9ED7EE).OnBackWall(3.6, 8.8),
            Windows.Cloud().OnBackWall(2.1, 15),
            Windows.Cloud().Scale(0.8, 0.8, 1).OnBackWall(5.4, 11.6),
            Windows.Curtains(11, 9.6, Mustard, walnut).OnBackWall(3.6, 18),
            Decor.Picture(3.2, 4.2, Mustard, cream, Decor.Sprig(Paints.Green)).OnBackWall(-7.8, 12.6),
        ]);
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Linen, cream),
            Rooms.Wainscot(7, Sage, cream).OnLeftWall(0.6, 0),
            Decor.Picture(5.2, 4.2, walnut, cream, Decor.Hills(Teal, Sage, Coral)).OnLeftWall(-9, 13.6),
        ]);

        // The four objects from here to Plant must stay first and without Follows to keep what the
        // class summary says.
        Drop("Armchair", Seats.Armchair(Coral, cream, walnut).Scale(1.1).TurnY(14).At(-0.6, 1, -5.4));
        Place("Bookcase", Books.Bookcase(walnut, [Coral, Teal, Mustard, cream, Sage]).TurnY(90).At(-11.05, 0, 8));
        Place("Lamp", Lamps.Standing(cream, walnut).At(-9.2, 0, -3.4));
        Place("Plant", Plants.BroadLeaf(Coral.Light).At(10.2, 0, -8));
        var table = Drop("Table", Tables.Pedestal(3.3, 5.2, oak.Light, walnut).At(8.8, 1, 2.6));
        // The cup and the books lie within 2 units of the table's centre at (8.8, 2.6), so they
        // have to be moved along with it.
        Drop("Teacup", Crockery.Teacup(Teal).At(10.2, 8, 3.6)).Follows(table);
        Drop("Books", Books.Pile(Coral, Mustard).TurnY(30).At(7.6, 8, 1.7)).Follows(table);
        var cat = Drop("Cat", Cats.InBed(Teal, cream).Scale(1.15).TurnY(35).At(0.4, 1, 7));
        Drop("Yarn", Cats.Yarn(Coral).TurnY(20).At(7.4, 1, 10.6)).Follows(cat);
    }
}

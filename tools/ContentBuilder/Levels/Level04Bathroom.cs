/*
 * Builds a bathroom that doubles as a laundry. The constructor prepares one tile pattern for both
 * walls, sets up the scenery, and then adds the large fixtures followed by the things on and
 * around them. Two wall shelves belong to the walls themselves, so the objects on them have to
 * agree with the shelf positions given there.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A bathroom on washing day, with the cat riding the machine.</summary>
internal sealed class Level04Bathroom : LevelDesign
{
    private static readonly Paint Aqua = 0x8FD4DE, Ocean = 0x4A9CC4, Shell = 0xFED5B8, Salmon = 0xF79C86, Sun = 0xFDD04F;

    public Level04Bathroom() : base("Bathroom and laundry")
    {
        Backdrop = (0xDDF1FA, 0x8DBFE6);
        var (cream, oak) = (Paints.Cream, Paints.Oak);
        Paint[] clothes = [Salmon, Sun, cream, Ocean];
        // The main field starts at 1 and has four rows of 2.25, so it ends at 10, exactly where
        // the border begins. The two match in width as well: 12 columns of 2.25 and 18 of 1.5 both
        // make 27. Change one count or size and the other has to follow.
        Shape tiles =
        [
            Rooms.Tiles(12, 4, 2.25, 2.25, (_, _) => Aqua).Up(1),
            Rooms.Tiles(18, 1, 1.5, 0.8, (x, _) => x % 2 == 0 ? Ocean : cream).Up(10),
        ];

        Scenery("Floor", [Rooms.Base(Ocean, cream), Rooms.Chequers(Aqua.Light.Light, Aqua, 10), Rooms.Skirting(cream)]);
        Scenery("Mat", Decor.StripedRug(8.5, 5, Sun, cream, Sun, cream, Sun).At(-0.8, 0, -1.4));
        Wall("BackWall", 0,
        [
            Rooms.BackWall(Shell, cream),
            tiles.OnBackWall(0.6, 0),
            Tables.Shelf(9, oak).OnBackWall(1.4, 13.6),
            Windows.Window(5, 4.6, cream, 0xFFF4D6, 0x98D5F0).OnBackWall(10, 14),
        ]);
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Shell, cream),
            tiles.OnLeftWall(0.6, 0),
            Tables.Shelf(5.5, oak).OnLeftWall(9, 13.4),
        ]);

        Place("Bath", Bathroom.Bath(Salmon).At(-4.9, 0, -8.8));
        // The cat comes as part of this shape, through Cats.Ginger, so the level adds no separate
        // object named Cat.
        Place("WashingMachine", Laundry.WashingMachine(Sun, [Salmon, Ocean, cream], Cats.Ginger).At(9.4, 0, -9.4));
        Place("Washstand", Bathroom.Washstand(oak, Ocean).TurnY(90).At(-10.3, 0, 1.2));
        Place("Toilet", Bathroom.Toilet(Salmon).TurnY(90).At(-9.2, 0, 8.4));
        Place("IroningBoard", Laundry.IroningBoard(Ocean, cream).TurnY(-90).At(10.6, 0, 6.6));
        Place("Hamper", Laundry.Hamper(clothes).TurnY(30).At(3.2, 0, 10.2));
        Place("Shower", Bathroom.Shower().OnBackWall(-6.6, 7.6));
        // Hangs above the washstand, whose middle is at Z 1.2. The tooth mug at 3.8 belongs to the
        // same group.
        Place("Mirror", Decor.LookingGlass(3, Paints.Brass, 0xCDEBF5).OnLeftWall(0.6, 14.4));
        Place("Towel", Bathroom.TowelRail(Salmon).OnLeftWall(-7.4, 16.2));
        Drop("Duck", Bathroom.Duck(Sun, 0xF28443).Scale(1.15).TurnY(75).At(-3.8, 8, -8.4), sink: 0.15);
        // Turned by -90 like the board, so the two stay aligned, and set 1.8 from the board's
        // middle along Z.
        Drop("Iron", Laundry.Iron(Salmon).TurnY(-90).At(10.6, 8, 8.4));
        Drop("ToothMug", Bathroom.ToothMug(Sun, Salmon, Ocean).TurnY(70).At(-9.6, 8, 3.8));
        // The back shelf is 9 long around X 1.4, so it reaches from -3.1 to 5.9. Towels, shampoo
        // and soap share it at 3.6, 0.4 and -1.6, and the bottles follow the towels.
        var towels = Drop("Towels", Laundry.FoldedTowels(Ocean, Sun, Salmon).At(3.6, 15, -11.6));
        Drop("Shampoo", Crockery.Bottle(0.7, 3.2, Salmon, cream).At(0.4, 15, -11.7)).Follows(towels);
        Drop("Soap", Crockery.Bottle(0.8, 2.4, Paints.Green.Light, Sun).At(-1.6, 15, -11.7)).Follows(towels);
        Place("Detergent", Laundry.Detergent(Salmon, Ocean).TurnY(25).At(12.4, 0, -2.8));
        Place("PaperStand", Bathroom.PaperStand(Ocean).TurnY(60).At(-8.4, 0, 12.6));
        Place("Scales", Bathroom.Scales(Salmon).TurnY(25).At(-2.2, 0, 6.4));
        // The left shelf is 5.5 long around Z 9, reaching from 6.25 to 11.75, with room for the
        // cactus at 10.2 and the herb at 7.7.
        var cactus = Drop("Cactus", Plants.Cactus(Sun).TurnY(70).At(-11.7, 15, 10.2));
        Drop("Herb", Plants.Herb(Salmon).At(-11.5, 15, 7.7)).Follows(cactus);
    }
}

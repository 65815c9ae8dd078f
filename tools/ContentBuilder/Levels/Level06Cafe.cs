/*
 * Furnishes a cafe in three zones: a sideboard along the back wall, a counter with a pastry case
 * across the middle, and seating in front and along the left wall. The constructor sets up floor
 * and walls, then adds furniture and the small things that stand on it. Heights and positions are
 * matched by hand, so a piece of furniture and its load have to be moved together.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A corner cafe before opening time. The counter hides what stands behind it.</summary>
internal sealed class Level06Cafe : LevelDesign
{
    private static readonly Paint Berry = 0xC9506F, Rose = 0xF7BFC0, Pistachio = 0xB5D08A, Cocoa = 0x8A5A48, Brick = 0xEBA98A;
    private static readonly Paint Latte = 0xEDC697;

    public Level06Cafe() : base("Cafe")
    {
        Backdrop = (0xFDE8DF, 0xD99AA4);
        Coarseness = 1.4f;
        var (cream, oak, walnut) = (Paints.Cream, Paints.Oak, Paints.Walnut);
        // Shared by the pastry case, the doughnuts and the sundae, so that their colours agree.
        Paint[] icings = [Berry.Light, Pistachio, Cocoa];

        Scenery("Floor", [Rooms.Base(Berry, cream), Rooms.Chequers(Latte.Light.Light, Latte, 7), Rooms.Skirting(cream)]);
        Scenery("Sideboard", CafeFittings.Sideboard(4, Rose.Dark, oak.Light).At(-4.6, 0, -10.5));
        Wall("BackWall", 0, [Rooms.BackWall(Brick.Light.Light, cream), CafeFittings.Bricks(12, Brick).OnBackWall(0.6, 1.1)]);
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Rose, cream),
            Rooms.Wainscot(7, Pistachio, cream).OnLeftWall(0.6, 0),
            CafeFittings.ShopWindow(cream, Berry).OnLeftWall(4.4, 8.6),
        ]);

        // The counter is 8 wide around X 2.3, from -1.7 to 6.3, and carries the till at 4 and the
        // doughnuts at 0. The sack of beans at Z -6.2 stands behind it, hidden from the front.
        Place("Counter", CafeFittings.Counter(8, Pistachio.Dark).At(2.3, 0, -1.8));
        Place("PastryCase", CafeFittings.PastryCase(Berry, icings).At(10.1, 0, -1.8));
        Place("Banquette", CafeFittings.Banquette(Berry, walnut).TurnY(90).At(-10.3, 0, 4.4));
        Place("BreadRack", Patisserie.BreadRack(walnut, Pistachio).At(9.6, 0, -11.1));
        // Both chairs follow this table. The sundae and the croissant stand on it, each within 2
        // units of its middle at (5.4, 10.4), but have no link of their own.
        var table = Place("BistroTable", CafeFittings.BistroTable(Cocoa.Dark).At(5.4, 0, 10.4));
        Place("LeftChair", CafeFittings.BistroChair(Cocoa.Dark, Rose).TurnY(80).At(-0.2, 0, 11.4)).Follows(table);
        Place("RightChair", CafeFittings.BistroChair(Cocoa.Dark, Rose).TurnY(-10).At(7.6, 0, 5.2)).Follows(table);
        Place("WindowTable", CafeFittings.WindowTable(oak, Cocoa.Dark).TurnY(90).At(-4.8, 0, 3.6));
        Drop("CoffeeMachine", Coffee.Machine(Berry).At(-6.6, 7, -10.5));
        // The 0.1 brings the menu out from the wall to clear the bricks. Sconce and mugs on this
        // wall do the same, while the ivy on the brickless left wall needs no such offset.
        Place("Menu", CafeFittings.Menu(oak, [Rose, Pistachio]).At(0, 0, 0.1).OnBackWall(-6.2, 13.5));
        Place("Gramophone", CafeFittings.Gramophone(walnut, Berry).TurnY(90).At(-10.5, 0, -4.6));
        Drop("Till", Coffee.Till(Rose.Dark).At(4, 7, -1.8));
        // Height 4.4 suits the seat of the banquette, lower than the 6 used for tables and the 7
        // used for the counter.
        Drop("Cat", Cats.Sleeping().Scale(0.85).TurnY(80).At(-9.5, 4.4, 7.2), sink: 0.15);
        Place("HatStand", CafeFittings.HatStand(walnut, Cocoa, Pistachio).At(-10.4, 0, 12.3));
        Drop("Grinder", Coffee.Grinder(walnut, Berry).At(-0.6, 7, -10.3));
        // The window table is turned by 90, so its load is spread along Z: the teapot 1.6 before
        // its middle at 3.6 and the cup 1.8 after it.
        var teapot = Drop("Teapot", Coffee.Teapot(Pistachio).TurnY(50).At(-4.8, 6, 2));
        Drop("Teacup", Crockery.Teacup(Berry).Scale(0.85).At(-4.4, 6, 5.4)).Follows(teapot);
        Place("Sconce", CafeFittings.Sconce(Pistachio.Dark).At(0, 0, 0.1).OnBackWall(9.6, 17.6));
        Drop("Doughnuts", Patisserie.Doughnuts(icings).TurnY(25).At(0, 7, -1.4));
        Place("Easel", CafeFittings.Easel(oak, Rose).Scale(0.85).TurnY(50).At(12.2, 0, 8.6));
        Place("Mugs", Coffee.MugRail(oak, [cream, Pistachio, Berry]).At(0, 0, 0.1).OnBackWall(2.2, 16.6));
        Drop("Sundae", Patisserie.Sundae(icings).TurnY(40).At(4.4, 6, 8.8));
        Place("Ivy", CafeFittings.Ivy(cream).OnLeftWall(-7.6, 16));
        Drop("Croissant", Patisserie.Croissant().TurnY(30).At(6, 6, 11.3));
        Place("Baguettes", Patisserie.Baguettes().TurnY(40).At(12.4, 0, -7.2));
        Place("Beans", Coffee.Sack(Paints.Wicker).Scale(0.9).TurnY(80).At(2.4, 0, -6.2));
    }
}

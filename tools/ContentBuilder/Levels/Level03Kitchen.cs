/*
 * Sets up a kitchen whose counter, stove, table, shelf and fridge carry smaller objects. The
 * constructor builds the walls and the fixed counter first, then adds the objects, whose positions
 * are matched by hand to what carries them. A Follows link need not name the support: the teacups
 * stand on the table but follow the cake.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A kitchen at teatime. Small things now stand on large ones.</summary>
internal sealed class Level03Kitchen : LevelDesign
{
    private static readonly Paint Mint = 0x8FD3BC, Pine = 0x4E9E8C, Lemon = 0xFFE08F, Tomato = 0xEC6A58, Peach = 0xFBC9A4;

    public Level03Kitchen() : base("Kitchen")
    {
        Backdrop = (0xFFEBD6, 0xF6A98F);
        var (cream, oak) = (Paints.Cream, Paints.Oak);
        // Three rows of 1.5 hung at height 7 end at 11.5, just below the window's foot at 11.6.
        // Twelve columns of 2.25 make a run of 27. Row 2 alone gets the Pine shade, and both walls
        // use this one shape.
        var tiles = Rooms.Tiles(12, 3, 2.25, 1.5, (_, y) => y == 2 ? Pine.Light : Mint.Light);

        Scenery("Floor", [Rooms.Base(Pine, cream), Rooms.Chequers(cream, Peach), Rooms.Skirting(cream)]);
        // Turned by 90, the counter covers Z from -12.7 to -1.5, which takes in the toaster at
        // -4.4 and the fruit bowl at -9.4.
        Scenery("Counter", Kitchen.Counter(11.2, Mint, oak).TurnY(90).At(-9.8, 0, -7.1));
        Wall("BackWall", 0,
        [
            Rooms.BackWall(Lemon.Light, cream),
            tiles.OnBackWall(0.6, 7),
            Windows.Window(8, 6.6, cream, 0xFFF4D6, 0x98D5F0).OnBackWall(-1.3, 11.6),
            Decor.Clock(1.9, Pine).OnBackWall(-9.4, 16.6),
            Windows.Cloud().OnBackWall(0.5, 13.4),
            Windows.Valance(7, Tomato, cream).OnBackWall(-1.3, 19),
        ]);
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Lemon.Light, cream),
            tiles.OnLeftWall(0.6, 7),
            Tables.Shelf(8.6, oak).OnLeftWall(-7.6, 14),
        ]);

        Place("Fridge", Kitchen.Fridge(Mint, Tomato).At(8.2, 0, -9.8));
        var stove = Place("Stove", Kitchen.Stove(Tomato).TurnY(90).At(-9.8, 0, 2));
        Place("Sink", Kitchen.Sink(Mint, oak).At(-1.3, 0, -9.8));
        var table = Place("Table", Kitchen.Table(Tomato, cream, oak).At(6.6, 0, 7.6));
        Place("Chair", Seats.Chair(Pine, Lemon).TurnY(-32).At(10.6, 0, 1.4)).Follows(table);
        Place("OtherChair", Seats.Chair(Pine, Lemon).TurnY(108).At(-0.4, 0, 10.4)).Follows(table);
        // The first argument of OnLeftWall is a Z, so 2 centres the hood over the stove.
        Place("Hood", Kitchen.Hood(cream, Tomato).OnLeftWall(2, 13.2));
        var cake = Drop("Cake", Cookware.Cake(Paints.Blush.Light, Tomato).At(6.2, 8, 6.9));
        Drop("Teacup", Crockery.Teacup(Pine).Scale(0.85).At(9.4, 8, 8.2)).Follows(cake);
        Drop("OtherTeacup", Crockery.Teacup(Lemon).Scale(0.85).At(5.8, 8, 10.5)).Follows(cake);
        // The kettle and the pot stand 1.7 to either side of the stove's middle at Z 2.
        Drop("Kettle", Cookware.Kettle(Lemon).TurnY(-35).At(-8.5, 9, 3.7));
        Drop("Pot", Cookware.Pot(Pine).At(-8.5, 9, 0.3)).Follows(stove);
        Drop("Toaster", Cookware.Toaster(Tomato).TurnY(80).At(-9.6, 9, -4.4));
        Drop("FruitBowl", Cookware.FruitBowl(cream, Tomato, Lemon.Dark).TurnY(40).At(-9.6, 9, -9.4));
        // The shelf is 8.6 long and centred on Z -7.6, so it reaches from -11.9 to -3.3. These
        // three stand on it at -5.1, -10.2 and -7.7, starting 1 above its height of 14.
        var basil = Drop("Basil", Plants.Herb(Peach).At(-11.5, 15, -5.1));
        Drop("Flour", Crockery.Jar(1, 2.7, Pine, oak).At(-11.7, 15, -10.2)).Follows(basil);
        Drop("Sugar", Crockery.Jar(0.95, 2.2, Tomato, oak).At(-11.7, 15, -7.7)).Follows(basil);
        Place("Utensils", Cookware.UtensilRail(Tomato, Pine).OnLeftWall(9.8, 16.6));
        Place("Bin", Kitchen.Bin(Pine.Light).TurnY(70).At(-10.2, 0, 9.6));
        // The cat shares the fridge's X of 8.2, and a height of 17 puts it on top.
        Drop("Cat", Cats.Sleeping().Scale(0.95).TurnY(20).At(8.2, 17, -10.2), sink: 0.1);
        Place("CatBowl", Cats.Bowl(Lemon).Scale(0.9).At(12.4, 0, -4.6));
    }
}

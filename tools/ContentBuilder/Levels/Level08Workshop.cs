/*
 * Fills a workshop with large machines on the floor, tools on a pegboard and small projects on the
 * bench, the rack and the tool chest. The constructor makes one boarded surface for both walls,
 * and the local function Pegged hangs the tools at a common distance from the back wall. Objects
 * on furniture are positioned by hand in room coordinates, so they have to be moved along with it.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A tinkerer's workshop, with the cat asleep in a soapbox racer. Its tools hang close together.</summary>
internal sealed class Level08Workshop : LevelDesign
{
    private static readonly Paint Denim = 0x5C8BB8, Mist = 0xB4CFDC, Cork = 0xE2B47C, Amber = 0xF7B844, Rust = 0xE5623F;
    private static readonly Paint Moss = 0x6FAE96;

    public Level08Workshop() : base("Workshop")
    {
        Backdrop = (0xFBEFD0, 0xE5B068);
        Coarseness = 1.2f;
        var (cream, oak) = (Paints.Cream, Paints.Oak);
        // One column of eight tiles, each 27.1 wide and 2.33 high, reads as horizontal planking.
        // It starts at 1.1 and ends at 19.74. The remainder of y by 2 alternates the two shades.
        var boards = Rooms.Tiles(1, 8, 27.1, 2.33, (_, y) => y % 2 == 0 ? Mist : Mist.Mix(Denim, 0.15)).Up(1.1);
        // Hangs a tool at X and height on the back wall, 0.33 out from it. The pegboard itself is
        // set 0.12 out, so the tools come to lie in front of it. Scale or turn a tool before
        // passing it in, as the hammer and the pliers do, or its position on the board changes as
        // well.
        static Shape Pegged(Shape tool, double x, double y) => tool.At(0, 0, 0.33).OnBackWall(x, y);

        Scenery("Floor", [Rooms.Base(Denim, cream), Rooms.Planks(oak.Light, 7), Rooms.Skirting(cream)]);
        Wall("BackWall", 0,
        [
            Rooms.BackWall(Mist.Dark, cream),
            boards.OnBackWall(0.6, 0),
            ShopFloor.Pegboard(Cork, Paints.Walnut).At(0, 0, 0.12).OnBackWall(-3.6, 10.4),
        ]);
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Mist.Dark, cream),
            boards.OnLeftWall(0.6, 0),
            Windows.Window(7, 6.6, cream, 0xFFF4D6, 0x98D5F0).At(0, 0, 0.12).OnLeftWall(-6.6, 11.8),
        ]);

        Place("Workbench", ShopFloor.Workbench(oak, Denim).At(-4.4, 0, -9.9));
        Place("Racer", Projects.Racer(Rust, cream).At(1.8, 0, 3));
        // Hung above the rack and 0.15 out, to clear the boards on this wall.
        Place("Bicycle", Projects.Bicycle(Amber).At(0, 0, 0.15).OnLeftWall(6.4, 14));
        Place("ToolChest", ShopFloor.ToolChest(Rust).TurnY(90).At(-10.5, 0, -0.6));
        Place("Rack", ShopFloor.Rack(Denim, [Amber, Moss, Denim.Light]).TurnY(90).At(-10.7, 0, 8.4));
        Place("Drill", ShopFloor.Drill(Moss, Rust).At(10.6, 0, -10.2));
        var sawhorse = Place("Sawhorse", ShopFloor.Sawhorse(Amber).At(4, 0, 12));
        Place("Saw", Pegged(HandTools.Saw(Rust), -7.2, 17));
        // Starts at 3.2 because it goes into the racer, whose middle is at (1.8, 3), and not onto
        // a worktop.
        Drop("Cat", Cats.Sleeping().Scale(0.8).TurnY(10).At(0.1, 3.2, 2.8), sink: 0.1).Sunk();
        Place("Grindstone", ShopFloor.Grindstone(Paints.Walnut).TurnY(70).At(12, 0, 3.6));
        // Lamp, birdhouse and vice share the workbench, at X -10.4, -3.4 and 1.4 around its middle
        // at -4.4, and start from height 7.
        Drop("Lamp", ShopFloor.BenchLamp(Amber).TurnY(-30).At(-10.4, 7, -9.6));
        Place("Hammer", Pegged(HandTools.Hammer(Denim).TurnZ(-75), 0.4, 16.9));
        Place("Robot", Projects.Robot(Denim.Light, Rust).TurnY(45).At(-3.6, 0, 11.4));
        Drop("Birdhouse", Projects.Birdhouse(Moss.Light, Rust).TurnY(15).At(-3.4, 7, -9.2));
        Place("Stepladder", ShopFloor.Stepladder(Denim).TurnY(80).At(11.4, 0, -4));
        Drop("Radio", Projects.Radio(Moss).TurnY(75).At(-10.4, 8, -0.8));
        var spanners = Place("Spanners", Pegged(HandTools.Spanners(Denim), -6, 13.6));
        Place("Screwdrivers", Pegged(HandTools.Screwdrivers([Rust, Amber, Moss]), -1.4, 13.2)).Follows(spanners);
        Place("Anvil", ShopFloor.Anvil().TurnY(30).At(11.6, 0, 11.2));
        Drop("Vice", HandTools.Vice(Rust).At(1.4, 7, -8.8));
        // The rack is turned by 90, so its load is spread along Z: the biplane at 6.4 and the
        // paint tin at 11.2, around its middle at 8.4.
        Drop("Biplane", Projects.Biplane(Rust, cream).TurnY(70).At(-9.9, 7, 6.4));
        Place("Blueprint", Projects.Blueprint(Denim.Dark, Rust).At(0, 0, 0.14).OnBackWall(9.4, 14.4));
        // Starts just above the sawhorse, 0.4 from its middle, and follows it.
        Drop("Plane", HandTools.Plane(Denim).At(4.4, 5, 12)).Follows(sawhorse);
        Place("Pliers", Pegged(HandTools.Pliers(Rust).Scale(0.9), 2.4, 13.2));
        Drop("PaintTin", HandTools.PaintTin(Amber).TurnY(60).At(-10.4, 7, 11.2));
        Place("Timber", ShopFloor.Timber(Amber).At(6, 0, -10.4));
        Place("Toolbox", HandTools.Toolbox(Moss, Amber).At(3.4, 0, -3.8));
        Place("Tyres", ShopFloor.Tyres().At(-5.8, 0, 6.8));
        Place("OilCan", HandTools.OilCan(Amber).Scale(0.9).At(-10.6, 0, -6.1));
        Place("Crate", ShopFloor.Crate(oak).At(-1, 0, -9.2));
    }
}

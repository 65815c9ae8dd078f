/*
 * Lays out a cabin and its snowy surroundings, with the constructor handing over to one method for
 * each group: shell, furniture, outdoors and small things. Two heights run through it: the cabin
 * floor is at 0 and the snow outside at Ground. The methods share no things, so a leader and its
 * followers have to be created in the same method. Small things still depend on furniture from
 * another method through their coordinates alone, such as the cocoa over the table.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Levels;

/// <summary>A log cabin on a midwinter evening: warm inside, with snow on two sides of it.</summary>
internal sealed class Level10WinterCabin : LevelDesign
{
    /// <summary>
    /// The top of the snow, below the cabin floor at 0. Changing it moves the outdoor scenery and
    /// the things placed there, but dropped things start from fixed heights, which must stay above
    /// it.
    /// </summary>
    private const double Ground = -0.6;

    // The ground is bluer than the snow on things, so that pale ghosts stand out against it.
    private static readonly Paint Drift = 0xC2DEFA, Ice = 0x7CC4EA, Spruce = 0x3F8F72, Holly = 0xDB4F4F, Gold = 0xF5C45A;
    private static readonly Paint Timber = 0xD29460;

    public Level10WinterCabin() : base("Winter cabin")
    {
        Backdrop = (0x5F86C4, 0xD9E6F7);
        Camera = new() { Distance = 116, Zoom = 26, Height = 7 };
        Coarseness = 1.9f;
        Shell();
        Furniture();
        Outdoors();
        SmallThings();
    }

    private void Shell()
    {
        var (cream, snow) = (Paints.Cream, Snowscape.Snow);
        // A slab is raised from its underside, so the drift, 1.6 thick, has its top exactly at
        // Ground. The slab below reaches up to -1.8 while the drift starts at -2.2, and that
        // overlap of 0.4 leaves no gap between them.
        Scenery("Ground",
        [
            Slab(35.4, 2.4, 35.4, 4, 0x6F8FC0, round: 0.8).Up(-4.2),
            Slab(36.6, 1.6, 36.6, 4, Drift, round: 0.7).Up(Ground - 1.6),
            Cylinder(4.3, 0.1, Ice.Glossy, 0.03).At(12.6, Ground, 12.6),
            Ring(4.4, 0.45, snow).Lumpy(0.15).At(12.6, Ground, 12.6),
            Cabin.Floor(Paints.Wicker.Light, Timber),
        ]);
        Scenery("Rug", Decor.RoundRug(6.6, Holly, cream, Holly, Ice.Dark).At(-2.4, 0, -2.2));
        Scenery("Chimney", Cabin.Chimney(snow).At(-1.6, 0, -13.8));
        Wall("Gable", 0, Cabin.Gable(Timber, Holly, snow));
        // The glowing balls use the same OnSideWall position as the window, so they stay in front
        // of its pane when both are moved. They run from -2.3 to 2.34 across, inside the window's
        // width of 6.6, and 0.2 out from the wall.
        Wall("SideWall", 90,
        [
            Cabin.SideWall(Timber, snow),
            Windows.Window(6.6, 5.8, Holly, 0xBBD3F5, 0x4A63A8).OnSideWall(2, 8.4),
            Many(9, i => Ball(0.16, snow.Glowing).At(i * 0.58 - 2.3, Scatter.Between(1, 4.8, i), 0.2)).OnSideWall(2, 8.4),
        ]);
    }

    private void Furniture()
    {
        var cream = Paints.Cream;
        Place("Fireplace", Cabin.Fireplace(Paints.Walnut).At(-1.6, 0, -13.66));
        // Both presents follow the tree, so it has to be created before them.
        var tree = Place("Tree", Trimmings.Tree(Spruce, [Holly, Gold, cream]).At(-11, 0, -10.4));
        Place("RedPresent", Trimmings.Present(2.2, 2, Holly, cream).TurnY(20).At(-10.8, 0, -5.6)).Follows(tree);
        Drop("GoldPresent", Trimmings.Present(1.9, 1.3, Gold, Holly).TurnY(-15).At(-7.8, 0.4, -7)).Follows(tree);
        var sofa = Place("Sofa", Lodge.Sofa(Spruce, Holly).TurnY(90).At(-11.9, 0, 2));
        // The cushion is tipped back first and then given the sofa's own quarter turn, so that it
        // leans the way the sofa faces. With the turns swapped it would tip sideways along the
        // seat.
        Drop("Cushion", Cushion(2.6, 1.1, 2.6, Gold).TurnX(62).TurnY(90).At(-11.6, 4.7, 4.6), sink: 0.1).Follows(sofa).Sunk();
        Drop("RockingChair", Lodge.RockingChair(Paints.Walnut, Holly).TurnY(-20).At(5.8, 1, -3.8));
        Drop("Table", Lodge.LogTable().At(-4.6, 1, 3.6));
        Drop("Cat", Cats.Sleeping().Scale(0.95).TurnY(30).At(-2, 1, -4.6), sink: 0.08);
    }

    private void Outdoors()
    {
        Place("Fir", Snowscape.Fir(Spruce).At(14.6, Ground, -12));
        // Dropped things start at 1, clear of the snow at -0.6, where placed ones name Ground
        // itself. That also suits the penguin, which stands over the ice and not on bare snow.
        var snowman = Drop("Snowman", Snowscape.Snowman(Holly).TurnY(35).At(-13.6, 1, 14.2), sink: 0.2);
        Place("Snowballs", Snowscape.Snowballs().At(-10, Ground, 16.2)).Follows(snowman);
        Place("Reindeer", Snowscape.Reindeer(0xB97C52, Holly).TurnY(-12).At(12, Ground, 3));
        Place("Sledge", Snowscape.Sledge(Holly).TurnY(12).At(1.6, Ground, 15.6));
        Place("LampPost", Snowscape.LampPost(Spruce.Dark, Holly).TurnY(20).At(16.4, Ground, -4.4));
        Place("Woodpile", Snowscape.Woodpile().At(-7.4, Ground, 10.4));
        Drop("Skis", Snowscape.Skis(Holly).TurnY(50).At(10.8, 1, -7.4), sink: 0.3);
        Drop("Penguin", Snowscape.Penguin(Holly).TurnY(40).At(12.8, 1, 12.8));
        Place("Mailbox", Snowscape.Mailbox(Holly).TurnY(20).At(16.6, Ground, 0.8));
    }

    private void SmallThings()
    {
        Place("Wreath", Trimmings.Wreath(Spruce, Holly).At(-1.6, 14.4, -13.7));
        // The house and the cocoa start at height 4 over the two ends of the table, 1.7 and 1.9
        // from its middle at z 3.6.
        Drop("GingerbreadHouse", Lodge.GingerbreadHouse([Holly, Spruce, Gold]).TurnY(20).At(-4.6, 4, 1.9));
        Place("CuckooClock", Lodge.CuckooClock(Spruce, Holly).OnSideWall(-4.6, 10.4));
        Drop("Knitting", Lodge.Knitting([Holly, Ice, Gold]).At(0.8, 1, 5.6));
        Place("Antlers", Lodge.Antlers().At(-1.6, 19.4, -13.7));
        Place("ChoppingBlock", Snowscape.ChoppingBlock(Holly).TurnY(30).At(1.8, Ground, 10.8));
        // The candles and the snow globe start at 9 above the fireplace, about 3.3 to either side
        // of its centre at x -1.6.
        Drop("Candles", Trimmings.Candles(Holly).At(-4.8, 9, -11.8));
        Place("Snowshoes", Lodge.Snowshoes(Holly).OnGable(5.4, 11.8));
        Drop("Cocoa", Lodge.Cocoa(Holly).TurnY(30).At(-4.6, 4, 5.5));
        Place("Stockings", Trimmings.Stockings(Holly, Spruce).At(1.9, 7.6, -10.3));
        Place("Boots", Lodge.Boots(Holly).TurnY(30).At(5.8, 0, 5));
        Drop("SnowGlobe", Trimmings.SnowGlobe(Holly, Spruce).At(1.8, 9, -11.8));
        // Set 0.2 below the snow so that the shovel is stuck into it. The lean comes before the
        // turn, so turning it also swings the direction in which it leans.
        Place("Shovel", Snowscape.Shovel(Ice.Dark).TurnZ(8).TurnY(40).At(-5.6, Ground - 0.2, 16.6));
        Drop("Lantern", Lodge.Lantern(Spruce).TurnY(40).At(0.4, 3, 15.9));
        Drop("Hare", Snowscape.Hare(0xC9A68A).TurnY(20).At(6.8, 1, 10.4), sink: 0.1);
        Place("Firewood", Lodge.LogCradle().At(6, 0, -12.8));
        Drop("Fox", Snowscape.Fox(0xEE8443).TurnY(70).At(11.4, 1, -16.2), sink: 0.1);
    }
}

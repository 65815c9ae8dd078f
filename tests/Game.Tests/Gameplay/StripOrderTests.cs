/*
 * Checks that ObjectsSelector.ReorderDragObjects moves the named objects to their indexes and
 * leaves the others in order.
 */
namespace Doreruvavi.Tests.Gameplay;

public sealed class StripOrderTests
{
    /// <summary>
    /// An index beyond the ends stops at the end, an unknown name is ignored, and the first of two
    /// overrides for one object wins.
    /// </summary>
    [Theory]
    [InlineData("D=0 A=10", "DBCEA")]
    [InlineData("A=12 B=11", "CDEBA")]
    [InlineData("X=0", "ABCDE")]
    [InlineData("C=-3 C=4", "CABDE")]
    public void OverridesMoveObjectsToTheirIndexes(string overrides, string expected)
    {
        List<DragObject> strip = [.. "ABCDE".Select(name => new SceneObject($"{name}").Add<DragObject>())];
        static OverrideDragObject Read(string entry) => new() { Guid = entry[..1], Index = int.Parse(entry[2..]) };
        ObjectsSelector.ReorderDragObjects(strip, [.. overrides.Split(' ').Select(Read)]);
        Assert.Equal(expected, string.Concat(strip.Select(thing => thing.Guid)));
    }
}

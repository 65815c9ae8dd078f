using Engine.Rendering;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests.Rendering;

public class WorldDrawingTests
{
    [Fact]
    public void Nearer_things_hide_farther_ones_and_glass_blends_over_both() => Isolated.Run(static () =>
    {
        using var engine = SmallEngine();
        engine.AddCamera();
        engine.AddPlainSquare(new(3, 3, -2), 2, Blue.WithAlpha(0.5f));
        engine.AddPlainSquare(new(2, 2, 0), 4, Red);
        engine.AddPlainSquare(new(0, 0, 1), 4, Green);

        var picture = engine.Capture();

        picture.AssertColor(10, 10, Color.Black);
        picture.AssertColor(40, 40, Green);
        picture.AssertColor(60, 60, Red);
        picture.AssertColor(80, 80, new Color(0.5f, 0, 0.5f));
    });
}

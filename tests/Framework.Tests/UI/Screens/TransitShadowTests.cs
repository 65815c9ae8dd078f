/*
 * Draws the transit shadow over a white HUD and reads single pixels to show that the corners
 * darken before the middle, that the cover becomes complete and that Hide clears it.
 */
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class TransitShadowTests
{
    [Fact]
    public void TheShadowClosesInFromTheCornersAndLeavesNothingBehind()
    {
        using var engine = new DrawingEngine();
        engine.Add(new UiObject("Hud")
        {
            new Canvas(),
            new Image(),
            new UiObject("Shadow")
            {
                new Image { Color = Color.Black, IsEnabled = false }.As(out var image),
                new UIShadow { Shadow = image }.As(out var shadow),
            },
        });

        shadow.Show(null);
        engine.RunUntil(() => shadow.Coverage > 0.4f);
        // Taken just past a coverage of 0.4, while the middle is still white and the corner is
        // already dark.
        var halfway = engine.Capture();
        engine.RunFor(1);
        var covered = engine.Capture();
        shadow.Hide(null);
        engine.RunFor(1);

        Assert.True(halfway[270, 480].R > 0.95f && halfway[2, 2].R < 0.2f);
        Assert.True(covered[270, 480].R < 0.01f);
        Assert.True(engine.Capture()[2, 2].R > 0.99f);
    }
}

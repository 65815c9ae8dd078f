/*
 * Checks what shader-driven images send to their materials and how long those materials live. The
 * tests show an image at a fixed size, change a property or its size, and read the shader values
 * back through DrawnMaterial. The engine is made anew for each test, as xUnit creates one instance
 * per test.
 */
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class ShaderImageTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void EachImageOwnsOneCopyOfTheMaterialForAsLongAsItIsEnabled()
    {
        var image = _engine.ShowSized(new GlobalCheckerboardImage(), 10, 10);
        var other = _engine.ShowSized(new GlobalCheckerboardImage(), 10, 10);
        var copy = image.DrawnMaterial;

        image.ColorA = Color.Black;
        Assert.Same(copy, image.DrawnMaterial);
        Assert.Equal((Color.Black, Color.White), (copy.ColorOf("_ColorA"), other.DrawnMaterial.ColorOf("_ColorA")));

        // Disabling destroys the copy and enabling makes a new one, so a reference taken earlier
        // goes stale.
        image.IsEnabled = false;
        image.IsEnabled = true;
        Assert.False(copy.IsAlive);
        Assert.True(image.DrawnMaterial.IsAlive);
    }

    [Fact]
    public void OnlyTheFirstEightStopsAreSent()
    {
        // Ten stops at locations 0 to 9 go in, so the stops at 8 and 9 must be dropped.
        var stops = Enumerable.Range(0, 10).Select(index => new GradientStop(index, Color.White));
        var material = _engine.ShowSized(new LinearMultipleGradientImage { Stops = [.. stops] }, 10, 10).DrawnMaterial;

        Assert.Equal(8, material.NumberOf("_GradientStopsCount"));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], material.NumbersOf("_GradientStopLocations").ToArray());
    }

    [Fact]
    public void TheRoundedPictureFollowsItsSize()
    {
        var image = _engine.ShowSized(new RoundedRectSourceImage(), 200, 100);
        Assert.Equal(new Vector4(200, 100, 1, 0), image.DrawnMaterial.VectorOf("_WidthHeightRadius"));

        image.UiRect.Width = 300;
        // NumberOf reads the first component of the vector, here the width.
        Assert.Equal(300, image.DrawnMaterial.NumberOf("_WidthHeightRadius"));
    }
}

/*
 * Checks that a colour scheme reaches the images it is meant for, at once or through a timed
 * blend. The constructor shows a painter, an animator and three images in one overlay, with a
 * scheme of only two colours. The tests then change the scheme through the painter or the
 * animator, and read the result from Shown.
 */
using Engine.UI;
using Tolvo.UI;

namespace Tolvo.Tests;

public sealed class ColorSchemeTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestEngine _engine = new();
    private readonly Image[] _images = [new(), new(), new()];
    private readonly ColorSchemeComponent _painter;
    private readonly ColorSchemeAnimator _animator = new();

    public ColorSchemeTests()
    {
        // The null beside each image makes sure that an empty slot in a group is passed over.
        var groups = _images.Select(image => new ColorSchemeComponent.GraphicCollection { Graphic = [image, null] });
        _painter = new() { Graphic = [.. groups] };
        _painter.SetColorSchemeWithoutRefresh(Scheme(Red, Blue));
        _engine.ShowOverlay(new UiObject { _painter, _animator, _images.Select(image => new UiObject { image }) });
    }

    private Color[] Shown => [.. _images.Select(image => image.Color)];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void GroupsAndIndicesBeyondTheSchemeAreLeftAlone()
    {
        var scheme = _painter.ColorScheme!;
        Assert.Equal([Red, Blue, Color.White], Shown);

        scheme.SetColor(0, Blue);
        // Index 2 lies beyond the two colours, so this must neither throw nor lengthen the scheme.
        scheme.SetColor(2, Red);
        _painter.Refresh();

        Assert.Equal([Blue, Blue, Color.White], Shown);
        Assert.Equal((Color.White, Color.White, Color.White), (scheme[-1], scheme[2], _painter.GetGraphicColor(3)));
    }

    [Fact]
    public void ABlendEndsOnItsTargetAndNeedsSchemesOfOneLength()
    {
        _animator.Animate(Scheme(Color.Black), 1);
        // One colour cannot be blended with two, so the request is dropped and the old scheme
        // stays.
        Assert.Equal(2, _painter.ColorScheme!.Length);

        _animator.Animate(Scheme(Blue, Red), 1);
        _engine.RunFor(0.5);
        Assert.Equal(0.5f, Shown[0].B, 0.03f);

        _engine.RunFor(0.6);
        Assert.Equal([Blue, Red, Color.White], Shown);
    }

    [Fact]
    public void AnInstantSwitchEndsTheBlend()
    {
        _animator.Animate(Scheme(Blue, Red), 1);
        _engine.RunFor(0.5);

        _animator.Animate(Scheme(Color.Black), 0);
        // Two further frames would show if the old blend were still running and painting over the
        // black.
        _engine.Step(2);

        Assert.Equal(Color.Black, Shown[0]);
    }

    private static ColorScheme Scheme(params Color[] colors) => new() { Colors = colors };
}

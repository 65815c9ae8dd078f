/*
 * Checks row, column and grid layouts together with the fitters that size a rectangle from its
 * content or its parent. Each test shows a tree through Show, which steps one frame so that the
 * layout has run, and then compares world rectangles measured from the bottom left of a 540 by 960
 * screen. Later changes take effect in a following step, or at once through Layout.RebuildNow.
 * Expected numbers are sums of box sizes, spacing and padding.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Spacing takes 10 of each width. At 40 even the minimums of 20 and 40 don't fit, but they are
    /// granted and overflow. At 130 the 60 left above the minimums covers half of the missing 80
    /// and 40, giving 60 and 60. At 190 both get their preference. At 250 the spare 60 goes to the
    /// second, the one with a flexible share.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 40)]
    [InlineData(130, 60, 60)]
    [InlineData(190, 100, 80)]
    [InlineData(250, 100, 140)]
    public void ARowGrantsMinimumsThenPreferencesThenShares(float width, float first, float second)
    {
        var row = Show(new UiObject("Row", Place.BottomLeft(width, 50))
        {
            new RowLayout { Spacing = 10, ControlsWidth = true },
            new UiObject { new LayoutHint { MinWidth = 20, PreferredWidth = 100 } },
            new UiObject { new LayoutHint { MinWidth = 40, PreferredWidth = 80, FlexibleWidth = 1 } },
        });

        Assert.Equal([(0, first), (first + 10, second)], Members(row).Select(rect => (rect.X, rect.Width)));
    }

    [Fact]
    public void AColumnAlignsWithinItsPaddingAndPassesOverHiddenAndIgnoredChildren()
    {
        var column = Show(new UiObject("Column", Place.BottomLeft(200, 300))
        {
            new ColumnLayout { Padding = new(0, 20, 0, 10), Spacing = 5, Alignment = Alignment.BottomRight },
            Box(50, 40),
            Box(70, 70).As(out var hidden),
            new UiObject { new LayoutHint { IsIgnored = true } }.As(out var ignored),
            Box(100, 30).As(out var last),
        });
        hidden.IsActive = false;
        _engine.Step();

        // The right padding of 20 puts both right edges at 180. The last box stands on the bottom
        // padding of 10, and the first starts at 10 + 30 + 5 = 45, so the hidden box adds neither
        // height nor spacing.
        Assert.Equal(new Rect(130, 45, 50, 40), Members(column)[0]);
        Assert.Equal(new Rect(80, 10, 100, 30), last.UiRect.WorldRect);
        // The ignored child keeps its own placement, which fills the column without regard to
        // padding.
        Assert.Equal(new Rect(0, 0, 200, 300), ignored.UiRect.WorldRect);
    }

    [Fact]
    public void AFittedListFollowsChangesDeepInsideItAndRebuildsAtOnceOnRequest()
    {
        var list = Show(new UiObject("List", Place.AlongTop(0))
        {
            new ColumnLayout { ControlsWidth = true, ControlsHeight = true, ExpandsWidth = true, Padding = 10 },
            new SizeFitter { Height = SizeFit.Preferred },
            new UiObject("Row") { new RowLayout(), Box(10, 30).As(out var box) }.As(out var row),
        });
        // The height is the box's 30 plus padding of 10 on both sides, and the row gets the
        // screen's 540 less the same padding.
        Assert.Equal((50, 520), (list.Height, row.UiRect.Width));

        box.UiRect.Height = 80;
        _engine.Step();
        Assert.Equal(100, list.Height);

        row.Clone(list);
        // Rebuilding now makes the clone count without a step: two rows of 80 plus 20 of padding
        // give 180.
        Layout.RebuildNow(list);
        Assert.Equal(180, list.Height);

        row.Destroy();
        _engine.Step(2);
        Assert.Equal(100, list.Height);
    }

    /// <summary>
    /// Inner starts with height 0 and gets its size from its own fitter, so the outer column must
    /// measure it from its content. The sums are 30 + 40 + 5 = 75, and 35 once the 40 is hidden,
    /// both reached within one step.
    /// </summary>
    [Fact]
    public void AColumnMakesRoomForAMemberThatFitsItself()
    {
        var inner = new UiObject("Inner", Place.Center(10, 0))
        {
            new ColumnLayout(),
            new SizeFitter { Height = SizeFit.Preferred },
            Box(10, 30),
            Box(10, 40).As(out var optional),
        };
        var outer = Show(new UiObject("Outer", Place.AlongTop(0))
        {
            new ColumnLayout(), new SizeFitter { Height = SizeFit.Preferred }, inner, Box(10, 5),
        });
        Assert.Equal(75, outer.Height);

        optional.IsActive = false;
        _engine.Step();
        Assert.Equal(35, outer.Height);
    }

    [Fact]
    public void AGridWrapsAtItsWidthOrKeepsAFixedNumberOfRows()
    {
        var rect = Show(new UiObject("Grid", Place.TopLeft(170, 0))
        {
            new GridLayout { CellSize = new(50), Spacing = new(10) }.As(out var grid),
            new SizeFitter { Height = SizeFit.Preferred }.As(out var fitter),
            Enumerable.Range(0, 4).Select(_ => Box(1, 1)),
        });
        // Three cells of 50 with two gaps of 10 fill 170 exactly, so the fourth wraps. Two rows
        // make 50 + 10 + 50 = 110, and the second begins at 960 - 110 = 850.
        Assert.Equal((110, new Rect(0, 850, 50, 50)), (rect.Height, Members(rect)[3]));

        (grid.Rows, fitter.Width) = (1, SizeFit.Preferred);
        _engine.Step();
        // One fixed row overrides the wrapping: four cells and three gaps make 230.
        Assert.Equal(new Vector2(230, 50), rect.Size);
    }

    /// <summary>
    /// With a ratio of 2 in a 300 by 400 parent, keeping the width gives 300 by 150, which fits
    /// inside, and keeping the height gives 800 by 400, which covers it.
    /// </summary>
    [Theory]
    [InlineData(AspectFit.InsideParent, 300, 150)]
    [InlineData(AspectFit.CoverParent, 800, 400)]
    [InlineData(AspectFit.HeightFromWidth, 300, 150)]
    [InlineData(AspectFit.WidthFromHeight, 800, 400)]
    public void AnAspectFitterFollowsItsParent(AspectFit mode, float width, float height)
    {
        var rect = Show(new UiObject { new AspectFitter { Mode = mode, Ratio = 2 } });
        _engine.Platform.ScreenSize = new(300, 400);
        _engine.Step();

        Assert.Equal(new Vector2(width, height), rect.Size);
    }

    private static UiObject Box(float width, float height) => new("Box", Place.Center(width, height));

    private static Rect[] Members(UiRect group) => [.. group.Children.Select(child => child.UiRect.WorldRect)];

    /// <summary>
    /// The step matters: groups and fitters have not settled before a frame has run.
    /// </summary>
    private UiRect Show(UiObject tree)
    {
        _engine.ShowOverlay(tree);
        _engine.Step();
        return tree.UiRect;
    }
}

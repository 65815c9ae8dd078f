/*
 * Checks where layouts put their widgets, how wide gaps and fixed widths come out, and how a
 * locked window treats its contents. Each test builds its own engine, adds widgets to one window
 * through ShowWidget and reads positions, sizes or label alphas back from the result.
 */
using Engine.UI;
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// By columns, five buttons in two columns go 0 1 2 and 3 4, which reads "03 14 2" across. With
    /// four columns each takes two, so only three are used. A count of -3 acts as one column.
    /// </summary>
    [Theory]
    [InlineData(ColumnsLayoutFillMode.ByRows, 2, "01 23 4")]
    [InlineData(ColumnsLayoutFillMode.ByColumns, 2, "03 14 2")]
    [InlineData(ColumnsLayoutFillMode.ByColumns, 4, "024 13")]
    [InlineData(ColumnsLayoutFillMode.ByRows, -3, "0 1 2 3 4")]
    public void ColumnsAreFilledInTheChosenOrder(ColumnsLayoutFillMode mode, int count, string rows)
    {
        using var engine = new TestEngine();
        var buttons = engine.ShowWidget(window =>
        {
            var columns = window.AddColumnsLayout().SetColumnsCount(count).SetFillMode(mode);
            return Enumerable.Range(0, 5).Select(i => columns.AddButton($"{i}")).ToList();
        });

        // Rebuilds the reading order from the screen. Grouping keeps the order from left to right
        // within each row, and the row with the highest Y comes first because Y grows upwards.
        var seen = buttons.OrderBy(button => button.ScreenPoint.X)
            .GroupBy(button => button.ScreenPoint.Y)
            .OrderBy(row => -row.Key);
        Assert.Equal(rows, string.Join(' ', seen.Select(row => string.Concat(row.Select(button => button.Text)))));
    }

    [Fact]
    public void AFixedWidthHoldsAndGapsRunAcrossTheirContainer()
    {
        using var engine = new TestEngine();
        var (button, inRow, inStack) = engine.ShowWidget(window =>
        {
            var row = window.AddHorizontalLayout();
            // The same call makes a gap of width in a row and of height in a window. A size of -5
            // comes out as 10.
            return (row.AddButton().SetFixedWidth(160), row.AddSpace(30), window.AddSpace(-5));
        });

        Assert.Equal((160, 30, 10), (button.RectTransform.Width, inRow.RectTransform.Width, inStack.RectTransform.Height));
    }

    [Fact]
    public void ALockedWindowDimsAndDeafensWhatIsInIt()
    {
        using var engine = new TestEngine();
        var events = 0;
        // The window is locked before its widgets exist, so the lock has to reach those added
        // later.
        var (window, text, toggle, button) = engine.ShowWidget(window => (
            window.SetInteractable(false),
            window.AddText("Text"),
            window.AddToggleProperty("Switch").AddValueChangedHandler(_ => events++).SetValue(true),
            window.AddButton("Button").AddClickHandler(_ => events++)));

        ClickBoth();
        // Dimming goes to the label's alpha and leaves the text's own colour at 1, so unlocking
        // brings back full strength.
        Assert.Equal((0, true, 0.3f, 1), (events, toggle.Value, text.Label.Alpha, text.Color.A));
        window.Interactable = true;
        ClickBoth();
        // Now both clicks count: the switch turns off and the button fires, one event each.
        Assert.Equal((2, false, 1), (events, toggle.Value, text.Label.Alpha));

        toggle.Interactable = false;
        engine.Step();
        Assert.Equal(0.3f, Scenes.FindAll<Label>().Single(label => label.Text == "Switch").Alpha);

        void ClickBoth()
        {
            engine.Click(toggle.ScreenPoint);
            engine.Click(button.ScreenPoint);
        }
    }
}

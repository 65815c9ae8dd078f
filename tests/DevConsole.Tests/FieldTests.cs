/*
 * Checks how input fields and sliders turn typing, clicks and values set by code into a value, a
 * shown text and events. Each test shows one widget in an open console, drives it through the
 * engine's input and then compares what the widget holds with what its view shows. Values set by
 * code raise no change event here, so the counters hold only what the user did.
 */
using System.Globalization;
using Engine.UI;
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole.Tests;

public sealed class FieldTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Each keystroke whose text reads as an int counts as a change, so 007 gives three. In the
    /// last row nine digits fit, the tenth makes 2147483648, one above the largest int, and the
    /// value stays at 214748364. Enter rewrites 007 as 7 but leaves the unreadable "5-" alone.
    /// </summary>
    [Theory]
    [InlineData("12", 12, "12", 2)]
    [InlineData("007", 7, "7", 3)]
    [InlineData("-5", -5, "-5", 1)]
    [InlineData("5-", 5, "5-", 1)]
    [InlineData("x.", 9, "9", 0)]
    [InlineData("21474836480", 214748364, "21474836480", 9)]
    public void AWholeNumberIsTakenKeystrokeByKeystroke(string typed, int value, string shown, int changes)
    {
        var (changed, ended) = (0, 0);
        var field = _engine.ShowWidget(window =>
            window.AddIntInputField().AddValueChangedHandler(_ => changed++).AddEndEditHandler(_ => ended++).SetValue(9));

        _engine.Click(field);
        _engine.Type(typed);
        _engine.Press(Key.Enter);

        // An edit that changed nothing, such as "x.", must not report its end either, hence the
        // minimum of changes and 1.
        Assert.Equal((value, shown, changes, Math.Min(changes, 1)), (field.Value, field.View.Text, changed, ended));
    }

    /// <summary>
    /// Comma and point both start the decimals; a second separator and letters are dropped, so
    /// "1.2,3a" becomes 1.23. The long number outgrows float, and the value stays at 1e38, the last
    /// that fitted.
    /// </summary>
    [Theory]
    [InlineData("1.05", 1.05f, "1.05")]
    [InlineData("1,50", 1.5f, "1,50")]
    [InlineData("-0.5", -0.5f, "-0.5")]
    [InlineData("3.", 3, "3.")]
    [InlineData("1.2,3a", 1.23f, "1.23")]
    [InlineData("1000000000000000000000000000000000000000", 1e38f, "1000000000000000000000000000000000000000")]
    public void ADecimalNumberStaysAsTypedUntilTheEditEnds(string typed, float value, string shown)
    {
        var field = _engine.ShowWidget(window => window.AddFloatInputField());

        _engine.Click(field);
        _engine.Type(typed);
        Assert.Equal((value, shown), (field.Value, field.View.Text));
        // Enter replaces the typed text with the value in the current culture, so "3." turns into
        // "3".
        _engine.Press(Key.Enter);
        Assert.Equal(value.ToString(CultureInfo.CurrentCulture), field.View.Text);
    }

    [Fact]
    public void TypingIntoOnePartOfAVectorKeepsTheOthers()
    {
        var ended = 0;
        var field = _engine.ShowWidget(window =>
            window.AddVector3Property("Place").AddEndEditHandler(_ => ended++).SetValue(new(1, 2, 3)));

        _engine.ClickText("2");
        _engine.Type("4.05");
        _engine.Press(Key.Enter);

        Assert.Equal((new Vector3(1, 4.05f, 3), 1), (field.Value, ended));
    }

    [Fact]
    public void ASliderKeepsWhatCodeSetsAndReportsWhatTheUserDrags()
    {
        List<int> reported = [];
        var slider = _engine.ShowWidget(window =>
            window.AddIntSlider().SetMaxValue(10).AddValueChangedHandler(moved => reported.Add(moved.Value)).SetValue(15));
        var control = Scenes.Find<Slider>()!;
        // The widget keeps 15 although the maximum is 10; only the control beneath is clamped.
        Assert.Equal((15, 10), (slider.Value, control.Value));

        _engine.Click(control);
        Assert.Equal([5], reported);

        slider.SetValueViewWidth(120);
        // The value view takes its width from the control, and hiding it gives that width back.
        Assert.Equal(slider.RectTransform.Width - 120, control.UiRect.Width);
        slider.SetValueViewVisible(false);
        Assert.Equal(slider.RectTransform.Width, control.UiRect.Width);
    }
}

/*
 * Drives the progress bars through rises, falls and overflowing values, and records what their
 * events report. Setting Value starts an animated run that may take several cycles, while Set puts
 * the bar in place at once. The tests therefore place the bar with Set, change Value, let the
 * engine run long enough for the cycles to finish, and compare the recorded lists. The Show helper
 * gives the bar and its two fills objects of their own on the overlay.
 */
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class ProgressBarTests
{
    private static readonly Color Green = new(0, 1, 0);

    /// <summary>
    /// A value outside 0 to 1 wraps: 0.8 to 1.5 fills to 1, starts again and stops at 0.5. The
    /// report comes once, with one whole turn taken off: 1.5 gives 0.5, 3 gives 2 and -0.5 gives
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.7f, 0.7f, new[] { 0.7f })]
    [InlineData(0.8f, 1.5f, 0.5f, new[] { 1, 0.5f })]
    [InlineData(0.5f, 1.5f, 0.5f, new[] { 1, 0.5f })]
    [InlineData(1, 3, 2, new[] { 1f, 1, 1 })]
    [InlineData(0.5f, -0.5f, 0.5f, new[] { 0, 0.5f })]
    public void AChangeRunsThroughAllItsCycles(float from, float to, float reported, float[] cycleEnds)
    {
        using var engine = new TestEngine();
        var bar = Show(engine, new ProgressBar { BottomFill = new() { Color = Green }, TopFill = new() });
        List<float> changes = [], ends = [];
        bar.OnValueChanged += changes.Add;
        bar.TopFillCompleted += ends.Add;
        bar.Set(from);

        // Assigning the value the bar already has must report nothing, or the list of changes
        // below would hold two entries.
        bar.Value = from;
        bar.Value = to;
        Assert.Equal(Color.White, bar.BottomFill.Color);
        // One fill waits at the old value while the run starts: the top one on a rise, the bottom
        // one on a fall.
        Assert.Equal(from, (to > from ? bar.TopFill : bar.BottomFill).FillAmount);
        engine.RunFor(6);

        Assert.Equal([reported], changes);
        Assert.Equal(cycleEnds, ends);
        Assert.Equal((ends[^1], ends[^1], Green), (bar.Value, bar.BottomFill.FillAmount, bar.BottomFill.Color));
    }

    [Fact]
    public void ATurnFinishesTheFillAndSetEndsTheRunAndItsBlink()
    {
        using var engine = new TestEngine();
        var bar = Show(engine, new ProgressBar { BottomFill = new() { Color = Green }, TopFill = new() });
        List<float> ends = [];
        bar.TopFillCompleted += ends.Add;

        // Going on from 0.5 to 0.9 keeps the direction, so 0.5 is never reported as an end.
        // Turning down to -2.5 closes the rise at 0.9, and Set then drops the fall without
        // reporting an end.
        foreach (var value in (float[])[0.5f, 0.9f, -2.5f])
        {
            bar.Value = value;
            engine.RunFor(0.5);
        }

        bar.Set(0.25f);
        engine.RunFor(6);

        Assert.Equal([0.9f], ends);
        Assert.Equal((0.25f, 0.25f, Green), (bar.TopFill.FillAmount, bar.BottomFill.FillAmount, bar.BottomFill.Color));
    }

    [Fact]
    public void ANumberedBarCountsItsCyclesDownEvenWhileHidden() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        var bar = Show(app, new ProgressBarNumbered { BottomFill = new(), TopFill = new(), Text = new() });
        List<string> texts = [];
        bar.TopFillCompleted += _ => texts.Add($"{bar.NumberedValue} {bar.Text!.Text}");
        bar.Set(8, 10);

        // With 10 to a cycle, 25 is shown as two full bars and a rest: 25, then 15, then 5, each
        // lowered by 10 once its cycle ends.
        bar.NumberedValue = 25;
        bar.Owner.IsActive = false;
        app.RunFor(6);

        Assert.Equal(["25 10/10", "15 10/10", "5 5/10"], texts);
        Assert.Equal(0.5f, bar.TopFill.FillAmount);
    });

    /// <summary>
    /// 99.9 per cent is cut to 99, so 100% can't appear early, and values over 1 stop at 100%.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(1.7f, "100%")]
    public void ASimpleBarRoundsItsPercentageDown(float value, string text)
    {
        using var engine = new TestEngine();
        Assert.Equal(text, new SimpleProgressBar { Text = new(), Value = value }.Text!.Text);
    }

    private static T Show<T>(TestEngine engine, T bar)
        where T : ProgressBar
    {
        engine.ShowOverlay(new UiObject { bar, new UiObject { bar.BottomFill }, new UiObject { bar.TopFill } });
        return bar;
    }
}

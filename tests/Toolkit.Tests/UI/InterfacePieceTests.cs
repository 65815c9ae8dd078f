/*
 * Checks three small interface components in a running TestEngine: a toggle with three states, a
 * size limit for labels, and a watcher for changed rectangles. Each test builds its own objects in
 * the shared engine, acts on them by clicks or property changes, and compares what is reported or
 * laid out.
 */
using Engine.UI;
using Tolvo.UI;

namespace Tolvo.Tests;

public sealed class InterfacePieceTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ClicksCycleThroughThreeStatesWhileTheToggleIsUsable()
    {
        var (off, undefined) = (new Image(), new Image());
        var toggle = new ThreeStateToggle { OffGraphic = off, UndefinedGraphic = undefined };
        List<(bool?, bool)> reports = [];
        toggle.StateValueChanged += state => reports.Add((state, toggle.IsOn));
        _engine.Spawn(new PointerRouter());
        _engine.ShowOverlay(new UiObject { new Image(), toggle, new UiObject { off }, new UiObject { undefined } });

        _engine.Click(toggle);
        _engine.Click(toggle);
        _engine.RunFor(0.1);
        // Two clicks have led to the off state, so its graphic is visible and the other one is
        // hidden.
        Assert.Equal((1, 0), (off.Tint.A, undefined.Tint.A));

        _engine.Click(toggle);
        toggle.State = null;
        // Setting the state it already has, a secondary click, and a click while not interactable
        // must all go unreported. Only the change of IsOn below adds the fourth entry.
        toggle.OnClicked(new PointerEvent { Button = PointerButton.Secondary });
        toggle.Interactable = false;
        _engine.Click(toggle);
        toggle.Look = ControlLook.None;
        toggle.IsOn = false;
        Assert.Equal([(true, true), (false, false), (null, false), (false, false)], reports);
        Assert.Equal((1, 0), (off.Tint.A, undefined.Tint.A));

        undefined.Tint = Color.White;
        // An animation writes to the graphics directly, so the toggle reads its state back from
        // their tints. The undefined graphic wins although the off graphic is visible too, and no
        // report is sent.
        toggle.OnAnimationApplied();
        Assert.Equal((null, 4), (toggle.State, reports.Count));
    }

    [Fact]
    public void ALabelAsksForTheRoomItNeedsUpToTheLimit()
    {
        var (label, fitter) = (new Label { Text = "Cat" }, new SizeFitter());
        var limit = new MaxRichTextSize { ContentSizeFitter = fitter, MaxWidth = 200, MaxHeight = 1000 };
        _engine.ShowOverlay(new UiObject("Text", Place.Center(10, 10)) { label, fitter, limit });
        _engine.Step();
        Assert.Equal(new(label.PreferredWidth, label.PreferredHeight), label.UiRect.Size);

        label.Text = "A cat asleep on the window seat";
        _engine.Step();
        // The longer text would need more than 200, so its width stops there and its height
        // follows from the wrapped lines.
        Assert.Equal(new(200, label.PreferredHeight), label.UiRect.Size);

        limit.MaxWidth = -1;
        // A negative limit switches off the fitting of the width alone, and does so at once,
        // without a step.
        Assert.Equal((-1, SizeFit.None, SizeFit.Preferred), (limit.LayoutElement.PreferredWidth, fitter.Width, fitter.Height));
    }

    [Fact]
    public void AChangedRectangleIsReportedEveryFrameUntilItsMarkIsCleared()
    {
        var rect = _engine.Add(new UiObject("Panel", Place.Center(10, 10))).UiRect;
        var reports = 0;
        rect.Owner.Add(new RectTransformChangedCatcher { RectTransform = rect }).OnRectTransformChanged += _ => reports++;

        Assert.Equal(0, ReportsAfter(() => { }));
        // One change gives two reports in two frames, because nothing clears the mark in between.
        Assert.Equal(2, ReportsAfter(() => rect.Width++));
        Assert.Equal(2, ReportsAfter(() => rect.Offset = Vector2.One));

        int ReportsAfter(Action change)
        {
            // Creating the rectangle or an earlier case may have left a mark, which would be
            // counted as part of this change.
            rect.ClearChangeMark();
            reports = 0;
            change();
            _engine.Step(2);
            return reports;
        }
    }
}

/*
 * Fills one console page with many kinds of widget and saves a picture of it in three states:
 * untouched, with the dropdown open, and after a click on the selection. Fill builds the page,
 * ClickText moves it from state to state, and Look takes each picture. The only assertion is on
 * overflowing labels in the first state; beyond that the test fails when a step throws, for
 * instance because a text to click is missing.
 */
using Engine.UI;
using Kelvor.DevConsole.UI;
using VeltoTools.DevConsole;
using VeltoTools.DevProxy;

namespace Kelvor.DevConsole.Tests;

/// <summary>Draws every widget. The pictures are kept in "artifacts/screenshots" for people to look at.</summary>
public sealed class GalleryTests
{
    [Fact]
    public void EveryWidgetFitsASmallWindow()
    {
        using var engine = new DrawingEngine();
        engine.OpenConsole(Fill);
        Look("widgets");
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Overflows);

        // This is the text of the dropdown's current value, so clicking it opens the list.
        engine.ClickText("Item 20");
        Look("dropdown");
        engine.Press(Key.Escape);
        engine.ClickText("Thursday");
        Look("selection");

        void Look(string name)
        {
            // A few frames pass first, so that the picture shows the outcome of the last click.
            engine.Step(3);
            var folder = Path.Combine(engine.Platform.ContentFolder, "..", "artifacts", "screenshots");
            engine.Capture().Save(Path.Combine(folder, $"console-{name}.png"));
        }
    }

    /// <summary>
    /// The test finds widgets by the values set here: changing item 20 or Thursday also means
    /// changing the clicks.
    /// </summary>
    private static void Fill(IConsolePage page)
    {
        var window = page.AddWindow("Widgets");
        window.AddIntDropdownProperty("Dropdown").AddItems(Enumerable.Range(0, 30).Select(i => (i, $"Item {i}"))).SetValue(20);
        window.AddEnumSelectionProperty<DayOfWeek>("Selection").SetValue(DayOfWeek.Thursday);
        // Has to be too long for one line, or wrapping would go untested by the overflow check.
        window.AddLabelProperty("Label", "A text that is long enough to go on in a second line");
        window.AddToggleProperty("Switch").SetValue(true);
        window.AddToggleProperty("Locked switch").SetInteractable(false);
        window.AddIntProperty("Whole").SetValue(1000);
        window.AddStringProperty("Lines").SetMultiline(true).SetValue("One\nTwo");
        window.AddVector3Property("Vector").SetValue(new(1, 2.5f, -3));
        window.AddIntSliderProperty("Slider").SetMaxValue(10).SetValue(4);
        window.AddSplitter();
        var row = window.AddHorizontalLayout();
        row.AddButton("Button");
        row.AddSplitter();
        row.AddButton("Locked").SetInteractable(false);
        window.AddTextArea("A text area\nof two lines");
        page.AddWidget(new ProxyConsoleWindow());
        page.AddWidget(new SystemInfoConsoleWindow());
    }
}

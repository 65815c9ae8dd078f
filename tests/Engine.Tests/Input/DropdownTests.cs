/*
 * Operates a dropdown on a stage as a player would, by clicks, the wheel and Escape, and records
 * the choices it reports. The constructor builds the list as an inactive template with a single
 * line, and opening the dropdown yields one line for each option. Those lines exist only while the
 * list is open, so a test has to click the dropdown before it looks for a line.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class DropdownTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Dropdown _dropdown;
    private readonly List<int> _changes = [];

    /// <summary>A dropdown that clips its children, whose list shows four lines at most.</summary>
    public DropdownTests()
    {
        // The list is built first because the dropdown below needs its rectangle. Within it the
        // label and the content come before the parts that refer to them, since As hands them out
        // while the tree is being built.
        var list = new UiObject("List", Place.AlongBottom(200, y: -200))
        {
            new Image(),
            new RectClip(),
            new UiObject("Content", Place.AlongTop(50))
            {
                new UiObject("Line", Place.AlongTop(50)) { new Label().As(out var text), new DropdownLine { Label = text } },
            }.As(out var content),
            new ScrollView { Content = content.UiRect, ScrollsVertically = true },
        };
        list.IsActive = false;
        _stage.Show(new UiObject("Dropdown", Place.Center(200, 50))
        {
            new RectClip(),
            new Label().As(out var caption),
            list,
            new Dropdown { Caption = caption, ListTemplate = list.UiRect, Options = [new("a"), new("b"), new("c")] }
                .As(out _dropdown),
        });
        // Listening starts only after the dropdown is shown, so the record holds nothing but what
        // a test causes.
        _dropdown.Changed += _changes.Add;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyPickingAnotherLineIsAChange()
    {
        // The choice starts at a, so the first c is a change to 2, the second c is none, and b is
        // a change to 1.
        foreach (var text in (string[])["c", "c", "b"])
        {
            _stage.Click(_dropdown);
            _stage.Click(Line(text));
        }

        Assert.Equal([2, 1], _changes);
        Assert.Equal(("b", false), (_dropdown.Caption.Text, _dropdown.IsOpen));
        Assert.Empty(Scenes.FindAll<DropdownLine>());
    }

    [Fact]
    public void ALongListScrollsAndOpensUpwardAtTheBottomOfTheScreen()
    {
        _dropdown.Options = [.. Enumerable.Range(0, 20).Select(number => new DropdownOption($"{number}"))];
        _dropdown.UiRect.Place = Place.Bottom(200, 50);

        _stage.Click(_dropdown);
        _stage.TurnWheel(-20, Line("0"));
        _stage.RunFor(1);
        // The dropdown covers the lowest 50 pixels and the list stands on top of it. Scrolled to
        // its end, its last line spans 50 to 100 and has its centre at 75.
        Assert.Equal(75, Line("19").ScreenPoint.Y, 0.1f);
        _stage.Click(Line("19"));

        Assert.Equal([19], _changes);
    }

    [Fact]
    public void EscapeOrAClickOutsideClosesTheList()
    {
        foreach (var close in (Action[])[() => _stage.Press(Key.Escape), () => _stage.Click(new Vector2(5, 5))])
        {
            _stage.Click(_dropdown);
            // Three lines of 50 need less than the 200 of the template, so the list shrinks to fit
            // them.
            Assert.Equal(150, Scenes.Find<ScrollView>()!.UiRect.Height);
            close();
            Assert.False(_dropdown.IsOpen);
        }

        Assert.Empty(_changes);
    }

    /// <summary>
    /// Single throws unless exactly one line bears the text, so this also fails if the list is
    /// closed or a line appears twice.
    /// </summary>
    private static DropdownLine Line(string text) => Scenes.FindAll<DropdownLine>().Single(line => line.Label.Text == text);
}

/*
 * Drives dropdowns and selection windows as a user would, by clicks, keys and typed text, and
 * checks the chosen value, the shown texts and the number of reported changes. Each test has its
 * own engine, which must advance by steps or seconds before delayed effects such as the search can
 * be seen.
 */
using Engine.UI;
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole.Tests;

public sealed class ChoiceTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private int _changes;

    /// <summary>
    /// An enumeration without members, for the case where there is nothing to fill in.
    /// </summary>
    private enum Nothing;

    private static IEnumerable<string> Lines => Scenes.FindAll<SelectionItemView>().Select(line => line.Text);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ADropdownReportsOnlyTheUsersPicksOfAnotherLine()
    {
        var dropdown = _engine.ShowWidget(window =>
            window.AddIntDropdown().AddItems(0, 2, 4).AddValueChangedHandler(_ => _changes++));
        // A value that is not among the items leaves no choice: the index is -1 and the value the
        // default 0, although 0 is also an item.
        Assert.Equal((0, -1), (dropdown.SetValue(3).Value, dropdown.SelectedItemIndex));
        Assert.Throws<ArgumentOutOfRangeException>(() => dropdown.SetValue(4).SelectedItemIndex = 3);

        // "4" is already chosen, so picking it reports nothing, and only "2" counts. The values
        // set in code above are not reported either.
        foreach (var line in new[] { "4", "2" })
        {
            _engine.Click(dropdown);
            _engine.ClickText(line);
        }

        Assert.Equal((2, 1), (dropdown.Value, _changes));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(29)]
    public void BothKindsOfListOpenOnTheChosenLine(int chosen)
    {
        var items = Enumerable.Range(0, 30).ToArray();
        var (dropdown, selection) = _engine.ShowWidget(window => (
            window.AddIntDropdown().AddItems(items).SetValue(chosen),
            window.AddIntSelection().AddItems(items).SetValue(chosen)));

        _engine.Click(dropdown);
        // The dropdown is given one more step before its position is checked; the selection window
        // is checked straight after the click.
        _engine.Step();
        AssertInView(Scenes.FindAll<DropdownLine>()[chosen]);
        _engine.Press(Key.Escape);
        _engine.Click(selection);
        AssertInView(Scenes.FindAll<SelectionItemView>()[chosen]);

        // The line's point must lie within the clipping rectangle above it; a line scrolled out of
        // view exists but fails this.
        static void AssertInView(Component line) =>
            Assert.True(line.Owner.FindAbove<RectClip>()!.UiRect.Contains(line.ScreenPoint));
    }

    [Fact]
    public void EnumerationsFillThemselvesOnlyWhenLeftEmpty()
    {
        var (dropdown, given, empty, selection) = _engine.ShowWidget(window => (
            window.AddEnumDropdown<DayOfWeek>(),
            window.AddEnumDropdown<DayOfWeek>().AddItem(DayOfWeek.Friday, "Last"),
            window.AddEnumDropdown<Nothing>(),
            window.AddEnumSelection<DayOfWeek>()));

        Assert.Equal((7, 1, 0, 7), (dropdown.Items.Count, given.Items.Count, empty.Items.Count, selection.Items.Count));
        // Only the first dropdown shows a day. The second holds just Friday, which is not its
        // value, the third has no items, and a selection shows no choice until one is made.
        Assert.Equal(["Sunday", "<none>", "<none>", "<none>"], _engine.ConsoleTexts.SkipWhile(text => text != "Sunday").Take(4));
    }

    [Fact]
    public void MissingItemsAndAStaleIndexShowNoChoice()
    {
        // Saturday has index 6. Removing it takes away the dropdown's choice, while removing
        // Monday leaves the selection six items, so that index 6 points past the end.
        var (replaced, dropdown, selection) = _engine.ShowWidget(window => (
            window.AddStringDropdown().AddItems("a", null).SetValue("a"),
            window.AddEnumDropdown<DayOfWeek>().SetValue(DayOfWeek.Saturday).RemoveItems(DayOfWeek.Saturday),
            window.AddEnumSelection<DayOfWeek>().SetValue(DayOfWeek.Saturday).RemoveItem(DayOfWeek.Monday)));

        replaced.Items = null;
        _engine.Click(dropdown);
        _engine.Press(Key.Escape);
        _engine.Click(selection);

        Assert.Empty(replaced.Items);
        Assert.Equal(3, _engine.ConsoleTexts.Count(text => text == "<none>"));
    }

    /// <summary>
    /// The window opens with "B" chosen. Picking it again or closing the window changes nothing, so
    /// only "C" is reported.
    /// </summary>
    [Theory]
    [InlineData("C", "C", 1)]
    [InlineData("B", "B", 0)]
    [InlineData("Close", "B", 0)]
    public void ASelectionWindowAnswersOnceAndGoes(string clicked, string value, int changes)
    {
        var selection = OpenSelection("A", "B", "C");
        _engine.ClickText(clicked);

        Assert.Equal((value, changes), (selection.Value, _changes));
        Assert.Null(Scenes.Find<SelectionWindowView>());
    }

    /// <summary>
    /// "a.c" works as a regular expression and needs one character between, so "ac" is left out.
    /// "a(" is invalid and is searched for as plain text. The last pattern backtracks endlessly on
    /// the long line; taken literally it matches nothing, not even "xa-cy", which its "x" would
    /// have found.
    /// </summary>
    [Theory]
    [InlineData("a.c", "abc xa-cy")]
    [InlineData("a(", "a(b)!")]
    [InlineData("^(a+)+$|x", "")]
    public void TheSearchTakesAnInvalidOrSlowPatternLiterally(string pattern, string shown)
    {
        OpenSelection("abc", "xa-cy", "ac", "a(b)!", new string('a', 60) + "!");
        _engine.Click("Pattern");
        _engine.Type(pattern);
        // The search waits for a pause in typing: after 0.4 seconds all five lines are still
        // there, and after 0.6 they are filtered.
        _engine.RunFor(0.4);
        Assert.Equal(5, Lines.Count());

        _engine.RunFor(0.2);
        Assert.Equal(shown, string.Join(' ', Lines));
        Assert.True(Scenes.Find<SelectionWindowView>()!.Scroll.Content.IsRunning);
    }

    private StringSelection OpenSelection(params string?[] items)
    {
        // The second item is chosen before the handler is added, so the count covers only what
        // happens in the window.
        var selection = _engine.ShowWidget(window =>
            window.AddStringSelection().AddItems(items).SetSelectedItemIndex(1).AddValueChangedHandler(_ => _changes++));
        _engine.Click(selection);
        return selection;
    }
}

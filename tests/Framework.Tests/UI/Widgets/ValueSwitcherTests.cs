/*
 * Steps value switchers through their lists and checks what they report, display and allow.
 * Numbers builds an integer switcher over 10, 20 and 30 whose ValueChanged event fills _reported,
 * while two Availability recorders take the place of the visuals that show whether each button can
 * be used. Tests press the buttons or assign Value and Index, then read those recorders. The last
 * test covers switchers that turn names into icons or translation keys.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class ValueSwitcherTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<int> _reported = [];
    private readonly Availability _next = new();
    private readonly Availability _previous = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Nothing is selected at first, so a first step either way lands on 10. Without cycling, steps
    /// past an end report nothing: four steps forward give three values. With cycling, a step back
    /// from 10 goes round to 30.
    /// </summary>
    [Theory]
    [InlineData(false, ">>>>", new[] { 10, 20, 30 }, true, false)]
    [InlineData(false, "<<", new[] { 10 }, false, true)]
    [InlineData(true, "><>", new[] { 10, 30, 10 }, true, true)]
    public void ButtonsStepToTheEndsOrRound(bool cycles, string steps, int[] values, bool canGoBack, bool canGoOn)
    {
        var switcher = Numbers(cycles);
        switcher.SetValueFormatter(value => $"{value} s");

        foreach (var step in steps)
            (step == '>' ? switcher.NextButton : switcher.PreviousButton).OnClicked(new PointerEvent());

        Assert.Equal(values, _reported);
        Assert.Equal($"{values[^1]} s", switcher.CurrentValueView.Text);
        // Locking the switcher shows both directions as unavailable; unlocking must work them out
        // again from the current position.
        switcher.Interactable = false;
        Assert.Equal((false, false), (_previous.IsShown, _next.IsShown));
        switcher.Interactable = true;
        Assert.Equal((canGoBack, canGoOn), (_previous.IsShown, _next.IsShown));
    }

    [Fact]
    public void AListedValueIsReportedOnceAndAShorterListClampsIt()
    {
        var switcher = Numbers(cycles: true);

        switcher.Value = 20;
        switcher.Value = 20;
        switcher.Value = 25;
        // With cycling on, -4 wraps round the three values to index 2 (-4 + 6), hence the final
        // 30.
        switcher.Index = -4;
        Assert.Equal([20, 20, 30], _reported);

        switcher.SetValuesList([7]);
        // The index stays at 2 although one value is left; reading Value clamps it to the last
        // entry. An empty list gives a MaxIndex of -1 and the default value 0 instead of throwing.
        Assert.Equal((2, 7), (switcher.Index, switcher.Value));
        switcher.SetValuesList([]);
        Assert.Equal((-1, 0), (switcher.MaxIndex, switcher.Value));
    }

    [Fact]
    public void NamesAreShownAsIconsOrTranslations()
    {
        // The icon provider must be registered before the switcher below has a name to look up.
        Assets.Register(nameof(Icons), () => new Icons());
        // Initialisers run in the order written, so the view and the values are in place by the
        // time Index is set.
        var icons = new IconValueSwitcher<Icons>
        {
            NextButton = new(),
            PreviousButton = new(),
            CurrentValueView = new(),
            Values = ["coin"],
            Index = 0,
        };
        var texts = new LocalizedTextValueSwitcher
        {
            NextButton = new(),
            PreviousButton = new(),
            CurrentValueView = new(),
            Values = ["yes_key"],
            Index = 0,
        };

        Assert.Equal((Sprite.Load("ui/coin"), "yes_key"), (icons.CurrentValueView.Sprite, texts.CurrentValueView.Key));
    }

    private IntValueSwitcher Numbers(bool cycles)
    {
        var switcher = new IntValueSwitcher
        {
            NextButton = _engine.ShowSized(new VeltoButton { MuteSfx = true }, 10, 10),
            PreviousButton = _engine.ShowSized(new VeltoButton { MuteSfx = true }, 10, 10),
            NextButtonStateChanger = _next,
            PreviousButtonStateChanger = _previous,
            CurrentValueView = new(),
            CanCycleThrough = cycles,
            Values = [10, 20, 30],
        };
        // Subscribing after the list is assigned keeps anything raised during set-up out of
        // _reported.
        switcher.ValueChanged += (value, _) => _reported.Add(value);
        return _engine.ShowSized(switcher, 100, 10);
    }

    /// <summary>
    /// Remembers only the latest state it was told, and reads false until it is told one.
    /// </summary>
    private sealed class Availability : UIStateChanger
    {
        public bool IsShown { get; private set; }

        public override void ChangeState(bool isAvailable) => IsShown = isAvailable;
    }

    private sealed class Icons : AssetSingleton<Icons>, IIconProvider
    {
        public Sprite GetSprite(string iconName) => Sprite.Load($"ui/{iconName}");
    }
}

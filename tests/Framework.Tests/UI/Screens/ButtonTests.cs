using Engine.UI;
using Kelvor.Storage;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class ButtonTests
{
    [Theory]
    [InlineData(false, true, 0.1, "LightImpact sound", 1)]
    [InlineData(false, true, 0.3, "LightImpact SoftLightImpact sound", 1)]
    [InlineData(false, false, 0.1, "LightImpact sound", 0)]
    [InlineData(true, false, 0.3, "sound", 0)]
    public void APressIsFeltAndHeard(bool scales, bool interactable, double seconds, string feedback, int clicks)
    {
        Isolated.Run((scales, interactable, seconds), (feedback, clicks), static (given, expected) =>
        {
            using var app = new UiApp();
            var button = app.Show(given.scales ? new ScalableVeltoButton() : new VeltoButton());
            var clicks = 0;
            button.Interactable = given.interactable;
            button.OnClick += () => clicks++;

            app.Hold(button);
            app.RunFor(given.seconds);
            app.LetGo(button);

            Assert.Equal(expected, (app.TakeFeedback(), clicks));
        });
    }

    [Theory]
    [InlineData("scalable")]
    [InlineData("clickable")]
    [InlineData("smart")]
    [InlineData("padded")]
    public void AHeldButtonGetsItsShapeBackWhateverHappensToIt(string kind) => Isolated.Run(kind, static kind =>
    {
        using var app = new UiApp();
        UiObject side = new("Side"), top = new("Top", Place.Fill(bottom: 12));
        var row = new RowLayout { Padding = new(0, 0, 4, 16) };
        var button = app.Show<VeltoButton>(kind switch
        {
            "scalable" => new ScalableVeltoButton(),
            "clickable" => new ClickableVeltoButton(),
            _ => new SmartVeltoButton { Side = side.UiRect, Top = top.UiRect, Layout = kind == "padded" ? row : null },
        });
        button.Owner.Add([side, top, new UiObject("Row") { row }]);
        var resting = Shape();

        foreach (var switchTo in (Action<bool>[])[_ => { }, on => button.Interactable = on, on => button.Owner.IsActive = on])
        {
            app.Hold(button);
            app.RunFor(0.2);
            Assert.NotEqual(resting, Shape());

            switchTo(false);
            app.LetGo(button);
            switchTo(true);
            app.RunFor(0.2);
            Assert.Equal(resting, Shape());
        }

        object Shape() => (button.Transform.LocalScale, button.UiRect.Size, side.UiRect.Place, top.UiRect.Place, row.Padding);
    });

    [Fact]
    public void ACurrencyButtonChargesOnceAndOnlyWhenThePlayerCanPay() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        VeltoGameSaveData.SetDataProvider(new JsonFileProvider<VeltoGameSaveData>("save.json"));
        var save = VeltoGameSaveData.Instance!;
        var module = new CurrencyButtonModule { Icon = new(), CostText = new(), Placement = "shop" };
        var button = app.Show(new VeltoButton(), module);
        List<string> story = [];
        module.NotEnough += missing => story.Add($"lacks {missing}");
        module.SuccessPurchase += () => story.Add("bought");

        module.Init(-1, 1);
        Assert.False(module.Icon.IsEnabled);
        module.Init(0, 1000);
        save.SetCurrency(0, 970, null);
        app.Click(button);
        save.SetCurrency(0, 2500, null);
        save.CurrencyChanged += (_, amount, _, placement) => story.Add($"{amount} {placement}");
        app.Click(button);
        app.Click(button);

        Assert.Equal("1000", module.CostText.Text);
        Assert.Equal(["lacks 30", "1500 shop", "bought"], story);
    });

    [Fact]
    public void AVideoButtonWaitsForAVideoAndReportsHowItEnded() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        var module = new RewardedVideoButtonModule { AdsPlacement = "double", AdsLoadingView = new(), AdsReadyView = new() };
        var button = app.Show(new VeltoButton(), module);
        bool? watched = null;
        module.AdImpressionComplete += (_, isWatched) => watched = isWatched;
        Assert.Equal((false, true, false), View());

        app.HasVideo = true;
        app.RunFor(0.6);
        Assert.Equal((true, false, true), View());
        app.Click(button);
        app.HasVideo = false;
        app.RunFor(1);
        app.FinishVideo!(new AdsImpressionResult(watched: true));
        app.RunUntil(() => watched is not null);

        Assert.True(watched);
        Assert.Equal((false, true, false), View());

        (bool, bool, bool) View() => (button.Interactable, module.AdsLoadingView.IsActive, module.AdsReadyView.IsActive);
    });

    [Fact]
    public void ASwitchIsSilentTheFirstTimeAndEndsAsTheLastClickLeftIt() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        Image knob = new(), on = new(), off = new() { Color = new(0.5f, 0.4f, 0.3f) };
        var toggle = app.Show(new UIToggle { Switch = knob, OnBack = on, OffBack = off, OnPosition = new(50, 0, 0) });
        toggle.Owner.Add([new UiObject { on }, new UiObject { off }, new UiObject { knob }]);

        toggle.InitWith(true);
        Assert.Equal((50, 1, false, ""), (knob.Transform.LocalPosition.X, on.Alpha, off.Owner.IsActive, app.TakeFeedback()));

        for (var clicks = 0; clicks < 3; clicks++)
            app.Click(toggle);

        app.RunFor(0.5);
        Assert.Equal((0, false, new Color(0.5f, 0.4f, 0.3f)), (knob.Transform.LocalPosition.X, on.Owner.IsActive, off.Color));
        Assert.Equal("sound Selection sound Selection sound Selection", app.TakeFeedback());
    });

    [Fact]
    public void TabsKeepOnePageOpenAndALockedTabStaysShut() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        TabButton[] tabs = [new(), new(), new() { IsLocked = true }];
        TabPage[] pages = [new(), new(), new()];
        foreach (var (index, tab) in tabs.Index())
        {
            app.Show(tab).UiRect.Offset = new(0, 200 * index);
            app.Spawn(pages[index]).Owner.IsActive = false;
        }

        var control = app.Spawn(new TabsControl { Tabs = tabs, Pages = pages });
        List<int> selections = [];
        control.SelectionChanged += selections.Add;

        control.SelectedIdx = 0;
        foreach (var index in (int[])[1, 1, 2])
            app.Click(tabs[index]);

        Assert.Equal([0, 1], selections);
        Assert.Equal([false, true, false], pages.Select(page => page.Owner.IsActive));
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsSelected));
    });
}

using Engine.Input;
using Engine.UI;

namespace VeltoTools.Tests.Services;

public sealed class UserInputTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeReachesTheStackOnlyWhileInputIsOn(bool useLegacyController)
    {
        using var engine = new TestEngine();
        var controller = useLegacyController ? engine.Spawn(new LegacyBackButtonController()) : null;
        var service = Start(new() { BackButtonController = controller });
        var counter = new PressCounter();
        service.AddBackButtonHandler(counter);
        engine.Step();

        foreach (var isEnabled in (bool[])[true, false, true])
        {
            service.IsEnabled = isEnabled;
            engine.Press(Key.Escape);
        }

        Assert.Equal(2, counter.Presses);
    }

    [Fact]
    public void SwitchingOnAgainRestoresExactlyTheActionsThatWereSwitchedOff()
    {
        using var engine = new TestEngine();
        var service = Start(new());
        InputAction on = NewAction(), off = NewAction(), late = NewAction();
        on.IsEnabled = true;

        service.IsEnabled = false;
        late.IsEnabled = true;
        service.IsEnabled = false;
        Assert.Empty(InputAction.AllEnabled());
        service.IsEnabled = true;
        Assert.Equal((true, false, true), (on.IsEnabled, off.IsEnabled, late.IsEnabled));

        on.IsEnabled = false;
        service.IsEnabled = true;
        Assert.False(on.IsEnabled);

        static InputAction NewAction() => new("Action", ActionTrigger.Key(Key.Space));
    }

    [Fact]
    public void AGivenRouterIsSwitchedUntilItIsGone()
    {
        using var engine = new TestEngine();
        var router = engine.Spawn(new PointerRouter());
        var service = Start(new() { TouchesController = new EventSystemTouchesController(router) });

        service.IsEnabled = false;
        Assert.False(router.IsEnabled);

        router.Owner.DestroyNow();
        service.IsEnabled = true;
        Assert.False(service.TouchesController!.IsEnabled);
    }

    private static CommonUserInputService Start(UserInputServiceConfig config)
    {
        BuiltInAssets.Register();
        var service = new CommonUserInputService();
        service.Run(config);
        return service;
    }
}

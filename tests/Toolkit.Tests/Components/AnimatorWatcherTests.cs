/*
 * Runs a one-state animation graph on a test engine and checks, in a single test, that entering
 * the state lets its watchers write parameters and raises its cue once.
 */
using Engine.Animation;
using Tolvo.AnimatorStateMachine;

namespace Tolvo.Tests;

public sealed class AnimatorWatcherTests
{
    [Fact]
    public void EnteringAStateResetsDrawsAndRaisesItsCue()
    {
        using var engine = new TestEngine();
        var state = new AnimationState("Idle")
        {
            Cues = [new(0, owner => owner.Require<AnimationEventInvoker>().InvokeEvent())],
            Watchers =
            [
                new AnimatorParameterResetter { Parameter = "Bad", Type = (AnimatorParameterResetter.ParameterType)3 },
                new AnimatorParameterResetter { Parameter = "Hurt" },
                new AnimatorRandomizer { Conditions = [new("Hurt", "Limp", 3), new("", "Fidget", 3), new(null, "Yawn", 3)] },
            ],
        };
        var player = engine.Spawn(new StatePlayer { Graph = new(state) });
        var (parameters, cues) = (player.Parameters, 0);
        player.Owner.Add<AnimationEventInvoker>().AnimationEventInvoked += () => cues++;
        // The draws give 0 to 2, so a parameter still at -1 was not drawn. That is expected of
        // Limp, whose condition Hurt has been reset, and of Yawn, whose condition is null, while
        // an empty condition does draw Fidget.
        foreach (var name in (string[])["Hurt", "Limp", "Fidget", "Yawn"])
            parameters.Set(name, -1);

        engine.Step(2);
        engine.ExpectError("no such type of parameter");
        Assert.Equal((false, -1, -1, 1), (parameters.Flag("Hurt"), parameters.Whole("Limp"), parameters.Whole("Yawn"), cues));
        Assert.InRange(parameters.Whole("Fidget"), 0, 2);
    }
}

/*
 * Runs the flare, shining-rays and confetti effects in a test engine and reads the transforms they
 * leave behind. Each test builds a small object tree, lets a set span of time pass, then compares
 * positions, angles or scales. Setting Clock.Scale to 0 stops game time while the engine still
 * steps, which is how the tests tell effects on real time from waits on game time. xUnit makes a
 * new instance for each test, so the engine is not shared between them.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class EffectTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AFlareWaitsOnGameTimeThenSweepsOnRealTimeAndResumesAtOnce()
    {
        var flare = new UiObject("Flare", Place.Center(40, 80));
        var button = new UiObject("Button", Place.Center(200, 80)) { flare };
        var fx = button.Add(new UIFlareFx { TargetTransform = button.UiRect, FlareTransform = flare.UiRect });
        _engine.ShowOverlay(button);
        // The resting place follows from the sizes: half the button plus half the flare, 100 + 20
        // = 120, so the flare sits just past the left edge. With game time stopped the wait can't
        // run out.
        Clock.Scale = 0;
        Assert.Equal(-120, XAfter(2));

        Clock.Scale = 1;
        // The button's swelling past 1.08 marks a sweep under way; stopping game time there shows
        // that the sweep still reaches the right edge.
        _engine.RunUntil(() => button.Transform.LocalScale.X > 1.08f, seconds: 1.3);
        Clock.Scale = 0;
        Assert.Equal(120, XAfter(2));
        Assert.InRange(XAfter(0.5), -100, 100);

        button.IsActive = false;
        Assert.Equal((-120, Vector3.One), (XAfter(1), button.Transform.LocalScale));
        button.IsActive = true;
        // Game time is still stopped here, so reaching 120 within 0.6 seconds means that no wait
        // came first.
        Assert.Equal(120, XAfter(0.6));

        fx.StopFx();
        Assert.Equal(-120, XAfter(3));

        float XAfter(double seconds)
        {
            _engine.RunFor(seconds);
            return flare.UiRect.Offset.X;
        }
    }

    [Fact]
    public void RaysTurnAndSpotsFlickerOnRealTimeWhileEnabled()
    {
        var (rays, back, top) = (new RaysImage(), new Image(), new Image());
        var shine = new ShiningRaysController { RaysImage = rays, BackgroundSpot = back, ForegroundSpot = top, RaysOnTop = true };
        _engine.ShowOverlay(new UiObject { shine, new UiObject { rays }, new UiObject { back }, new UiObject { top } });
        var start = rays.Transform.LocalAngles.Z;
        Clock.Scale = 0;
        HashSet<float> sizes = [];

        for (var frame = 0; frame < 60; frame++)
        {
            _engine.Step();
            sizes.Add(top.Transform.LocalScale.X);
        }

        shine.IsEnabled = false;
        _engine.RunFor(1);
        // The steps taken while enabled must account for the whole 30 degrees; turning during the
        // disabled second would overshoot.
        Assert.Equal(30, rays.Transform.LocalAngles.Z - start, 0.1f);
        // The rays were added first, so order 2, the last of three, comes from RaysOnTop. Sixty
        // distinct sizes mean a new one on each frame.
        Assert.Equal((2, 60), (rays.Transform.SiblingOrder, sizes.Count));
        Assert.All(sizes, size => Assert.InRange(size, 0.95f, 1.05f));
    }

    [Fact]
    public void ConfettiCannonsSwingForAsLongAsTheBurstLasts()
    {
        var (root, left, right) = (_engine.Spawn(new ParticleEmitter { Duration = 2 }), Cannon(), Cannon());
        _engine.Spawn(new Confetti
        {
            RootParticle = root,
            LeftParticle = left,
            RightParticle = right,
            LeftEndAngle = -40,
            RightEndAngle = 40,
            EndVelocity = 9,
        }).Show();
        Assert.Equal((1, 1), (left.Count, right.Count));

        _engine.RunFor(1);
        // The swing follows a quarter sine wave over the root's two seconds: halfway it stands at
        // 40 × sin 45°, about 28.3, and at the end at the full 40.
        Assert.Equal(40 * MathF.Sin(MathF.PI / 4), right.Aim.Z, 0.1f);
        _engine.RunFor(1);
        Assert.Equal((-40, 9), (left.Aim.Z, left.Speed.Max));

        ParticleEmitter Cannon() => _engine.Spawn(new ParticleEmitter());
    }
}

using Engine.UI;

namespace VeltoTools.Tests.Foundations;

public sealed class TweenPresetsTests : IDisposable
{
    private static readonly Vector3 Home = new(10, 20, 0);

    private static readonly Dictionary<string, Action<Card>> Presets = new()
    {
        ["Show"] = card => TweenPresets.Show(card, new(5, 0, 0), 1, delay: 1),
        ["Hide"] = card => TweenPresets.Hide(card, new(5, 0, 0), 1, delay: 1),
        ["ShowSmooth"] = card => TweenPresets.ShowSmooth(card, new(3, 0, 0), 1, delay: 1),
        ["ShowFrom"] = card => TweenPresets.ShowFrom(card, new(3, 0, 0), 1, delay: 1),
        ["ShowBounce"] = card => TweenPresets.ShowBounce(card, 1, delay: 1),
        ["HideBounce"] = card => TweenPresets.HideBounce(card, 1, delay: 1),
        ["ShowDrop"] = card => TweenPresets.ShowDrop(card, 1, delay: 1),
        ["Shade"] = card => TweenPresets.Shade(card, 1, delay: 1),
        ["BounceSimple"] = card => TweenPresets.BounceSimple(card.Transform, 3, 1, delay: 1),
    };

    private readonly TestEngine _engine = new();
    private readonly Card _card;

    public TweenPresetsTests()
    {
        _card = _engine.Spawn(new Card());
        (_card.Transform.LocalPosition, _card.Transform.LocalScale) = (Home, new(2));
    }

    public void Dispose() => _engine.Dispose();

    // States are (x, scale, alpha); the card begins at (10, 2, 0.5).
    [Theory]
    [InlineData("Show", true, new[] { 15f, 2, 0 }, new[] { 12.5f, 2, 0.5f }, new[] { 10f, 2, 1 })]
    [InlineData("Hide", true, new[] { 10, 2, 0.5f }, new[] { 12.5f, 2, 0.25f }, new[] { 10f, 2, 0 })]
    [InlineData("ShowSmooth", false, new[] { 3f, 2, 0 }, new[] { 6.5f, 2, 0.5f }, new[] { 10f, 2, 1 })]
    [InlineData("ShowFrom", false, new[] { 3, 0.1f, 0 }, new[] { 6.5f, 1.05f, 0.5f }, new[] { 10f, 2, 1 })]
    [InlineData("ShowBounce", true, new[] { 10, 0.1f, 0 }, new[] { 10, 2.2f, 0.75f }, new[] { 10f, 2, 1 })]
    [InlineData("HideBounce", false, new[] { 10, 2, 0.5f }, new[] { 10, 2.167f, 0.484f }, new[] { 10, 0.1f, 0 })]
    [InlineData("ShowDrop", false, new[] { 10, 1.2f, 0 }, new[] { 10, 1.047f, 0.875f }, new[] { 10f, 1, 1 })]
    [InlineData("Shade", false, new[] { 10, 2, 0.5f }, new[] { 10, 1.531f, 0.063f }, new[] { 10f, 2, 0 })]
    [InlineData("BounceSimple", false, new[] { 10, 2, 0.5f }, new[] { 10, 3, 0.5f }, new[] { 10, 1, 0.5f })]
    public void PresetsWaitPassAndEndInTheirStates(string preset, bool isUnscaled, float[] waiting, float[] halfway, float[] end)
    {
        Clock.Scale = isUnscaled ? 0 : 2;
        Presets[preset](_card);
        foreach (var (seconds, expected) in new[] { (0.5, waiting), (1, halfway), (0.5, end) })
        {
            _engine.RunFor(isUnscaled ? seconds : seconds / 2);
            var state = new Vector3(_card.Transform.LocalPosition.X, _card.Transform.LocalScale.X, _card.Alpha);
            Near.Equal(new(expected), state, 0.002f);
        }

        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void GraphicsGroupsAndShadowsFadeAndAreKilledByTheirOwnTag()
    {
        var (image, group, shadow) = (new Image { Color = new(1, 0.5f, 0) }, new CanvasGroup(), new DropShadow());
        _engine.Add(new UiObject("Badge", Place.Center(100, 100)) { image, group, shadow });
        TweenPresets.ShowBounce(image, 1);
        TweenPresets.HideBounce(group, 1);
        TweenPresets.Fade(shadow, 1, 0.5f);
        Tween.KillAll(group);
        _engine.RunFor(0.5);
        Assert.Equal((1, 0.5f, 1), (group.Alpha, image.Color.G, shadow.Color.A));
        Assert.Equal(0.75f, image.Alpha, 0.001f);

        var (behind, front) = (image.Mesh.Vertices[image.Mesh.Indices[0]], image.Mesh.Vertices[image.Mesh.Indices[6]]);
        Assert.Equal((new Vector3(shadow.Offset, 0), 0, 191), (behind.Position - front.Position, behind.Color.R, behind.Color.A));
        Tween.KillAll(image);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void AnEndlessPulseRepeatsUntilItsTransformIsKilled()
    {
        _card.Transform.LocalScale = Vector3.One;
        TweenPresets.BounceInfinite(_card.Transform, 0.2f, 0.25f);
        foreach (var scale in (float[])[1.2f, 1, 0.8f, 1, 1.2f, 1])
        {
            _engine.RunFor(0.25);
            Near.Equal(new(scale), _card.Transform.LocalScale);
        }

        Tween.KillAll(_card.Transform);
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void LaidOutSwingsGrowWiderAndLonger()
    {
        // The steps last 1.5, 1.5625, ... 1.9375 seconds; the second loop reaches three quarters of the angle.
        var sequence = TweenPresets.ShakeLoops(_card.Transform, 40, minSpeed: 1, maxSpeed: 2, loops: 2, startingLerp: 0.5f);
        Assert.Equal(13.75f, sequence.Duration, 0.001f);
        _engine.RunFor(1.5);
        Near.Equal(Rotations.Euler(0, 0, 20), _card.Transform.Rotation);
        _engine.RunFor(10.3);
        Near.Equal(Rotations.Euler(0, 0, -30), _card.Transform.Rotation);
        Assert.Equal(0, TweenPresets.BounceLoops(_card.Transform, 1, 1, 1, loops: 0).Duration);

        Assert.True(TweenPresets.TryKill(ref sequence));
        Assert.False(TweenPresets.TryKill(ref sequence));
    }

    [Theory]
    [InlineData(1, 23)]
    [InlineData(-1, 17)]
    public void AFlightBendsToTheChosenSide(float direction, float y)
    {
        TweenPresets.FlyTo(_card.Transform, new(30, 20, 0), 1, direction, arcFlexion: 3).Eased(Ease.Linear);
        _engine.RunFor(0.5);
        Near.Equal(new(20, y, 0), _card.Transform.Position);
        _engine.RunFor(0.5);
        Assert.Equal(new Vector3(30, 20, 0), _card.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABuildUpShakeWidensWithSlowingSteps(bool vectorBased)
    {
        var value = Home;
        var strength = vectorBased ? new Vector3(6, 8, 0) : new Vector3(10);
        TweenShake.BuildUpShake(() => value, moved => value = moved, 55f / 60, strength, 11, 90, ignoreZAxis: true, vectorBased);
        for (var swing = 1; swing <= 10; swing++)
        {
            _engine.Step(swing);
            Assert.Equal(swing % 10, Vector3.Distance(Home, value), 0.01f);
            Assert.Equal(0, value.Z);
        }

        Assert.Null(TweenShake.BuildUpShakePosition(_card.Transform, 0));
        Assert.Single(_engine.Warnings);
    }

    [Fact]
    public void EveryEaseButSpringSurvivesTheRoundTrip()
    {
        Assert.All(Enum.GetValues<EasingFunction.Ease>(), ease => Assert.Equal(
            ease == EasingFunction.Ease.Spring ? EasingFunction.Ease.Linear : ease, ease.ToTweenEasing().ToEasingFunction()));
        Assert.Equal(
            [5, 1, 0, 25, 0], new[] { 0, 21, 22, 31, 32 }.Select(value => (int)((EasingFunction.Ease)value).ToTweenEasing()));
        Assert.Equal([21, 12, 14, 21], new[] { 32, 33, 35, 36 }.Select(value => (int)((Ease)value).ToEasingFunction()));
    }

    private sealed class Card : Component, IVeltoUi
    {
        public float Alpha { get; set; } = 0.5f;
    }
}

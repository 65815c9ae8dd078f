/*
 * Swings a chime's parts with endless back-and-forth turns around the poses read in OnCreated.
 * Play starts separate tweens for the frame, tubes and clapper. They pass through Sway and Own,
 * which tag them with this component, so that Stop can end them together and put the parts back.
 * PlayGust adds short shakes on top of a running sway, and disabling the component stops
 * everything.
 */
namespace Doreruvavi;

/// <summary>Sways a wind chime once it hangs in its place. Angles are degrees, times seconds.</summary>
public sealed class WindChimeAnimator : Component, IDragObjectCustomBehaviour
{
    private const float PlateDelay = 0.08f;
    private const float TubeCrossDelay = 0.03f;

    /// <summary>
    /// Read once in OnCreated, before any sway, with empty parts left out. Stop relies on these
    /// poses to undo whatever angle the tweens had reached.
    /// </summary>
    private RestPose[] _rest = [];
    private Vector3 _clapperRest;
    private bool _playing;

    /// <summary>The whole chime; this object unless another was authored.</summary>
    public Transform? RootPivot { get; init; }

    public Transform? TopPlate { get; init; }

    /// <summary>A slot may be empty; the tubes after it keep their turn.</summary>
    public IReadOnlyList<Transform?> Tubes { get; init; } = [];

    public Transform? Clapper { get; init; }

    /// <summary>The root's sway about its x axis and, as y, about its z axis.</summary>
    public Vector2 BaseSwayDeg { get; init; } = new(6, 4);

    public float SwayPeriod { get; init; } = 1.6f;

    public Ease SwayEase { get; init; } = Ease.InOutSine;

    public float TubeSwayDeg { get; init; } = 3.5f;

    public float TubeStagger { get; init; } = 0.06f;

    public float ClapperBob { get; init; } = 0.015f;

    public float ClapperSwayDeg { get; init; } = 2.5f;

    public float ClapperPhase { get; init; } = 0.12f;

    public float GustShakeDeg { get; init; } = 6;

    public float GustDuration { get; init; } = 0.45f;

    public bool UseUnscaledTime { get; init; }

    private Transform Root => RootPivot ?? Transform;

    /// <summary>
    /// One leg of the yoyo loop, there or back: a period of 1.6 gives legs of 0.8 seconds.
    /// </summary>
    private float HalfPeriod => SwayPeriod / 2;

    public void Play()
    {
        if (_playing)
            return;

        // Set before the tweens start; until Stop clears it, further calls return early and cannot
        // stack a second sway on the first.
        _playing = true;
        Tween.KillAll(this);
        SwayFrame();
        SwayTubes();
        SwayClapper();
    }

    public void Stop()
    {
        if (!_playing)
            return;

        _playing = false;
        // The tweens end before the poses are restored; a tween still running could overwrite
        // them.
        Tween.FinishAll(this);
        Array.ForEach(_rest, static pose => pose.RestoreRotation());
        Clapper?.LocalPosition = _clapperRest;
    }

    /// <summary>Shakes a swaying chime once.</summary>
    public void PlayGust()
    {
        if (!_playing)
            return;

        if (GustShakeDeg > 0)
        {
            var strength = new Vector3(GustShakeDeg, 0, GustShakeDeg);
            Own(Root.ShakeRotation(strength, GustDuration, vibrato: 12));
            // Tubes shake less and shorter than the root: 6 degrees becomes 3.6, and 0.45 seconds
            // becomes 0.315. A gust of 0.2 seconds would give 0.14, so the floor of 0.15 applies.
            foreach (var tube in Tubes.OfType<Transform>())
                Own(tube.ShakeRotation(0.6f * strength, MathF.Max(0.15f, GustDuration * 0.7f), vibrato: 10));
        }

        if (Clapper != null && ClapperBob > 0)
            Own(Clapper.PunchPosition(new(0, 0.6f * ClapperBob, 0), GustDuration * 0.6f, vibrato: 8, elasticity: 0.8f));
    }

    protected override void OnCreated()
    {
        Transform?[] parts = [Root, TopPlate, Clapper, .. Tubes];
        _rest = [.. parts.OfType<Transform>().Select(part => new RestPose(part))];
        _clapperRest = Clapper?.LocalPosition ?? default;
    }

    protected override void OnDisabled() => Stop();

    private void SwayFrame()
    {
        var (x, z) = (BaseSwayDeg.X, BaseSwayDeg.Y);
        if (x != 0)
            Sway(Root.TweenTurnBy(new(x, 0, 0), HalfPeriod), delay: 0, SwayEase);
        // This leg is a tenth longer than the x leg, 0.88 against 0.8 seconds, so the two axes
        // drift apart and the path does not repeat with each swing.
        if (z != 0)
            Sway(Root.TweenTurnBy(new(0, 0, z), HalfPeriod * 1.1f), delay: 0, SwayEase);
        if (TopPlate != null)
            Sway(TopPlate.TweenTurnBy(new(x / 2, 0, z / 2), HalfPeriod), PlateDelay, SwayEase);
    }

    private void SwayTubes()
    {
        foreach (var (slot, tube) in Tubes.Index())
        {
            if (tube == null || TubeSwayDeg <= 0)
                continue;

            // The slot number sets the delay, so an empty slot still uses up its turn. Slot 2
            // starts at 0.12 seconds about x and at 0.15 about z.
            Sway(tube.TweenTurnBy(new(TubeSwayDeg, 0, 0), HalfPeriod * 0.85f), TubeStagger * slot);
            Sway(tube.TweenTurnBy(new(0, 0, -TubeSwayDeg), HalfPeriod * 0.95f), TubeStagger * slot + TubeCrossDelay);
        }
    }

    private void SwayClapper()
    {
        // The target is an absolute height measured from the rest position, whereas the turns are
        // relative.
        if (Clapper != null && ClapperBob > 0)
            Sway(Clapper.TweenLocalY(_clapperRest.Y + ClapperBob, HalfPeriod), ClapperPhase);
        if (Clapper != null && ClapperSwayDeg > 0)
            Sway(Clapper.TweenTurnBy(new(ClapperSwayDeg, 0, -ClapperSwayDeg), HalfPeriod), ClapperPhase);
    }

    private void Sway(Tween tween, float delay, Ease ease = Ease.InOutSine) =>
        Own(tween.Eased(ease).After(delay).Forever(LoopMode.Yoyo));

    private void Own(Tween tween) => tween.Unscaled(UseUnscaledTime).Tagged(this);
}

/*
 * Animates up to four parts from one looping phase, each displaced from the pose it had on
 * creation. OnUpdate advances the phase, takes the cycle's strength from the curve as the beat,
 * and hands it to one method per part. Door, basket and cat read the curve again at a later phase,
 * so they seem to follow the body. Offsets are applied to the stored rest poses and not to the
 * current ones, so errors do not add up over time.
 */
namespace Doreruvavi;

/// <summary>Rumbles a washing machine, with its door, the basket on it and the cat in that. Phase offsets are seconds.</summary>
public sealed class StylizedWasherShake : Component
{
    private const float SideTilt = 0.6f;

    private RestPose? _body;
    private RestPose? _door;
    private RestPose? _basket;
    private RestPose? _cat;
    private bool _playing;
    private float _phase;

    /// <summary>The machine; this object unless another was authored.</summary>
    public Transform? Body { get; init; }

    public Transform? Door { get; init; }

    public Transform? Basket { get; init; }

    public Transform? Cat { get; init; }

    /// <summary>Cycles a second.</summary>
    public float Frequency { get; set; } = 2;

    public float Intensity { get; set; } = 1;

    /// <summary>The strength over one cycle.</summary>
    public Curve CycleCurve { get; init; } =
        new(new(0, 0), new(0.15f, 1), new(0.35f, 0.15f), new(0.55f, 0.8f), new(0.75f, 0.2f), new(1, 0));

    public Vector3 PosAmplitude { get; init; } = new(0.005f, 0.002f, 0.005f);

    public Vector3 RotAmplitude { get; init; } = new(0.5f, 0.7f, 0.5f);

    public float NoiseAmount { get; init; } = 0.15f;

    public float DoorSwingDeg { get; init; } = 6;

    public float DoorPhaseOffset { get; init; } = 0.04f;

    public float DoorDamping { get; init; } = 0.35f;

    public Vector3 DoorAxis { get; init; } = Vector3.UnitY;

    public float BasketBounce { get; init; } = 0.02f;

    public float BasketTiltDeg { get; init; } = 3;

    public float BasketPhaseOffset { get; init; } = 0.08f;

    public float CatPhaseOffset { get; init; } = 0.12f;

    public float CatExtraBounce { get; init; } = 0.01f;

    public float CatTiltDeg { get; init; } = 4;

    public float CatSquash { get; init; } = 0.04f;

    public bool PlayOnStart { get; init; } = true;

    public void Play() => _playing = true;

    public void Stop() => _playing = false;

    /// <summary>
    /// Limits the strength to between 0 and 1, which the property's own setter does not do. At 0
    /// the parts go to rest even while playing.
    /// </summary>
    public void SetIntensity(float intensity) => Intensity = Scalar.Clamp01(intensity);

    public void SetFrequency(float frequency) => Frequency = MathF.Max(frequency, 0.1f);

    /// <summary>
    /// Rest poses are taken once, here. Moving a part later does not change its rest, and the next
    /// update puts it back.
    /// </summary>
    protected override void OnCreated() =>
        (_body, _door, _basket, _cat) = (new(Body ?? Transform), RestPose.Of(Door), RestPose.Of(Basket), RestPose.Of(Cat));

    /// <summary>
    /// Each enabling restarts the cycle and applies PlayOnStart again, overriding an earlier Play
    /// or Stop.
    /// </summary>
    protected override void OnEnabled() => (_phase, _playing) = (0, PlayOnStart);

    protected override void OnUpdate()
    {
        // While stopped, the rest pose is written every frame, so nothing else can move these
        // parts for long.
        if (!_playing || Intensity <= 0)
        {
            Rest();
            return;
        }

        // The phase is accumulated and not computed from the clock, so a change of Frequency
        // alters the speed without a jump. At 2 cycles a second a frame of 0.02 seconds adds 0.04.
        _phase = Scalar.Wrap(_phase + Clock.Delta * MathF.Max(Frequency, 0.0001f), 1);
        // The default curve is 0 at both ends of the cycle, so the movement has no visible seam
        // where the phase wraps.
        var beat = CycleCurve.ValueAt(_phase) * Intensity;
        ShakeBody(beat);
        SwingDoor(beat);
        BounceBasket(beat);
        BounceCat(beat);
    }

    /// <summary>The sine at a phase from 0 to 1, shifted by radians.</summary>
    private static float Wave(float phase, float shift = 0) => MathF.Sin(MathF.Tau * phase + shift);

    /// <summary>
    /// Turns seconds into a share of the cycle: 0.08 seconds at 2 cycles a second is 0.16. A part
    /// thus keeps its lead in seconds when the frequency changes.
    /// </summary>
    private float PhaseAfter(float seconds) => Scalar.Wrap(_phase + seconds * Frequency, 1);

    private void Rest()
    {
        _body?.Displace(default, default);
        // SwingDoor writes only the rotation, so only that is restored.
        _door?.RestoreRotation();
        _basket?.Displace(default, default);
        _cat?.Displace(default, default);
        // Displace leaves the scale alone, so the cat's squash has to be undone separately.
        _cat?.Part.LocalScale = _cat.Scale;
    }

    private void ShakeBody(float beat)
    {
        var time = Clock.Time;
        // The noise follows the clock and not the phase, so successive cycles differ. The separate
        // rows and speeds keep the axes from moving together.
        var noise = new Vector3(Noise.At(13.7f, 2 * time), Noise.At(29.1f, 2.3f * time), Noise.At(47.9f, 1.9f * time));
        var sway = new Vector3(Wave(_phase), 0.5f * Wave(2 * _phase, 1.1f), Wave(_phase, 2.1f));
        var tilt = new Vector3(Wave(_phase, 0.7f), 1.2f * Wave(_phase, 2.4f), Wave(_phase, 1.6f));
        // Subtracting 0.5 centres noise that runs from 0 to 1, so that it does not push the body
        // to one side.
        _body?.Displace(beat * (sway + (noise - new Vector3(0.5f)) * NoiseAmount) * PosAmplitude, beat * tilt * RotAmplitude);
    }

    private void SwingDoor(float beat)
    {
        var phase = PhaseAfter(DoorPhaseOffset);
        // DoorDamping scales a ripple at twice the cycle's rate, added to the curve. At 0 the door
        // follows the curve alone.
        var angle = beat * DoorSwingDeg * (CycleCurve.ValueAt(phase) + 0.25f * DoorDamping * Wave(2 * phase));
        // The swing is composed with the rest rotation, not added to its angles, so it turns about
        // DoorAxis. Taking the axis's direction keeps its length from scaling the angle.
        _door?.Part.LocalRotation = Rotations.Euler(_door.Angles) * Rotations.Euler(DoorAxis.Direction * angle);
    }

    private void BounceBasket(float beat)
    {
        var phase = PhaseAfter(BasketPhaseOffset);
        // The curve enters twice, through the beat and at the later phase, so the lift is high
        // only where both are.
        var lift = beat * CycleCurve.ValueAt(phase);
        var tilt = new Vector3(Wave(phase, 0.3f), 0, Wave(phase, 1.9f) * SideTilt);
        _basket?.Displace(new(0, lift * BasketBounce, 0), lift * BasketTiltDeg * tilt);
    }

    private void BounceCat(float beat)
    {
        var phase = PhaseAfter(CatPhaseOffset);
        var lift = beat * CycleCurve.ValueAt(phase);
        var tilt = new Vector3(Wave(phase, 0.1f), 0, Wave(phase, 1.4f) * SideTilt);
        // Centred on a lift of 0.5. With a squash of 0.04, a lift of 0 gives a height of 0.98 and
        // a width of 1.012, and a lift of 1 gives 1.02 and 0.988.
        var stretch = CatSquash * (lift - 0.5f);
        var width = 1 - 0.6f * stretch;
        // The cat repeats the basket's bounce and adds its own, 0.02 + 0.01 = 0.03 at full lift by
        // default. A change to BasketBounce therefore moves both.
        _cat?.Displace(new(0, lift * (BasketBounce + CatExtraBounce), 0), lift * CatTiltDeg * tilt);
        _cat?.Part.LocalScale = _cat.Scale * new Vector3(width, 1 + stretch, width);
    }
}

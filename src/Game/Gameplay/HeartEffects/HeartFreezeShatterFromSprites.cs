using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>Covers a heart icon with ice, which glints, cracks and falls apart in two pieces.</summary>
public sealed partial class HeartFreezeShatterFromSprites : UiComponent, IDragObjectCustomBehaviour
{
    private (Vector2 Offset, Quaternion Rotation, Vector3 Scale) _restPose;
    private Image? _baseImage;
    private Color _baseColor;
    private bool _touchedDuringPlay;
    private UiObject? _fxRoot;
    private Tween? _seq;
    private Tween? _loopDelayTween;

    public event Action? OnCrack;

    public event Action? OnShatter;

    public event Action? OnDone;

    public bool PlayOnEnable { get; init; } = true;

    public bool Loop { get; set; }

    /// <summary>Unscaled seconds before a replay.</summary>
    public float LoopDelay { get; init; } = 0.5f;

    /// <summary>Nothing plays without the whole ice and both of its pieces.</summary>
    public Sprite? IceFull { get; set; }

    public Sprite? IceLeft { get; set; }

    public Sprite? IceRight { get; set; }

    public Sprite? CrackSprite { get; init; }

    public Sprite? GlintSprite { get; init; }

    public Sprite? PuffSprite { get; init; }

    public float FullFadeIn { get; init; } = 0.1f;

    public float HoldBeforeShatter { get; init; } = 0.03f;

    public float CrossToPieces { get; init; } = 0.07f;

    public float PiecesFlight { get; init; } = 0.42f;

    /// <summary>The least time that the pieces take to fade.</summary>
    public float PiecesFadeOut { get; init; } = 0.3f;

    /// <summary>Where the left piece lands.</summary>
    public Vector2 LeftOffset { get; init; } = new(-28, -24);

    public Vector2 RightOffset { get; init; } = new(28, -24);

    public float LeftRotDeg { get; init; } = -18;

    public float RightRotDeg { get; init; } = 18;

    /// <summary>The scale of the pieces as they break off.</summary>
    public float StartScale { get; init; } = 1.05f;

    public float EndScale { get; init; } = 0.92f;

    /// <summary>How long the icon shakes when the ice breaks; 0 for not at all.</summary>
    public float IconShakeDur { get; init; } = 0.16f;

    public Vector2 IconShakeStrength { get; init; } = new(26, 12);

    public int IconShakeVibrato { get; init; } = 32;

    public float IconShakeRandom { get; init; } = 90;

    public bool UseCrack { get; init; } = true;

    public bool UseGlint { get; init; } = true;

    public bool UsePuff { get; init; } = true;

    /// <summary>Does nothing in the middle of a run.</summary>
    public void Play()
    {
        if (!IsRunning || _seq is { IsActive: true })
            return;

        if (IceFull is null || IceLeft is null || IceRight is null)
        {
            Log.Warning("[FreezeFromSprites] Assign iceFull/iceLeft/iceRight sprites.");
            return;
        }

        _touchedDuringPlay = true;
        KillTweens();
        Wipe();
        _seq = Freeze(IceFull, IceLeft, IceRight).Then(OnEnded);
    }

    /// <summary>Takes the ice away and puts the icon back as it was.</summary>
    public void Stop()
    {
        if (_seq is not null)
            KillTweens();

        Wipe();
        if (!_touchedDuringPlay)
            return;

        _touchedDuringPlay = false;
        (UiRect.Offset, UiRect.LocalRotation, UiRect.LocalScale) = _restPose;
        _baseImage.IfAlive()?.Color = _baseColor;
    }

    protected override void OnCreated()
    {
        _restPose = (UiRect.Offset, UiRect.LocalRotation, UiRect.LocalScale);
        _baseImage = Get<Image>();
        _baseColor = _baseImage?.Color ?? Color.White;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void OnEnded()
    {
        Wipe();

        // The wait comes first, so that a listener can still call it off with Stop.
        if (Loop)
            _loopDelayTween = Tween.Delay(LoopDelay).Unscaled().Then(Play);

        OnDone?.Invoke();
    }

    private void KillTweens()
    {
        _seq?.Kill();
        _seq = null;
        foreach (var child in Transform.Children)
            Tween.KillAll(child);

        Tween.KillAll(Transform);
    }

    private void Wipe()
    {
        _loopDelayTween?.Kill();
        _fxRoot.IfAlive()?.Destroy();
        _fxRoot = null;
    }
}

using Engine.Animation;
using Engine.Rendering;

namespace Doreruvavi;

/// <summary>The box itself: its fill, its flash, and its idle and opening animations.</summary>
public sealed class GiftBox : Component
{
    public const string IdleTrigger = "Idle";
    public const string OpenTrigger = "Open";
    public const string OpenResultTrigger = "Open_Result";

    private const float HalfSize = 250;

    private static readonly ShaderProperty FillStart = new("_FillStart");
    private static readonly ShaderProperty FillEnd = new("_FillEnd");
    private static readonly ShaderProperty FillState = new("_FillState");
    private static readonly ShaderProperty FillColor = new("_FillColor");
    private static readonly ShaderProperty LerpValue = new("_LerpValue");

    private bool _isFilled;
    private Action? _openVfx;
    private Action? _openCallback;

    /// <summary>The material of every part of this box, and of no other.</summary>
    public required Material Material { get; init; }

    /// <summary>Has a flag for each trigger; they are raised and never lowered.</summary>
    public required StatePlayer Animator { get; init; }

    /// <summary>The local height at which the box is full.</summary>
    public float TopBound { get; init; }

    public float BottomBound { get; init; }

    /// <summary>Multiplies the part that is not filled yet.</summary>
    public Color ProgressionTint
    {
        get;
        set
        {
            field = value;
            if (HasOwner)
                SetFilled(_isFilled);
        }
    } = new(0.5f, 0.5f, 0.5f);

    [Transient]
    public float Progress
    {
        get => Material.NumberOf(FillState);
        set => Material.Set(FillState, value);
    }

    [Transient]
    public float OverlayIntensity
    {
        get => Material.NumberOf(LerpValue);
        set => Material.Set(LerpValue, value);
    }

    public void SetFilled(bool isFilled)
    {
        _isFilled = isFilled;
        Material.Set(FillColor, isFilled ? Color.White : ProgressionTint);
    }

    public void PlayIdle() => Play(IdleTrigger);

    /// <summary>Opens the box, with a jump or without. The animation calls both actions at their moments.</summary>
    public void PlayOpen(bool jumpOn, Action? openVfx, Action? openCallback)
    {
        (_openVfx, _openCallback) = (openVfx, openCallback);
        Play(jumpOn ? OpenResultTrigger : OpenTrigger);
    }

    public void DoOpenVfx() => RunOnce(ref _openVfx);

    public void DoOpenCallback() => RunOnce(ref _openCallback);

    protected override void OnCreated() => SetFilled(_isFilled);

    protected override void OnLateUpdate()
    {
        Material.Set(FillStart, WorldHeight(new(-HalfSize, BottomBound, -HalfSize)));
        Material.Set(FillEnd, WorldHeight(new(HalfSize, TopBound, HalfSize)));
    }

    private static void RunOnce(ref Action? stored)
    {
        var action = stored;
        stored = null;
        action?.Invoke();
    }

    private void Play(string trigger)
    {
        SetFilled(true);
        Animator.Parameters.Set(trigger, true);
    }

    private float WorldHeight(Vector3 corner)
    {
        var point = Transform.LocalPosition + corner * Transform.LocalScale;
        return (Transform.Parent?.PointToWorld(point) ?? point).Y;
    }
}

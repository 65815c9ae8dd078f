using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Dims a graphic while its control is unavailable.</summary>
public sealed class UIStateChangerAlpha : UIStateChanger
{
    public Graphic? Graphic { get; init; }

    public float DisabledAlpha { get; init; } = 0.3f;

    public override void ChangeState(bool isAvailable) => Graphic.IfAlive()?.Alpha = isAvailable ? 1 : DisabledAlpha;
}

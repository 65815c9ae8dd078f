using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A part of a set of tabs that fades as a whole.</summary>
public abstract class TabsControlBase : Component, IVeltoUi
{
    /// <summary>The group on this object, added when missing, unless another was authored.</summary>
    public CanvasGroup Group { get => field ??= Owner.GetOrAdd<CanvasGroup>(); init; }

    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }
}

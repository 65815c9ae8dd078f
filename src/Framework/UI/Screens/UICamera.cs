using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Marks the camera that draws every screen's canvas.</summary>
public class UICamera : Singleton<UICamera>
{
    /// <summary>The camera on this object unless another was authored.</summary>
    public Camera Camera { get => field ??= Require<Camera>(); init; }
}

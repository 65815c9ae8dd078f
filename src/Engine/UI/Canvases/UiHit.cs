using Engine.Rendering;

namespace Engine.UI;

/// <summary>A graphic under a point of the screen, and the camera that it is seen through; none on an overlay.</summary>
public readonly record struct UiHit(Graphic Graphic, Camera? Camera);

namespace Engine.UI;

/// <summary>Confines everything below its object, meshes and particles too, to the upright box around its rectangle.</summary>
public sealed class RectClip : UiComponent, IHitFilter
{
    public bool AllowsHit(Vector2 screenPoint) => UiRect.Contains(screenPoint);
}

namespace Engine.UI;

/// <summary>Confines everything below its object to the shape of the object's graphic, at the price of two more draws.</summary>
public sealed class StencilMask : UiComponent, IHitFilter
{
    /// <summary>Whether the graphic is drawn as well as lending its shape.</summary>
    public bool ShowsGraphic { get; set; } = true;

    public bool AllowsHit(Vector2 screenPoint) => UiRect.Contains(screenPoint);
}

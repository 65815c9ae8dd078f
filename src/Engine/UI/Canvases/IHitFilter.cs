namespace Engine.UI;

/// <summary>A component that can keep the graphics at and below its object from being hit.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vector2 screenPoint);
}

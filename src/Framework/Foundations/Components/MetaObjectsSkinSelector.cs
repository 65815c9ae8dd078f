namespace VeltoTools;

/// <summary>A marker for authors, which removes itself as soon as the game runs.</summary>
public sealed class MetaObjectsSkinSelector : Component
{
    protected override void OnCreated() => Destroy();
}

namespace Engine.Rendering;

/// <summary>Gives the world its own light while enabled. The rig enabled last counts; without any there is daylight.</summary>
public sealed class LightRig : Component
{
    public Lights Lights { get; set; } = Lights.Daylight;

    protected override void OnEnabled() => RenderWorld.Current.LightRigs.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.LightRigs.Remove(this);
}

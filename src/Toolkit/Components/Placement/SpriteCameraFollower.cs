using Engine.Rendering;

namespace Tolvo;

/// <summary>Keeps its object's forward axis pointed at a camera, with the up axis downwards.</summary>
public class SpriteCameraFollower : Component
{
    /// <summary>The camera to face; the main camera while none is set.</summary>
    public virtual Camera? Camera
    {
        get => field = field.IfAlive() ?? Camera.Main;
        set;
    }

    protected override void OnUpdate()
    {
        if (Camera is { } camera)
            Transform.Face(camera.Transform.Position, -Vector3.UnitY);
    }
}

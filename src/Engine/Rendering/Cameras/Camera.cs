namespace Engine.Rendering;

/// <summary>Draws the world as seen along its transform's z axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>Raised just before this camera draws.</summary>
    public event Action? Rendering;

    /// <summary>Raised when this camera has drawn; more may be drawn on top through the context.</summary>
    public event Action<DrawContext>? Rendered;

    /// <summary>The enabled camera most recently marked <see cref="IsMain"/>, or null.</summary>
    public static Camera? Main => RenderWorld.Current.Cameras.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras with a higher order draw later, on top.</summary>
    public int Order { get; set; }

    public Layers VisibleLayers { get; set; } = Layers.All;

    /// <summary>What the picture is filled with first. Without one the camera draws over the cameras before it.</summary>
    public Backdrop? Backdrop { get; set; }

    /// <summary>Where the camera draws instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    public int PixelWidth => Target?.Width ?? RenderWorld.ScreenArea.Width;

    public int PixelHeight => Target?.Height ?? RenderWorld.ScreenArea.Height;

    public Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From the world to the camera's own space. The transform's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's own space to the cube from -1 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Projections.Orthographic(HalfViewAt(1), Near, Far)
        : Projections.Perspective(HalfViewAt(1), Near, Far);

    public bool Sees(Layers layer) => (VisibleLayers & layer) != 0;

    /// <summary>Half the width and height of what is seen at a depth in front of the camera.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>The point's pixel, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => PlaceInView(point) * new Vector3(PixelSize, 1);

    /// <summary>The world point at a pixel, whose z is the depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => PointAtPlace(point / new Vector3(PixelSize, 1));

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => ScreenToWorld(new Vector3(pixel, depth));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var start = ScreenToWorld(pixel, Near);
        return new Ray(start, Vector3.Normalize(ScreenToWorld(pixel, Far) - start));
    }

    /// <summary>Draws into a target now, with that target's aspect, whether or not the camera is enabled.</summary>
    public void RenderTo(RenderTarget target)
    {
        var previous = Target;
        Target = target;
        try
        {
            RenderWorld.Current.Painter?.Render(this, target);
        }
        finally
        {
            Target = previous;
        }
    }

    internal void RaiseRendering() => Log.GuardEach(Rendering);

    internal void RaiseRendered(DrawContext context) => Log.GuardEach(context, Rendered);

    protected override void OnEnabled() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Cameras.Remove(this);

    /// <summary>The point's place in the view from 0 to 1, with its depth in front of the camera as z.</summary>
    private Vector3 PlaceInView(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var halfView = HalfViewAt(local.Z);
        var centred = halfView.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / halfView;
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }

    /// <summary>The world point at a place in the view, whose z is the depth in front of the camera.</summary>
    private Vector3 PointAtPlace(Vector3 point)
    {
        var local = new Vector3((new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }
}

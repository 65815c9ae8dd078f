using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>Simple things to look at, and a camera to look with.</summary>
internal static class Shapes
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>An engine whose screen is 100 by 100 pixels.</summary>
    public static DrawingEngine SmallEngine() => new(configure: platform => platform.ScreenSize = new Vector2(100));

    /// <summary>A camera on a black backdrop that sees x and y from -5 to 5, so that a unit is ten pixels.</summary>
    public static Camera AddCamera(this TestEngine engine)
    {
        var camera = engine.Spawn(new Camera { IsOrthographic = true, Backdrop = new Backdrop(Color.Black) });
        camera.Transform.Position = new Vector3(0, 0, -20);
        return camera;
    }

    /// <summary>A square that faces the camera.</summary>
    public static MeshRenderer AddSquare(this TestEngine engine, Vector3 centre, float side, Color color, float occlusion = 0)
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        var vertices = Array.ConvertAll(corners, corner =>
            new Vertex(new Vector3(corner * side / 2, 0), color, (corner + Vector2.One) / 2) { Occlusion = occlusion });
        var renderer = engine.Spawn(new MeshRenderer { Mesh = new Mesh(vertices, FlatMesh.QuadIndices) });
        renderer.Transform.Position = centre;
        return renderer;
    }

    /// <summary>A square in exactly its colour.</summary>
    public static MeshRenderer AddPlainSquare(this TestEngine engine, Vector3 centre, float side, Color color)
    {
        var square = engine.AddSquare(centre, side, color);
        square.Material = Material.Lit();
        square.Material.IgnoresLight = true;
        square.Material.Blend = color.A < 1 ? BlendMode.Alpha : BlendMode.Opaque;
        return square;
    }
}

using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A stretch of the lobby's road. The road is one wave, measured in levels, so that stretches join up.</summary>
internal sealed class WindingRoad : Graphic
{
    /// <summary>How far one level lies above the one before.</summary>
    public const float Pitch = 180;

    private const float Sway = 240;
    private const float HalfWidth = 62;
    private const int SlicesPerLevel = 24;

    private readonly Sprite _crossSection = Sprite.Load("map/road");

    public WindingRoad() => IsHitTarget = false;

    /// <summary>The level that lies at the height of this rectangle's middle.</summary>
    public int Level { get; init; }

    /// <summary>How many levels the stretch reaches back.</summary>
    public float Behind { get; init; }

    /// <summary>How many levels it runs on, narrowing into the distance.</summary>
    public float Ahead { get; init; }

    public override Texture Texture => _crossSection.Texture;

    /// <summary>How far right of the middle the road is at a level. Odd levels lie on its bends.</summary>
    public static float SwayAt(float level) => Sway * MathF.Sin(level % 4 * MathF.PI / 2);

    protected override void BuildMesh(UiMesh mesh)
    {
        var uv = _crossSection.OuterUv;
        var row = (uv.Y + uv.W) / 2;
        var slices = (int)MathF.Ceiling((Behind + Ahead) * SlicesPerLevel);
        for (var slice = 0; slice <= slices; slice++)
        {
            var along = float.Lerp(-Behind, Ahead, (float)slice / slices);
            var heading = Vector2.Normalize(PointAt(along + 0.01f) - PointAt(along - 0.01f));
            var distance = Scalar.Fraction(0, Ahead, along);
            var side = new Vector2(heading.Y, -heading.X) * HalfWidth * (1 - 0.92f * distance * (2 - distance));
            var color = Color.WithAlpha(1 - Scalar.Fraction(0.8f, 1, distance));
            var first = mesh.AddVertex(PointAt(along) - side, color, new(uv.X, row));
            mesh.AddVertex(PointAt(along) + side, color, new(uv.Z, row));
            if (slice > 0)
                mesh.AddTriangles([0, 2, 3, 3, 1, 0], first - 2);
        }
    }

    private Vector2 PointAt(float along) => new(SwayAt(Level % 4 + along), along * Pitch);
}

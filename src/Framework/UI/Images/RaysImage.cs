using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A burst of rays around the pivot, which takes the sprite's centre; the tips take its rim.</summary>
public sealed class RaysImage : BaseSpriteImage
{
    private const int FewestRays = 2;

    public int RaysCount { get; set => Change(ref field, value); } = 6;

    /// <summary>The width of a ray at its tip.</summary>
    public float RayWidth { get; set => Change(ref field, value); } = 10;

    /// <summary>The radius of the circle on which neighbouring rays meet.</summary>
    public float InnerRadius { get; set => Change(ref field, value); } = 20;

    public RaysImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>In the default mode, gives the whole inner circle the sprite's centre.</summary>
    public bool FillCenter { get; init; }

    public float GetOuterRadius() => MathF.Min(UiRect.Width, UiRect.Height) / 2;

    protected override void BuildMesh(UiMesh mesh)
    {
        if (RaysCount < FewestRays)
        {
            Log.Warning($"Wrong number of rays in object '{Name}'. It must be greater or equal to 2.");
            RaysCount = FewestRays;
        }

        var radius = GetOuterRadius();
        var halfTurn = MathF.PI / RaysCount;
        var innerReach = Mode == RaysImageMode.Muddy ? 1 : FillCenter || radius == 0 ? 0 : InnerRadius / radius;

        var centre = Add(Vector2.Zero, Vector2.Zero);
        var first = AddInner(-halfTurn);
        for (int ray = 0, previous = first; ray < RaysCount; ray++)
        {
            var angle = 2 * halfTurn * ray;
            var direction = Towards(angle);
            var side = new Vector2(direction.Y, -direction.X) * RayWidth / 2;
            var (a, b) = (Add(direction * radius + side, direction), Add(direction * radius - side, direction));
            var next = ray == RaysCount - 1 ? first : AddInner(angle + halfTurn);
            if (Mode == RaysImageMode.Muddy)
                mesh.AddTriangles([centre, previous, a, centre, a, b, centre, b, next]);
            else
                mesh.AddTriangles([centre, previous, next, previous, a, b, previous, b, next]);

            previous = next;
        }

        int AddInner(float angle) => Add(Towards(angle) * InnerRadius, Towards(angle) * innerReach);

        int Add(Vector2 position, Vector2 fromSpriteCentre) =>
            AddVertex(mesh, position, Vector2.Clamp((fromSpriteCentre + Vector2.One) / 2, Vector2.Zero, Vector2.One));
    }

    private static Vector2 Towards(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}

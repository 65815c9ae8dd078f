using ContentBuilder.Modelling;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>
/// A level as its artist writes it: a subclass lists its things in its constructor, and the builder finds it by itself.
/// The floor is at height 0, and objects come in the strip in the order they are listed.
/// </summary>
internal abstract class LevelDesign(string title)
{
    private readonly List<Thing> _things = [];

    public string Id => IdOf(GetType());

    public string Title => title;

    public (Paint Top, Paint Bottom) Backdrop { get; protected init; } = (0xFBE9D7, 0xEFC3A8);

    public CameraSetup Camera { get; protected init; } = new();

    /// <summary>A crowded level trades smoothness for triangles: at 2 its outlines stray by up to half a pixel.</summary>
    public float Coarseness { get; protected init; } = 1;

    public IReadOnlyList<Thing> Things => _things;

    public IEnumerable<Thing> Objects => _things.Where(thing => thing.Role == Role.Object);

    /// <summary>A design's class name carries its number: <c>Level03Kitchen</c> is written to Level_03.glb.</summary>
    public static string IdOf(Type design) => $"Level_{string.Concat(design.Name.Where(char.IsAsciiDigit))}";

    /// <summary>Adds something that is there from the start.</summary>
    protected Thing Scenery(string name, Shape shape) => Add(new Thing(name, Role.Scenery, shape));

    /// <summary>
    /// Adds scenery that vanishes from behind, together with whatever hangs on it alone. Its face is turned from +z by the
    /// given degrees: 0 for a back wall, 90 for a left one.
    /// </summary>
    protected Thing Wall(string name, double facing, Shape shape) => Add(new Thing(name, Role.Wall, shape) { Facing = facing });

    /// <summary>Adds an object for the player to put back, exactly where the shape is.</summary>
    protected Thing Place(string name, Shape shape) => Add(new Thing(name, Role.Object, shape));

    /// <summary>Adds an object and lowers it from where the shape is until it rests on something listed earlier.</summary>
    protected Thing Drop(string name, Shape shape, double sink = 0.03)
    {
        const float reach = 40;
        const float lift = 0.05f;
        var fall = reach;
        foreach (var vertex in shape.Body.SelectMany(surface => surface.Vertices).Where(vertex => vertex.Normal.Y < 0))
        {
            foreach (var thing in _things)
            {
                if (thing.Rays.Cast(vertex.Position + Vector3.UnitY * lift, -Vector3.UnitY, fall) is { FromBehind: false } hit)
                    fall = hit.Distance;
            }
        }

        return fall < reach
            ? Place(name, shape.Up(lift - fall - sink))
            : throw new InvalidOperationException($"{Id}: there is nothing under {name} to drop it on.");
    }

    private Thing Add(Thing thing)
    {
        _things.Add(thing);
        return thing;
    }
}

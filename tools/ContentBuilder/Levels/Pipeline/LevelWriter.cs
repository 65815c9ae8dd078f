/*
 * Turns a level into the bytes of a binary glTF file. Write gives each thing its own ShapeWriter,
 * which calls back into Bake for shade and simplification, and gathers node indices in four lists
 * that become the folders under the root. An object yields a coloured node, a ghost and any
 * effects, while scenery and walls yield one node with its children. Call Write once per instance
 * and read Triangles afterwards, as the lists only grow.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>Lays a level out as the nodes and extras that docs/levels.md describes.</summary>
internal sealed class LevelWriter(LevelDesign level, Supports supports, Sightlines sightlines)
{
    private readonly GlbFile _file = new();
    private readonly OcclusionBaker _baker = new(level);
    private readonly List<int> _scenery = [], _objects = [], _ghosts = [], _effects = [];

    /// <summary>How many triangles each thing and effect came to, once written.</summary>
    public List<(string Name, int Count)> Triangles { get; } = [];

    public byte[] Write()
    {
        foreach (var thing in level.Things)
            WriteThing(thing);

        int Folder(string name, List<int> children) => _file.AddNode(name, Matrix4x4.Identity, children);
        int[] folders =
            [Folder("Scenery", _scenery), Folder("Objects", _objects), Folder("Ghosts", _ghosts), Folder("Effects", _effects)];
        return _file.Finish(_file.AddNode("Level", Matrix4x4.Identity, folders, extras: LevelExtras()));
    }

    /// <summary>
    /// Nulls and empty string arrays leave no key, while other empty sequences are kept. The web
    /// options write property names in camel case, so Top becomes top.
    /// </summary>
    private static JsonObject Extras(params (string Key, object? Value)[] entries) => new(entries
        .Where(entry => entry.Value is not (null or string[] { Length: 0 }))
        .Select(entry => KeyValuePair.Create(entry.Key, JsonSerializer.SerializeToNode(entry.Value, JsonSerializerOptions.Web))));

    private static IEnumerable<Part> EffectsIn(Shape shape) =>
        shape.Parts.SelectMany(part => part.IsEffect ? [part] : EffectsIn(part.Shape));

    // The game finds an effect by its name, so those that share one, like two lit windows, become a single node.
    private static IEnumerable<Part> Merged(IEnumerable<Part> effects) => effects
        .GroupBy(effect => effect.Name)
        .Select(alike => alike.First() with { Shape = [.. alike.Select(effect => effect.Shape)] });

    // The camera never goes below the floor, so what faces down there is never seen.
    private static Surface WithoutUnderside(Surface surface)
    {
        // A triangle goes only if all three corners face down and lie below 0.05: a cupboard's
        // base on the floor goes, the underside of a tabletop at 0.7 stays.
        var kept = surface.Indices.Chunk(3)
            .Where(corners => !corners.All(i => surface.Vertices[i] is { Normal.Y: < -0.6f, Position.Y: < 0.05f }));
        return Surface.Weld([surface with { Indices = [.. kept.SelectMany(corners => corners)] }]);
    }

    // The game's yaw runs the other way round, because its space is glTF's mirror image.
    private static double Yaw(double turn) => 0 - turn;

    private JsonObject LevelExtras()
    {
        var c = level.Camera;
        return Extras(
            ("title", level.Title),
            ("backdrop", new { Top = level.Backdrop.Top.Hex, Bottom = level.Backdrop.Bottom.Hex }),
            ("camera", new { Yaw = Yaw(c.Turn), c.Height, c.Distance, c.Zoom, c.MinPitch, c.MaxPitch }));
    }

    private void WriteThing(Thing thing)
    {
        var isObject = thing.Role == Role.Object;
        // Shapes are modelled in level coordinates. The pivot becomes the node's translation, and
        // ShapeWriter takes it out of the vertices only after baking, which needs them in place.
        var pivot = Matrix4x4.CreateTranslation(thing.Pivot);
        var writer =
            new ShapeWriter(_file, thing.Name, surface => Bake(isObject ? surface : WithoutUnderside(surface), thing));
        var mesh = writer.Mesh(thing.Shape, pivot);
        var children = writer.Children(thing.Shape, pivot, animated: true);
        Triangles.Add((thing.Name, writer.TriangleCount));
        if (!isObject)
        {
            // Built for plain scenery too, but passed on as null there and so left out. A left
            // wall facing 90 gets yaw -90.
            var wall = new { Yaw = Yaw(thing.Facing), Carries = supports.CarriedBy(thing).Select(carried => carried.Name) };
            var sceneryExtras = Extras(("loop", writer.Idle.Write(_file)), ("wall", thing.Role == Role.Wall ? wall : null));
            _scenery.Add(_file.AddNode(thing.Name, pivot, children, mesh, sceneryExtras));
            return;
        }

        // The clips can be written only now that Children has filled the recorders. ToArray makes
        // WriteEffect run here and lets Extras drop an empty list.
        var extras = Extras(
        [
            ("linked", level.Objects.Where(other => other.Leader == thing).Select(other => other.Name).ToArray()),
            ("enables", Merged(EffectsIn(thing.Shape)).Select(effect => WriteEffect(thing, effect)).ToArray()),
            ("sceneIdle", writer.Idle.Write(_file)),
            ("selectorIdle", writer.PickUp.Write(_file)),
            .. thing.Shape.Behaviours,
        ]);
        _objects.Add(_file.AddNode(thing.Name, pivot, [.. children, WriteFocus(thing)], mesh, extras));
        // The same writer hands the ghost the meshes it has already written, so this adds nodes
        // but no triangles.
        _ghosts.Add(_file.AddNode($"{thing.Name}_AO", pivot, writer.Children(thing.Shape, pivot, animated: false), mesh));
    }

    private Surface Bake(Surface surface, Thing owner) => Simplifier.Simplify(_baker.Bake(surface, owner), level.Coarseness);

    private string WriteEffect(Thing owner, Part effect)
    {
        var name = $"{owner.Name}_{effect.Name}";
        var writer = new ShapeWriter(_file, name, surface => Bake(surface, owner));
        var children = writer.Children(effect.Shape, effect.Pivot, animated: true);
        var extras = Extras(("loop", writer.Idle.Write(_file)));
        _effects.Add(_file.AddNode(name, effect.Pivot, children, writer.Mesh(effect.Shape, effect.Pivot), extras));
        // Mesh runs within the AddNode call above, so the count is complete only here.
        Triangles.Add((name, writer.TriangleCount));
        return name;
    }

    // A hint flies the camera to the focus's side of the orbit's centre, and the further below the centre, the higher.
    private int WriteFocus(Thing thing)
    {
        // From the front at pitch 30 the direction is (0, 0.5, 0.87), which puts the focus 5 below
        // the centre and 8.7 in front of it.
        var focus = level.Camera.Centre + sightlines.BestView(thing).Direction * new Vector3(10, -10, 10);
        // The node hangs under the object, so the object's own translation is taken off.
        return _file.AddNode("Focus", Matrix4x4.CreateTranslation(focus - thing.Pivot), []);
    }
}

using Engine.Animation;
using Engine.Models;
using Engine.Rendering;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Doreruvavi.Scenes.Levels;

/// <summary>
/// A fresh, detached tree of a level file (see docs/levels.md) that looks as it should: lit, with clay ghosts, walls that
/// vanish from behind, looping scenery and hidden effects. The rules of the game are added to it by its caller.
/// </summary>
public sealed class LevelFile
{
    // The sun stands a little to the left of the starting view, so that a room's two walls get different light.
    private const float SunYawFromCamera = 14;
    private const float SunPitch = 47;

    private readonly Model _model;

    /// <exception cref="InvalidDataException">
    /// The file is not laid out as a level; the message names it and the fault.
    /// </exception>
    public LevelFile(Model model)
    {
        _model = model;
        Root = model.Build();
        var level = Child(Root.Transform, "Level");
        (Objects, Ghosts) = (Child(level, "Objects"), Child(level, "Ghosts"));
        Title = Extra<string>(level, "title") ?? model.Name;
        Camera = Extra<LevelCamera>(level, "camera") ?? new();
        Backdrop = ReadBackdrop(level);
        Effects = level.Child("Effects")?.Children ?? [];

        var towardsSun = -Rotations.Euler(SunPitch, Camera.Yaw + SunYawFromCamera, 0).Turn(Vector3.UnitZ);
        Root.Add(new LightRig { Lights = Lights.Daylight with { KeyDirection = towardsSun } });
        Renderers(Ghosts).ForEach(renderer => renderer.Material = Material.Clay);
        foreach (var node in Effects.Concat(level.Child("Scenery")?.Children ?? []))
            BringToLife(node);

        foreach (var effect in Effects)
        {
            effect.Owner.IsActive = false;
            Renderers(effect).ForEach(renderer => renderer.CastsShadows = false);
        }
    }

    /// <summary>The whole tree, without a camera.</summary>
    public SceneObject Root { get; }

    /// <summary>The parent of the coloured objects.</summary>
    public Transform Objects { get; }

    /// <summary>The parent of the ghosts.</summary>
    public Transform Ghosts { get; }

    /// <summary>What objects switch on after their snap.</summary>
    public IReadOnlyList<Transform> Effects { get; }

    public string Title { get; }

    public LevelCamera Camera { get; }

    public Backdrop Backdrop { get; }

    /// <summary>Whether the strip would hold anything.</summary>
    public bool HasSomethingToPlace => Objects.Children.Except(Objects.Children.SelectMany(LinkedTo))
        .Any(thing => Renderers(thing).Count > 0 && Ghosts.Children.Any(ghost => IsGhostOf(thing, ghost)));

    /// <summary>The ids of the files in the content's "levels" folder.</summary>
    public static IEnumerable<string> ShippedIds => Files.List(Path.Combine(Files.ContentFolder, "levels"))
        .Where(path => Path.GetExtension(path) is ".glb" or ".gltf")
        .Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>Opens the shipped level of that id.</summary>
    public static LevelFile Open(string id) => new(Assets.Require<Model>(ModelName(id)));

    /// <summary>Starts reading the file of a level that will soon be opened.</summary>
    public static void ReadAhead(string id) => Model.ReadAhead(ModelName(id));

    /// <summary>The objects that snap together with this one.</summary>
    public IReadOnlyList<Transform> LinkedTo(Transform thing) => [.. Names(thing, "linked").Select(name => Child(Objects, name))];

    /// <summary>The effects that this object switches on.</summary>
    public IReadOnlyList<Transform> EnabledBy(Transform thing) =>
    [
        .. Names(thing, "enables").Select(name =>
            Effects.FirstOrDefault(effect => effect.Name == name) ?? throw Fault($"'Effects' has no '{name}'.")),
    ];

    /// <summary>The clip that one of the node's extras names, for a player on that node; none without that extra.</summary>
    public Clip? ClipOf(Transform node, string key) => Extra<string>(node, key) is { } name
        ? (_model.Clips.FirstOrDefault(clip => clip.Name == name) ?? throw Fault($"It has no animation '{name}'."))
            .ForBranch(Root.Transform, node)
        : null;

    /// <summary>One of the node's extras; the default when it is not given.</summary>
    public T? Extra<T>(Transform node, string key, params JsonConverter[] converters)
    {
        try
        {
            return node.Get<NodeExtras>()?.Values[key] is JToken value
                ? value.ToObject<T>(JsonSerializer.Create(new() { Converters = converters }))
                : default;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException)
        {
            throw Fault($"'{key}' of '{node.Name}' is wrong: {error.Message}");
        }
    }

    /// <summary>An error that names this file.</summary>
    public InvalidDataException Fault(string fault) => new($"The level '{_model.Name}' cannot be read: {fault}");

    private static string ModelName(string id) => $"levels/{id}";

    private static List<MeshRenderer> Renderers(Transform node) => node.Owner.FindAllBelow<MeshRenderer>(includeInactive: true);

    private static bool IsGhostOf(Transform thing, Transform ghost) => thing.Name == ghost.Name.Replace("_AO", "");

    private Transform Child(Transform parent, string name) =>
        parent.Child(name) ?? throw Fault($"'{parent.Name}' has no '{name}'.");

    private string[] Names(Transform node, string key) => Extra<string[]>(node, key) ?? [];

    private Backdrop ReadBackdrop(Transform level)
    {
        var colours = Extra<BackdropExtra>(level, "backdrop") ?? new("#FBE9D7", "#EFC3A8");
        Color Parse(string text) => Color.TryParse(text, out var color) ? color : throw Fault($"'{text}' is no colour.");
        return new(Parse(colours.Top), Parse(colours.Bottom));
    }

    private void BringToLife(Transform node)
    {
        if (ClipOf(node, "loop") is { } clip)
            node.Owner.Add(new ClipPlayer { AutoLoop = clip });

        if (Extra<WallExtra>(node, "wall") is not { } wall)
            return;

        // A wall's shadow would stay behind when the wall has vanished.
        Renderers(node).ForEach(renderer => renderer.CastsShadows = false);
        var facing = -Rotations.Euler(0, wall.Yaw, 0).Turn(Vector3.UnitZ);
        var carried = (wall.Carries ?? []).Select(name => Child(Objects, name)).ToList();
        var ghosts = Ghosts.Children.Where(ghost => carried.Any(thing => IsGhostOf(thing, ghost)));
        Transform[] vanishing = [node, .. carried, .. ghosts, .. carried.SelectMany(EnabledBy)];
        foreach (var renderer in vanishing.SelectMany(Renderers))
            renderer.Facing = Quaternion.Inverse(renderer.Transform.Rotation).Turn(facing);
    }

    private sealed record BackdropExtra(string Top, string Bottom);

    private sealed record WallExtra(float Yaw, string[]? Carries);
}

using Engine.Animation;

namespace Engine.Models;

/// <summary>
/// The default scene of a glTF 2.0 file: its nodes, meshes, materials, extras and clips, in the engine's space.
/// </summary>
[Content<Model>]
public sealed class Model : DataAsset, IContent<Model>
{
    private readonly SceneObject _original;

    internal Model(SceneObject original, IReadOnlyList<Clip> clips)
    {
        _original = original;
        Name = original.Name;
        Clips = clips;
    }

    /// <summary>The file's animations, for a player on the root of a built tree.</summary>
    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>Reads a .glb or .gltf file, and the buffers and pictures that it names in or below its folder.</summary>
    /// <exception cref="InvalidDataException">The file is damaged; the message names it and the fault.</exception>
    public static Model Read(string path) => GltfReader.Read(path, Files.ReadBytes);

    /// <summary>Starts reading a shipped model on another thread, for the next time that it has to be loaded.</summary>
    public static void ReadAhead(string name)
    {
        // Reading makes only detached objects, which touch nothing of the running engine.
        if (Locate(name) is { } path)
            Runtime.Current.Get<Reading>().Started = (name, Task.Run(() => Read(path)));
    }

    /// <summary>Makes a detached tree whose root holds the file's top nodes. All trees share meshes and materials.</summary>
    public SceneObject Build() => _original.CloneDetached();

    static Model? IContent<Model>.Load(string name) =>
        Runtime.Current.Find<Reading>()?.Take(name)?.GetAwaiter().GetResult() ?? (Locate(name) is { } path ? Read(path) : null);

    private static string? Locate(string name) => Assets.Locate(name, ".glb", ".gltf");

    /// <summary>The one model that is being read ahead.</summary>
    private sealed class Reading : EngineSystem
    {
        public (string Name, Task<Model> Task)? Started { get; set; }

        public Task<Model>? Take(string name)
        {
            var task = Started?.Name == name ? Started?.Task : null;
            Started = null;
            return task;
        }
    }
}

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

    /// <summary>Makes a detached tree whose root holds the file's top nodes. All trees share meshes and materials.</summary>
    public SceneObject Build() => _original.CloneDetached();

    static Model? IContent<Model>.Load(string name) => Assets.Locate(name, ".glb", ".gltf") is { } path ? Read(path) : null;
}

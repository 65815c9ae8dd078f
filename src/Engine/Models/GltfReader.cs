/*
 * Read loads and parses the file and hands it to a fresh reader, whose Convert methods walk the
 * default scene, or else the first, and build a SceneObject per node, children included. Meshes
 * and materials come from caches that live as long as one read. Animations are converted
 * separately and refer to nodes by the names that NameOf gives.
 */
using Engine.Rendering;
using Newtonsoft.Json.Linq;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Engine.Models;

/// <summary>Turns a glTF file into a <see cref="Model"/>. Skinned and morphed meshes are shown at rest.</summary>
internal sealed class GltfReader
{
    private readonly GltfMaterials _materials = new();
    /// <summary>
    /// Nodes that show the same glTF mesh are given one Mesh and one materials array.
    /// </summary>
    private readonly Dictionary<Gltf.Mesh, (Mesh Mesh, Material[] Materials)> _meshes = [];

    public static Model Read(string path)
    {
        // This stays outside the try, so a failure to open the model keeps its own exception type,
        // while a failing companion is wrapped.
        var bytes = Files.ReadBytes(path);
        try
        {
            var context = Gltf.ReadContext.Create(name => ReadCompanion(path, name));
            context.Validation = ValidationMode.TryFix;
            return new GltfReader().Convert(context.ReadSchema2(new MemoryStream(bytes)), Path.GetFileNameWithoutExtension(path));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The parser reports damage with exceptions of many unrelated types.
            throw new InvalidDataException($"The model '{path}' cannot be read: {error.Message.Trim()}", error);
        }
    }

    /// <summary>The name of a node's scene object.</summary>
    internal static string NameOf(Gltf.Node node) => string.IsNullOrEmpty(node.Name) ? $"Node{node.LogicalIndex}" : node.Name;

    private static byte[] ReadCompanion(string modelPath, string address)
    {
        // Unescaping precedes the check, so that it sees the name to be opened: "%2E%2E/a.bin"
        // becomes "../a.bin" and is refused.
        var name = Uri.UnescapeDataString(address);
        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
            throw new InvalidDataException($"'{name}' lies outside its folder.");

        return Files.ReadBytes(Path.Combine(Path.GetDirectoryName(modelPath) ?? "", name));
    }

    private Model Convert(Gltf.ModelRoot file, string name)
    {
        var scene = file.DefaultScene ?? file.LogicalScenes.FirstOrDefault() ?? throw new InvalidDataException("It has no scene.");
        return new(new SceneObject(name) { scene.VisualChildren.Select(Convert) }, [.. file.LogicalAnimations.Select(GltfClips.Read)]);
    }

    private SceneObject Convert(Gltf.Node node)
    {
        // A node may store a matrix instead of separate parts; decomposing yields position,
        // rotation and scale either way.
        var pose = node.LocalTransform.GetDecomposed();
        var transform = new Transform
        {
            LocalPosition = GltfSpace.ToEngine(pose.Translation),
            LocalRotation = GltfSpace.ToEngine(pose.Rotation),
            LocalScale = pose.Scale,
        };
        var converted = new SceneObject(NameOf(node), transform) { node.VisualChildren.Select(Convert) };
        // The parser's extras and Values belong to different JSON libraries, so the object passes
        // through text.
        if (node.Extras is System.Text.Json.Nodes.JsonObject extras)
            converted.Add(new NodeExtras { Values = JObject.Parse(extras.ToJsonString()) });

        if (node.Mesh is { } source)
        {
            if (!_meshes.TryGetValue(source, out var shared))
                _meshes[source] = shared = GltfMesh.Read(source, _materials);

            converted.Add(new MeshRenderer { Mesh = shared.Mesh, Materials = shared.Materials });
        }

        return converted;
    }
}

/*
 * Collects the parts of a binary glTF file in two stores: a JSON tree that describes them and a
 * byte list that holds vertices, indices and animation keys. Meshes, nodes and animations are
 * added in turn, and each call gives back or uses indices into the JSON lists. Numbers reach the
 * byte list through AddAccessor, and entries reach the lists through Append. Children have to be
 * added before their parents, and Finish comes last, once, because it records the final size of
 * the data.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>A binary glTF 2.0 file in the making.</summary>
internal sealed class GlbFile
{
    /// <summary>
    /// Codes fixed by the glTF standard: the component types of an accessor, then the targets of a
    /// buffer view.
    /// </summary>
    private const int Bytes = 5121, Shorts = 5123, Integers = 5125, Floats = 5126;
    private const int VertexData = 34962, IndexData = 34963;

    /// <summary>
    /// Primitive uses a finish's numeric value as its material index, so the values of Finish must
    /// run from 0 without gaps.
    /// </summary>
    private readonly JsonObject _json = new()
    {
        ["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Doreruvavi ContentBuilder" },
        ["extensionsUsed"] = new JsonArray(GlbMaterials.Unlit),
        ["materials"] = new JsonArray([.. Enum.GetValues<Finish>().Select(GlbMaterials.For)]),
    };

    private readonly List<byte> _data = [];

    public static JsonArray Numbers(params float[] values) => [.. values.Select(value => (JsonNode)value)];

    /// <summary>Adds a node with a rigid placement relative to its parent, and gives its index.</summary>
    public int AddNode(string name, Matrix4x4 placement, IReadOnlyList<int> children, int? mesh = null, JsonObject? extras = null)
    {
        var (t, r) = (placement.Translation, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(placement)));
        var node = new JsonObject
        {
            ["name"] = name,
            ["translation"] = Numbers(t.X, t.Y, t.Z),
            ["rotation"] = Numbers(r.X, r.Y, r.Z, r.W),
        };
        // Left out when empty, because glTF does not allow an empty list of children.
        if (children.Count > 0)
            node["children"] = new JsonArray([.. children.Select(child => (JsonNode)child)]);
        if (mesh is not null)
            node["mesh"] = mesh;
        if (extras is { Count: > 0 })
            node["extras"] = extras;
        return Append("nodes", node);
    }

    public int AddMesh(string name, IEnumerable<Surface> surfaces) =>
        Append("meshes", new JsonObject { ["name"] = name, ["primitives"] = new JsonArray([.. surfaces.Select(Primitive)]) });

    /// <summary>Adds an animation. Each channel has one key per time, of three or four numbers.</summary>
    public void AddAnimation(string name, float[] times, IEnumerable<(int Node, string Path, float[] Values)> channels)
    {
        // One list of times serves all channels. Its first and last entries are written as the
        // minimum and maximum, so the times must ascend and there must be at least one.
        var input = AddAccessor<float>(times, Floats, "SCALAR", null,
            new() { ["min"] = Numbers(times[0]), ["max"] = Numbers(times[^1]) });
        var (samplers, targets) = (new JsonArray(), new JsonArray());
        foreach (var (node, path, values) in channels)
        {
            // The flat numbers are regrouped without conversion, and the count must match the
            // times: 41 times need 164 numbers for a rotation and 123 for a shift or scale.
            var output = path == "rotation"
                ? AddAccessor(MemoryMarshal.Cast<float, Vector4>(values.AsSpan()), Floats, "VEC4", null, [])
                : AddAccessor(MemoryMarshal.Cast<float, Vector3>(values.AsSpan()), Floats, "VEC3", null, []);
            var target = new JsonObject { ["node"] = node, ["path"] = path };
            // The sampler's index is read before the sampler is added, so these two lines cannot
            // be swapped.
            targets.Add(new JsonObject { ["sampler"] = samplers.Count, ["target"] = target });
            samplers.Add(new JsonObject { ["input"] = input, ["output"] = output });
        }

        Append("animations", new JsonObject { ["name"] = name, ["samplers"] = samplers, ["channels"] = targets });
    }

    public byte[] Finish(int root)
    {
        _json["scene"] = Append("scenes", new JsonObject { ["nodes"] = new JsonArray(root) });
        Append("buffers", new JsonObject { ["byteLength"] = _data.Count });
        var text = _json.ToJsonString();
        // Padded with spaces to a multiple of four, as the format demands: 13 characters become
        // 16. ToJsonString escapes anything beyond ASCII, so characters and bytes agree in number.
        var json = Encoding.ASCII.GetBytes(text.PadRight((text.Length + 3) / 4 * 4));
        static byte[] Word(int value) => BitConverter.GetBytes(value);
        return
        [
            .. "glTF"u8, .. Word(2), .. Word(28 + json.Length + _data.Count),
            .. Word(json.Length), .. "JSON"u8, .. json,
            .. Word(_data.Count), .. "BIN\0"u8, .. _data,
        ];
    }

    private static uint Pack(Vector4 colour)
    {
        // Clamping first keeps each channel within its own byte. The colour (1, 0.5, 0, 1) gives
        // 255, 128, 0, 255, packed as 0xFF0080FF with red lowest.
        var bytes = Vector4.Round(Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private JsonObject Primitive(Surface surface)
    {
        Vector3[] positions = [.. surface.Vertices.Select(vertex => vertex.Position)];
        Vector3[] normals = [.. surface.Vertices.Select(vertex => Vector3.Normalize(vertex.Normal))];
        uint[] colours = [.. surface.Vertices.Select(vertex => Pack(vertex.Colour))];
        var (min, max) = Extent.Around(positions);
        var range = new JsonObject { ["min"] = Numbers(min.X, min.Y, min.Z), ["max"] = Numbers(max.X, max.Y, max.Z) };
        // Short indices are used only below 65,535 vertices, which keeps clear of the index value
        // that glTF reserves. Normals must not be zero, since they are scaled to unit length.
        return new()
        {
            ["material"] = (int)surface.Finish,
            ["attributes"] = new JsonObject
            {
                ["POSITION"] = AddAccessor<Vector3>(positions, Floats, "VEC3", VertexData, range),
                ["NORMAL"] = AddAccessor<Vector3>(normals, Floats, "VEC3", VertexData, []),
                ["COLOR_0"] = AddAccessor<uint>(colours, Bytes, "VEC4", VertexData, new() { ["normalized"] = true }),
            },
            ["indices"] = positions.Length < ushort.MaxValue
                ? AddAccessor<ushort>([.. surface.Indices.Select(index => (ushort)index)], Shorts, "SCALAR", IndexData, [])
                : AddAccessor<int>(surface.Indices, Integers, "SCALAR", IndexData, []),
        };
    }

    private int AddAccessor<T>(ReadOnlySpan<T> items, int componentType, string type, int? target, JsonObject accessor)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(items);
        // The offset has to be read before the bytes are added. The length leaves out the padding.
        var view = new JsonObject { ["buffer"] = 0, ["byteOffset"] = _data.Count, ["byteLength"] = bytes.Length };
        if (target is not null)
            view["target"] = target;
        _data.AddRange(bytes);
        // Fills up to a multiple of four so that the next view starts aligned: after 6 bytes, -6 &
        // 3 adds 2.
        _data.AddRange(new byte[-_data.Count & 3]);

        // Completes the object passed in, so each call needs a fresh one: a JSON node can have
        // only one parent.
        accessor["bufferView"] = Append("bufferViews", view);
        accessor["componentType"] = componentType;
        accessor["count"] = items.Length;
        accessor["type"] = type;
        return Append("accessors", accessor);
    }

    private int Append(string list, JsonObject entry)
    {
        // The list is created with its first entry, so an unused list is left out of the file.
        var entries = (_json[list] ??= new JsonArray()).AsArray();
        entries.Add(entry);
        return entries.Count - 1;
    }
}

/*
 * Supplies a small glTF model for the model tests. Write puts the JSON, its binary buffer and its
 * picture into a temporary folder and returns the path of the .gltf. The JSON refers to the other
 * two by relative name and describes the buffer by byte offsets, so text and data must be changed
 * together.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Tests.Models;

/// <summary>
/// A .gltf as another tool might write it: a square without normals or indices under two nested nodes, with its buffer and its
/// picture (red above blue) in files of their own.
/// </summary>
internal static class ForeignFile
{
    /// <summary>
    /// The 112 bytes of the buffer are four positions (48), four texture coordinates (32), two key
    /// times (8) and two translations (24). Tests replace exact fragments of this text, so its
    /// spacing matters to them too.
    /// </summary>
    public const string Json = """
        {
          "asset": { "version": "2.0" },
          "scenes": [{ "nodes": [0] }],
          "nodes": [
            { "name": "Easel", "translation": [0, 0, 2], "children": [1, 2], "extras": { "weight": 3 } },
            { "name": "Canvas", "mesh": 0, "scale": [1, 1, 1] },
            { "matrix": [0, 0, -1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 5, 0, 1, 1] }
          ],
          "meshes": [{ "primitives": [{ "mode": 5, "material": 0, "attributes": { "POSITION": 0, "TEXCOORD_0": 1 } }] }],
          "materials": [{ "pbrMetallicRoughness": { "baseColorFactor": [1, 1, 0.214, 1], "baseColorTexture": { "index": 0 } } }],
          "textures": [{ "source": 0 }],
          "images": [{ "uri": "two%20tones.png" }],
          "animations": [{
            "name": "Approach",
            "samplers": [{ "input": 2, "output": 3 }],
            "channels": [{ "sampler": 0, "target": { "node": 1, "path": "translation" } }]
          }],
          "buffers": [{ "uri": "data.bin", "byteLength": 112 }],
          "bufferViews": [
            { "buffer": 0, "byteLength": 48 },
            { "buffer": 0, "byteOffset": 48, "byteLength": 32 },
            { "buffer": 0, "byteOffset": 80, "byteLength": 8 },
            { "buffer": 0, "byteOffset": 88, "byteLength": 24 }
          ],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 4, "type": "VEC3", "min": [-1, -1, 0], "max": [1, 1, 0] },
            { "bufferView": 1, "componentType": 5126, "count": 4, "type": "VEC2" },
            { "bufferView": 2, "componentType": 5126, "count": 2, "type": "SCALAR", "min": [0], "max": [1] },
            { "bufferView": 3, "componentType": 5126, "count": 2, "type": "VEC3" }
          ]
        }
        """;

    /// <summary>
    /// A test may pass altered JSON, but the buffer and the picture keep their content and names,
    /// so a changed reference points to a file that is not there.
    /// </summary>
    public static string Write(TemporaryFolder folder, string json = Json)
    {
        // Mode 5 is a triangle strip, so the corners run bottom left, bottom right, top left, top
        // right. In glTF v grows downwards, which gives the bottom corners a v of 1.
        float[] corners = [-1, -1, 0, 1, -1, 0, -1, 1, 0, 1, 1, 0], uvs = [0, 1, 1, 1, 0, 0, 1, 0];
        // After the corners come the times 0 and 1, then the translations (0, 0, 0) and (0, 0, 4).
        float[] data = [.. corners, .. uvs, 0, 1, 0, 0, 0, 0, 0, 4];
        File.WriteAllBytes(folder["data.bin"], MemoryMarshal.AsBytes(data.AsSpan()));

        var picture = new Texture(1, 2);
        // The bottom row comes first: blue, then red.
        picture.SetRawData([0, 0, 255, 255, 255, 0, 0, 255]);
        // The JSON spells this name with %20, so a reader has to unescape the address to find it.
        File.WriteAllBytes(folder["two tones.png"], picture.ToPng());
        File.WriteAllText(folder["easel.gltf"], json);
        return folder["easel.gltf"];
    }
}

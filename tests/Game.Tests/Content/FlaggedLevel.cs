using System.Runtime.InteropServices;
using Doreruvavi.Scenes.Levels;
using Engine.Models;

namespace Doreruvavi.Tests.Content;

/// <summary>
/// The smallest level whose flags are all given one way or another: a triangle with shade baked into its vertex alpha, in two
/// sections whose materials ask for that shade and for a soft edge, on an object that chimes and shakes.
/// </summary>
internal static class FlaggedLevel
{
    private const string Json = """
        {
          "asset": { "version": "2.0" },
          "scenes": [{ "nodes": [0] }],
          "nodes": [
            { "name": "Level", "children": [1, 2] },
            { "name": "Objects", "children": [3] },
            { "name": "Ghosts", "children": [4] },
            {
              "name": "Washer", "mesh": 0, "translation": [0, 1, 0],
              "extras": { "windChime": { "useUnscaledTime": @on }, "washerShake": { "playOnStart": @off } }
            },
            { "name": "Washer_AO", "mesh": 0, "translation": [0, 1, 0] }
          ],
          "meshes": [{
            "primitives": [
              { "material": 0, "attributes": { "POSITION": 0, "COLOR_0": 1 } },
              { "material": 1, "attributes": { "POSITION": 0, "COLOR_0": 1 } }
            ]
          }],
          "materials": [
            { "name": "Enamel", "extras": { "occlusionInAlpha": @on } },
            { "name": "Steam", "alphaMode": "BLEND", "extras": { "softEdge": @on } }
          ],
          "buffers": [{ "uri": "data.bin", "byteLength": 84 }],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }, { "buffer": 0, "byteOffset": 36, "byteLength": 48 }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 0], "max": [1, 1, 0] },
            { "bufferView": 1, "componentType": 5126, "count": 3, "type": "VEC4" }
          ]
        }
        """;

    /// <summary>Writes the level with each flag that is set given as <paramref name="on"/>, each one cleared as
    /// <paramref name="off"/>, and opens it.</summary>
    public static LevelFile Open(TemporaryFolder folder, string on, string off)
    {
        // Every vertex is white, with three quarters of its light baked away.
        float[] data = [0, 0, 0, 1, 0, 0, 0, 1, 0, .. Enumerable.Repeat<float[]>([1, 1, 1, 0.25f], 3).SelectMany(rgba => rgba)];
        File.WriteAllBytes(folder["data.bin"], MemoryMarshal.AsBytes(data.AsSpan()));
        File.WriteAllText(folder["Laundry.gltf"], Json.Replace("@on", on).Replace("@off", off));
        return new LevelFile(Model.Read(folder["Laundry.gltf"]));
    }
}

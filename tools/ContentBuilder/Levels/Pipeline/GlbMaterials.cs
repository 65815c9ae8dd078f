/*
 * Turns a finish into a new glTF material, choosing roughness, blending and lighting by case and
 * passing hints to the player in extras.
 */
using System.Text.Json.Nodes;
using ContentBuilder.Modelling;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>The glTF material of each finish. All are white: colour is in the vertices.</summary>
internal static class GlbMaterials
{
    public const string Unlit = "KHR_materials_unlit";

    public static JsonObject For(Finish finish)
    {
        var roughness = finish is Finish.Glossy or Finish.Clear ? 0.3 : 0.9;
        var material = new JsonObject
        {
            ["name"] = finish.ToString(),
            ["pbrMetallicRoughness"] = new JsonObject { ["metallicFactor"] = 0, ["roughnessFactor"] = roughness },
            ["alphaMode"] = finish is Finish.Clear or Finish.Misty ? "BLEND" : "OPAQUE",
        };
        if (finish is Finish.Glowing or Finish.Misty)
            material["extensions"] = new JsonObject { [Unlit] = new JsonObject() };
        // Matte and Glossy are opaque, so glTF ignores their alpha and it is free to carry
        // occlusion. No finish meets both this test and the next, so neither overwrites the
        // other's extras.
        if (finish is Finish.Matte or Finish.Glossy)
            material["extras"] = new JsonObject { ["occlusionInAlpha"] = true };
        if (finish is Finish.Misty)
            material["extras"] = new JsonObject { ["softEdge"] = true };
        return material;
    }
}

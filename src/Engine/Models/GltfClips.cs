/*
 * Turns a glTF animation into a Clip with one track per usable channel. The channel's target picks
 * the sampler and the conversion of its values, the keys are read directly or resampled from a
 * spline, and the track is labelled with the node names from the top of the scene.
 */
using Engine.Animation;
using Gltf = SharpGLTF.Schema2;

namespace Engine.Models;

/// <summary>Reads the position, rotation and scale channels of glTF animations.</summary>
internal static class GltfClips
{
    private const int SplineKeysPerSecond = 30;
    private const int MaxSplineKeys = 18_000;

    public static Clip Read(Gltf.Animation source) =>
        new([.. source.Channels.Select(Read).OfType<Track>()]) { Name = source.Name ?? $"Clip{source.LogicalIndex}" };

    /// <summary>
    /// Channels without a target node or with another target, such as morph weights, give null,
    /// which OfType drops.
    /// </summary>
    private static Track? Read(Gltf.AnimationChannel channel) => (channel.TargetNode, channel.TargetNodePath) switch
    {
        ({ } node, Gltf.PropertyPath.translation) =>
            Read(node, PoseChannel.Position, channel.GetTranslationSampler(), key => GltfSpace.ToEngine(key).AsVector4()),
        ({ } node, Gltf.PropertyPath.rotation) =>
            Read(node, PoseChannel.Rotation, channel.GetRotationSampler(), key => GltfSpace.ToEngine(key).AsVector4()),
        ({ } node, Gltf.PropertyPath.scale) => Read(node, PoseChannel.Scale, channel.GetScaleSampler(), key => key.AsVector4()),
        _ => null,
    };

    private static Track Read<T>(Gltf.Node node, PoseChannel channel, Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        var mode = sampler.InterpolationMode;
        (float Time, T Value)[] keys =
            [.. mode == Gltf.AnimationInterpolationMode.CUBICSPLINE ? Flatten(sampler) : sampler.GetLinearKeys()];
        var isStepped = mode == Gltf.AnimationInterpolationMode.STEP;
        return new(PathTo(node), channel, [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => convert(key.Value))], isStepped);
    }

    private static IEnumerable<(float, T)> Flatten<T>(Gltf.IAnimationSampler<T> sampler)
    {
        var curve = sampler.CreateCurveSampler(isolateMemory: true);
        var end = sampler.GetCubicKeys().Last().Key;
        // A spline ending at 2 s becomes 60 steps, so 61 keys. At least one step keeps the
        // division below valid when the end is 0, and beyond 600 s the cap spaces the keys wider.
        var steps = (int)Math.Clamp(MathF.Ceiling(end * SplineKeysPerSecond), 1, MaxSplineKeys);
        return Enumerable.Range(0, steps + 1).Select(step => end * step / steps).Select(time => (time, curve.GetPoint(time)));
    }

    /// <summary>
    /// Parents come before children. The scene objects take their names from NameOf too, and both
    /// must stay alike for a path to match.
    /// </summary>
    private static string[] PathTo(Gltf.Node? node) =>
        node == null ? [] : [.. PathTo(node.VisualParent), GltfReader.NameOf(node)];
}

using ContentBuilder.Modelling;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>Gathers the motions of a thing's parts and samples them into one animation.</summary>
internal sealed class ClipRecorder(string name)
{
    private const int KeysPerSecond = 20;

    private readonly List<(int Node, Matrix4x4 Home, Motion Motion)> _moves = [];

    public void Add(int node, Matrix4x4 rest, Motion? motion)
    {
        if (motion is not null)
            _moves.Add((node, rest, motion));
    }

    /// <summary>Writes the clip and gives its name, or null when nothing moves.</summary>
    public string? Write(GlbFile file)
    {
        if (_moves.Count == 0)
            return null;

        var seconds = _moves.Max(move => move.Motion.Seconds);
        var steps = (int)Math.Ceiling(seconds * KeysPerSecond);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => (float)(seconds * step / steps))];
        file.AddAnimation(name, times, _moves.SelectMany(move =>
        {
            // Shorter motions repeat a whole number of times, so the clip loops without a jump.
            var cycles = Math.Round(seconds / move.Motion.Seconds);
            return Channels(move.Node, move.Home, [.. times.Select((_, step) => move.Motion.PoseAt(cycles * step / steps % 1))]);
        }));
        return name;
    }

    private static IEnumerable<(int, string, float[])> Channels(int node, Matrix4x4 rest, Pose[] poses)
    {
        static float[] Flatten(IEnumerable<Vector3> keys) => [.. keys.SelectMany(key => new[] { key.X, key.Y, key.Z })];

        if (poses.Any(pose => pose.Shift != Vector3.Zero))
            yield return (node, "translation", Flatten(poses.Select(pose => Vector3.Transform(pose.Shift, rest))));
        if (poses.Any(pose => pose.Scale != Vector3.One))
            yield return (node, "scale", Flatten(poses.Select(pose => pose.Scale)));
        if (poses.Any(pose => pose.Turn != Vector3.Zero))
        {
            var turns = poses.Select(pose => Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(rest) * pose.Rotation));
            yield return (node, "rotation", [.. turns.SelectMany(key => new[] { key.X, key.Y, key.Z, key.W })]);
        }
    }
}

namespace ContentBuilder.Sounds;

/// <summary>A small soft room: eight delay lines that feed one another and lose their highs on every round.</summary>
internal sealed class Room(double decaySeconds)
{
    private const double Brightness = 0.55;

    // Primes, so that the echoes never fall together.
    private static readonly int[] Delays = [887, 1087, 1327, 1553, 1801, 2069, 2357, 2687];
    private static readonly int[] SmearDelays = [131, 223, 359];

    /// <summary>Adds the room's echo to a track, <paramref name="wet"/> times as strong as it comes.</summary>
    public void Apply(Track track, double wet)
    {
        var source = SmearDelays.Aggregate(track.Left.Zip(track.Right, (left, right) => (left + right) / 2).ToArray(), Smear);
        var lines = Array.ConvertAll(Delays, length => new double[length]);
        var kept = Array.ConvertAll(Delays, length => Track.Gain(-60 * length / (decaySeconds * Track.Rate)));
        var heard = new double[lines.Length];
        for (var frame = 0; frame < source.Length; frame++)
        {
            var sum = 0.0;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] += Brightness * (lines[i][frame % Delays[i]] * kept[i] - heard[i]);
                sum += heard[i];
            }

            for (var i = 0; i < lines.Length; i++)
                lines[i][frame % Delays[i]] = source[frame] + heard[(i + 1) % lines.Length] - sum * 2 / lines.Length;

            track.Left[frame] += (float)((heard[0] - heard[2] + heard[5] - heard[7]) * wet / 4);
            track.Right[frame] += (float)((heard[1] - heard[3] + heard[4] - heard[6]) * wet / 4);
        }
    }

    // An all-pass filter: it blurs an attack without colouring the sound.
    private static float[] Smear(float[] input, int delay)
    {
        const float Feedback = 0.6f;
        var output = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
            output[i] = (i < delay ? 0 : input[i - delay] + Feedback * output[i - delay]) - Feedback * input[i];

        return output;
    }
}

namespace ContentBuilder.Sounds;

/// <summary>Sounds without a steady pitch: pops, knocks, breaths and crackles.</summary>
internal static class Gestures
{
    /// <summary>A tone that slides between two frequencies as it dies away: a bubble going up, a knock going down.</summary>
    public static float[] Glide(double fromHertz, double toHertz, double decay)
    {
        const double Attack = 0.002;
        var voice = new float[Track.Frames(decay * 8)];
        var phase = 0.0;
        for (var i = 0; i < voice.Length; i++)
        {
            var time = (double)i / Track.Rate;
            var remaining = Math.Exp(-time / decay);
            phase += Math.Tau * double.Lerp(toHertz, fromHertz, remaining) / Track.Rate;
            var tone = Math.Sin(phase) + 0.15 * remaining * Math.Sin(2 * phase);
            voice[i] = (float)(tone * remaining * Track.Swell(time / Attack));
        }

        return voice;
    }

    /// <summary>A band of noise swept between two frequencies, loudest at <paramref name="crest"/> of its length.</summary>
    public static float[] Air(double seconds, double fromHertz, double toHertz, double crest, uint seed = 0x2545F491)
    {
        var noise = new Noise(seed);
        var (first, second) = (new BandFilter(), new BandFilter());
        var voice = new float[Track.Frames(seconds)];
        for (var i = 0; i < voice.Length; i++)
        {
            var progress = (double)i / voice.Length;
            var centre = fromHertz * Math.Pow(toHertz / fromHertz, progress);
            var fall = Track.Swell((1 - progress) / (1 - crest));
            var band = second.Pass(first.Pass(noise.Next(), centre), centre);
            voice[i] = (float)(band * Track.Swell(progress / crest) * fall * fall);
        }

        var peak = voice.Max(Math.Abs);
        return Array.ConvertAll(voice, sample => sample / peak);
    }

    private sealed class BandFilter
    {
        private const double Damping = 0.8;

        private double _low;
        private double _band;

        public double Pass(double sample, double hertz)
        {
            var tuning = 2 * Math.Sin(Math.PI * hertz / Track.Rate);
            _low += tuning * _band;
            _band += tuning * (sample - _low - Damping * _band);
            return _band;
        }
    }
}

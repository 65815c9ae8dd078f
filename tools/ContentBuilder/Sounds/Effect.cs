namespace ContentBuilder.Sounds;

/// <summary>A short sound: its peak in dBFS, how much of the room is heard, and what is played.</summary>
internal sealed record Effect(string Name, double Peak, double Wet, Action<Track> Play)
{
    private const double LongestSeconds = 5;

    public Track Render()
    {
        var track = new Track(LongestSeconds);
        Play(track);
        new Room(decaySeconds: 0.8).Apply(track, Wet);
        track.Amplify(Track.Gain(Peak) / track.Peak);
        return track.Trimmed(fadeSeconds: 0.03);
    }
}

/*
 * Keeps two records of each accepted play: its start time, queued under the clip's name, and the
 * clip itself with its expected end. TryStart counts the first to refuse repeats, while the second
 * only holds references. Both rely on the caller passing times from one clock that doesn't run
 * backwards.
 */
namespace Tolvo.SoundTolvoger;

/// <summary>Remembers the effects that were started lately, to limit repeats and to keep sounding clips referenced.</summary>
internal sealed class RecentEffects
{
    private readonly Dictionary<string, Queue<float>> _startsByName = [];
    private readonly List<(SoundClip Clip, float End)> _sounding = [];

    /// <summary>Records a play, unless <paramref name="limit"/> plays of that name are still within the clip's length.</summary>
    public bool TryStart(SoundClip clip, float now, int limit)
    {
        if (!_startsByName.TryGetValue(clip.Name, out var starts))
            _startsByName[clip.Name] = starts = [];

        // With a limit of 3 and a 2-second clip started at 0, 0.5 and 1, a play at 1.5 is refused;
        // at 2 the first start drops out and makes room.
        DropOld(starts, now, clip.Length);
        if (starts.Count >= limit)
            return false;

        starts.Enqueue(now);
        ReleaseFinished(now);
        _sounding.Add((clip, now + clip.Length));
        return true;
    }

    public void CleanUp(float now, float maxAge, int maxClips)
    {
        foreach (var (name, starts) in _startsByName)
        {
            DropOld(starts, now, maxAge);
            if (starts.Count == 0)
                _startsByName.Remove(name);
        }

        ReleaseFinished(now);
        // New clips join at the end, so the oldest go first: of 103, a maximum of 100 removes
        // three.
        _sounding.RemoveRange(0, Math.Clamp(_sounding.Count - maxClips, 0, _sounding.Count));
    }

    public void Clear()
    {
        _startsByName.Clear();
        _sounding.Clear();
    }

    private static void DropOld(Queue<float> starts, float now, float age)
    {
        while (starts.TryPeek(out var start) && now - start >= age)
            starts.Dequeue();
    }

    private void ReleaseFinished(float now)
    {
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            if (_sounding[i].End <= now || !_sounding[i].Clip.IsAlive)
                _sounding.RemoveAt(i);
        }
    }
}

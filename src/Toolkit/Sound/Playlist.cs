using Tolvo.Extensions;
using static Tolvo.SoundTolvoger.SoundTolvoger;

namespace Tolvo.SoundTolvoger;

/// <summary>One or more clip paths and the place that playing has reached among them.</summary>
internal sealed class Playlist
{
    private readonly List<string> _paths;
    private readonly PlayingOrder _order;
    private readonly HashSet<string> _failedInARow = [];
    private int _pointer;

    public Playlist(Component? owner, IEnumerable<string> paths, PlayingOrder order)
    {
        Owner = owner;
        _paths = [.. paths];
        _order = order;
        if (order == PlayingOrder.Random)
            _pointer = Chance.Between(0, _paths.Count);
        else if (order == PlayingOrder.Shuffle)
            _paths.Shuffle();
    }

    public Component? Owner { get; }

    /// <summary>The path of the track that plays next.</summary>
    public string Current => _paths[_pointer];

    /// <summary>The clip of <see cref="Current"/>, once it has been loaded.</summary>
    public SoundClip? Preloaded { get; set; }

    /// <summary>Leaves a track that has started to play.</summary>
    public void MoveOn()
    {
        Preloaded = null;
        _failedInARow.Clear();
        Advance();
    }

    /// <summary>Leaves a track that did not load; false when no track is left to try.</summary>
    public bool SkipFailedTrack()
    {
        _failedInARow.Add(Current);
        if (_failedInARow.IsSupersetOf(_paths))
            return false;

        while (_failedInARow.Contains(Current))
            Advance();
        return true;
    }

    private void Advance()
    {
        _pointer = (_pointer + (_order == PlayingOrder.Random ? Chance.Between(1, _paths.Count) : 1)) % _paths.Count;
        if (_order == PlayingOrder.Shuffle && _pointer == 0)
            Reshuffle();
    }

    // No track plays twice in a row, unless it is the only one there is.
    private void Reshuffle()
    {
        var last = _paths[^1];
        if (_paths.TrueForAll(path => path == last))
            return;

        do
            _paths.Shuffle();
        while (_paths[0] == last);
    }
}

namespace Tolvo.SoundTolvoger;

public partial class SoundTolvoger
{
    private Playlist? _playlist;

    /// <summary>Raised when a track of the playlist has ended.</summary>
    public event Action? PlaylistTrackChange;

    /// <summary>How a playlist chooses its next track.</summary>
    public enum PlayingOrder
    {
        /// <summary>As listed, round and round.</summary>
        Default,

        /// <summary>Any track but the current one.</summary>
        Random,

        /// <summary>Every track once, in a new order for each pass.</summary>
        Shuffle,
    }

    /// <summary>The order of the playlists that are started from now on.</summary>
    public PlayingOrder PlaylistPlayingOrder { get; set; }

    /// <summary>Starts a playlist of clip paths. An intro plays once, ahead of the rest; a lone track loops.</summary>
    public void PlayMusic(Component? owner, bool firstTrackIsIntro, IReadOnlyList<string>? playlist)
    {
        if (playlist is [var only])
            PlayMusic(owner, only);
        else if (playlist is [var intro, ..] && firstTrackIsIntro)
            PlayAfterIntro(intro, new Playlist(owner, playlist.Skip(1), PlaylistPlayingOrder)).RunUnattended();
        else if (playlist is [_, ..])
            StartPlaylist(new Playlist(owner, playlist, PlaylistPlayingOrder), afterCurrentTrack: false);
    }

    /// <summary>Starts a playlist that begins with <paramref name="first"/>; without that path nothing happens.</summary>
    public void PlayMusic(Component? owner, bool firstTrackIsIntro, string? first, IReadOnlyList<string>? playlist)
    {
        if (!string.IsNullOrEmpty(first))
            PlayMusic(owner, firstTrackIsIntro, [first, .. playlist ?? []]);
    }

    /// <summary>Sets <see cref="PlaylistPlayingOrder"/> and starts a playlist.</summary>
    public void PlayMusic(Component? owner, PlayingOrder order, bool firstTrackIsIntro, IReadOnlyList<string>? playlist)
    {
        PlaylistPlayingOrder = order;
        PlayMusic(owner, firstTrackIsIntro, playlist);
    }

    /// <summary>
    /// Sets <see cref="PlaylistPlayingOrder"/> and starts a playlist that begins with <paramref name="first"/>.
    /// </summary>
    public void PlayMusic(
        Component? owner, PlayingOrder order, bool firstTrackIsIntro, string? first, IReadOnlyList<string>? playlist)
    {
        PlaylistPlayingOrder = order;
        PlayMusic(owner, firstTrackIsIntro, first, playlist);
    }

    private async Task PlayAfterIntro(string introPath, Playlist playlist)
    {
        var intro = await _clips.LoadMusic(playlist.Owner, introPath);
        PlayMusic(intro);
        StartPlaylist(playlist, afterCurrentTrack: intro != null);
    }

    private void StartPlaylist(Playlist playlist, bool afterCurrentTrack)
    {
        _playlist = playlist;
        _mode |= PlayMode.PlaylistActive;
        SetLooping(false);
        (afterCurrentTrack ? Preload(playlist) : ChangeTrack(playlist)).RunUnattended();
    }

    private void EndPlaylist()
    {
        _playlist = null;
        _mode &= ~PlayMode.PlaylistActive;
    }

    private void CheckPlaylist()
    {
        if (_playlist is not { } playlist || _mode != PlayMode.NeedMusicSwitch || _clips.IsLoadingMusic || IsMusicPlaying)
            return;

        ChangeTrack(playlist).RunUnattended();
        PlaylistTrackChange?.Invoke();
    }

    private async Task ChangeTrack(Playlist playlist)
    {
        if (!playlist.Preloaded.Exists())
            await Preload(playlist);
        if (_playlist != playlist)
            return;

        PlayMusicClip(playlist.Preloaded);
        playlist.MoveOn();
        if (playlist.Owner.Exists())
            await Preload(playlist);
    }

    // Loads the playlist's current track or, skipping those that fail, the next one that loads.
    private async Task Preload(Playlist playlist)
    {
        do
        {
            playlist.Preloaded = await _clips.LoadMusic(playlist.Owner, playlist.Current);
            if (playlist.Preloaded != null || _playlist != playlist)
                return;
        }
        while (playlist.SkipFailedTrack());

        EndPlaylist();
    }
}

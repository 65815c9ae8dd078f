/*
 * Checks the order in which playlists play their tracks, and what happens when tracks are missing,
 * muted, stopped or slow to load. Most tests start a playlist on the fixture's Manager, run the
 * Rig and judge by the pitches heard, often through Listen. SlowLoader replaces the normal loader
 * where the timing of loads matters. The order of tracks is also tested on a Playlist alone, and
 * RemoteMusicLoader without the Manager.
 */
using static Tolvo.SoundTolvoger.SoundTolvoger;

namespace Tolvo.SoundTolvoger.Tests;

public sealed class PlaylistTests : SoundManagerFixture
{
    /// <summary>
    /// Tracks switch without a crossfade, so each fills its own two seconds and Listen can step
    /// from the middle of one to the middle of the next.
    /// </summary>
    public PlaylistTests() => Manager.TransitionTime = 0;

    [Theory]
    [InlineData(false, "200 400 600", "200 400 600 200 400")]
    [InlineData(true, "200 400 600", "200 400 600 400 600")]
    [InlineData(false, "200", "200 200 200 200 200")]
    public void TracksFollowOneAnotherAndAnIntroPlaysOnce(bool intro, string paths, string expected)
    {
        // With an intro, the first path is left out of later passes: 200 400 600 is followed by
        // 400 600. A playlist of one path simply repeats it.
        Manager.PlayMusic(Manager, intro, paths.Split());
        Assert.Equal(expected.Split(), Listen(5));
    }

    [Theory]
    [InlineData(PlayingOrder.Random)]
    [InlineData(PlayingOrder.Shuffle)]
    public void NoTrackComesTwiceInARow(PlayingOrder order)
    {
        var playlist = new Playlist(null, ["a", "b", "c"], order);
        var played = new List<string>();
        for (; played.Count < 90; playlist.MoveOn())
            played.Add(playlist.Current);
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
        // A shuffle must play all three tracks in each pass. A random order must break this at
        // least once in 30 passes; if it picks evenly between the two other tracks, a pass is
        // complete half the time, so a false failure has a chance of about one in 2^30.
        Assert.Equal(order == PlayingOrder.Shuffle, played.Chunk(3).All(pass => pass.Distinct().Count() == 3));
    }

    [Fact]
    public void AShuffleOfEqualPathsAcceptsTheRepeat()
    {
        // No order of two equal paths avoids a repeat, so the search for one must give up instead
        // of running on.
        Manager.PlayMusic(Manager, PlayingOrder.Shuffle, false, ["200", "200"]);
        Assert.Equal(["200", "200", "200"], Listen(3));
    }

    [Fact]
    public void AMissingTrackIsSkippedAndAPassOfFailuresEndsThePlaylist()
    {
        Manager.PlayMusic(Manager, false, ["gone", "200", "400"]);
        Assert.Equal(["200", "400", "200"], Listen(3));
        // Hearing three tracks takes the playlist through "gone" twice, at the start and when it
        // wraps round, and each try reports an error.
        Assert.Equal(2, Rig.TakeErrors().Count);

        Manager.PlayMusic(Manager, PlayingOrder.Random, false, ["gone", "lost", "missing"]);
        Rig.RunFor(5);
        var errors = Rig.TakeErrors();
        // One error for each of the three paths, although five seconds would leave time for more:
        // a full pass of failures ends the playlist.
        Assert.Equal(3, errors.Count);
        Assert.Contains(errors, error => error.Message == "[SoundTolvoger] Failed to load music clip at path: lost");
    }

    [Fact]
    public void AMutedPlaylistWaitsAtTheEndOfItsTrack()
    {
        var changes = 0;
        Manager.PlaylistTrackChange += () => changes++;
        Manager.PlayMusic(Manager, false, ["200", "400"]);
        Rig.RunFor(1);
        Manager.MuteMusic = true;
        Rig.RunFor(5);
        // The track had one second left when it was muted. Five seconds later it is over, but the
        // playlist has not moved on.
        Assert.Equal((false, 0), (Manager.IsMusicPlaying, changes));
        Manager.MuteMusic = false;
        Rig.RunFor(0.1);
        AssertHeard(400, Full);

        Manager.StopMusic();
        // After a stop, lifting the mute must not revive the playlist, so the count of changes
        // stays at one.
        Manager.MuteMusic = false;
        Rig.RunFor(1);
        Assert.Equal((false, 1), (Manager.IsMusicPlaying, changes));
    }

    [Theory]
    [InlineData(0.5)] // during an attempt
    [InlineData(3)] // between two attempts
    public void NoLoadStartsMusicAfterAStop(double stopAfter)
    {
        Manager.SetMusicLoader(new SlowLoader(failures: 1));
        Manager.PlayMusic(Manager, true, ["200", "400"]);
        Manager.PlayMusic(Manager, "600");
        Rig.RunFor(stopAfter);
        Manager.StopMusic();
        // Long enough for the failed attempt, the pause of five seconds and the next attempt to
        // pass, so a load that survived the stop would be heard.
        Rig.RunFor(15);
        Assert.False(Manager.IsMusicPlaying);
        Assert.Equal(0, Rig.Speaker.Samples.Max());
    }

    [Fact]
    public void ALoadRetriesWhileTheOneBehindItTimesOut()
    {
        Manager.SetMusicLoader(new SlowLoader(failures: 6));
        Manager.PlayMusic(Manager, "200");
        Manager.PlayMusic(Manager, "400");
        // Six failures take six times one second plus a pause of five, 36 seconds in all. The
        // seventh attempt succeeds at 37, while the load of "400" has given up waiting for its
        // turn.
        Rig.RunFor(38);
        Rig.ExpectError("[SoundTolvoger] Music loading semaphore timeout!");
        Assert.Equal(Enumerable.Repeat("[SoundTolvoger] Failed to load music, retrying after 5 seconds: 200", 6), Rig.Warnings);
        AssertHeard(200, Full);
    }

    [Fact]
    public void ADeliveredClipStaysLoadedWhileItsOwnerLives()
    {
        var owner = Rig.Spawn(new SoundListener());
        var loader = new RemoteMusicLoader();
        Assert.Null(Rig.Await(loader.GetMusicAsync(owner, "gone", default)));
        Assert.Same(Clip(200), Rig.Await(loader.GetMusicAsync(owner, "200", default)));
        var link = owner.Require<RemoteMusicLink>();
        var released = new List<AssetOperation<SoundClip>?>();
        link.ShouldReleaseHandler += released.Add;

        Rig.Await(loader.GetMusicAsync(owner, "200", default));
        // A second delivery to the same owner reuses its link, so the owner does not gather one
        // component for each track.
        Assert.Single(owner.Owner.GetAll<RemoteMusicLink>());
        Assert.Same(Clip(200), link.Clip);
        owner.Owner.DestroyNow();
        // Two deliveries must lead to two releases, and neither handle may still be valid once the
        // owner is gone.
        Assert.Equal([false, false], released.Select(handle => handle!.IsValid));
    }

    // The pitch heard in the middle of each of the next tracks.
    private List<string> Listen(int tracks)
    {
        var heard = new List<string>();
        for (; heard.Count < tracks; Rig.RunFor(1))
        {
            Rig.RunFor(1);
            // Find gives 0 when no pitch is loud enough, so silence shows up as "0" in the list
            // and fails the comparison.
            heard.Add($"{Array.Find([200, 400, 600], pitch => Rig.Speaker.Amplitude(pitch) > Full / 2)}");
        }

        return heard;
    }

    // Takes a second for each attempt, and takes no notice of cancellation.
    private sealed class SlowLoader(int failures) : IMusicLoader
    {
        public bool ShouldRetry => true;

        public async Task<SoundClip?> GetMusicAsync(Component? owner, string path, CancellationToken token)
        {
            await Wait.RealSeconds(1, CancellationToken.None);
            // The count runs down over all paths together: with 1, the first attempt gives null
            // and every later one looks up its clip.
            return failures-- > 0 ? null : Assets.Find<SoundClip>(path);
        }
    }
}

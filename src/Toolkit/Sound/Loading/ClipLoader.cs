/*
 * Checks each request with CanLoad and hands it to GetClip, which asks the current IMusicLoader
 * until there is a clip, the loader wants no retry, or the load is called off. Effects load side
 * by side under one token. Music loads first wait in a queue for their turn, under a token that
 * CancelMusic replaces.
 */
using System.Globalization;

namespace Tolvo.SoundTolvoger;

/// <summary>
/// Loads clips by path for the sound manager, with retries, and music one track at a time. A failure is logged and gives no
/// clip; a load that is called off is cancelled, so that whatever awaited it goes no further.
/// </summary>
internal sealed class ClipLoader(SoundTolvoger manager) : IDisposable
{
    private static readonly FailureTexts MusicTexts = new(
        "[SoundTolvoger] Failed to load music, retrying after {0} seconds: {1}",
        "[SoundTolvoger] Failed to load music clip at path: ");

    private static readonly FailureTexts EffectTexts = new(
        "[SoundTolvoger] Failed to load SFX, retrying after {0} seconds: {1}",
        "[SoundTolvoger] Failed to load SFX clip at path: ");

    // The load at the front has the turn.
    private readonly LinkedList<string> _musicQueue = [];
    private readonly SoundCancellationTokenSource _sfxCancellationSource = new();
    private SoundCancellationTokenSource? _musicCancellationSource;
    private bool _isDisposed;

    public IMusicLoader Loader { get; set; } = new ResourcesMusicLoader();

    /// <summary>
    /// Counts the loads that wait for their turn as well as the one that has it.
    /// </summary>
    public bool IsLoadingMusic => _musicQueue.Count > 0;

    /// <summary>
    /// CanLoad has to come first, since reading the token of a disposed source throws.
    /// </summary>
    public async Task<SoundClip?> LoadEffect(Component? owner, string path) =>
        CanLoad(path) ? await GetClip(EffectTexts, owner, path, _sfxCancellationSource.Token) : null;

    public async Task<SoundClip?> LoadMusic(Component? owner, string path)
    {
        if (!CanLoad(path))
            return null;

        // Taken once, at the start: CancelMusic drops the source, so a later request gets a new
        // one and is not hit by the earlier cancellation.
        var token = (_musicCancellationSource ??= new SoundCancellationTokenSource()).Token;
        var deadline = Clock.RealTime + manager.LoadingTimeout;
        // The node, not the path, marks the place, so the same path can be queued twice without
        // confusion.
        var place = _musicQueue.AddLast(path);
        try
        {
            // The deadline limits the wait for the turn, not the load that follows. A load whose
            // turn comes just as the time runs out still goes ahead, because the turn is checked
            // first below.
            await Wait.Until(() => _musicQueue.First == place || Clock.RealTime >= deadline, token);
            if (_musicQueue.First == place)
                return await GetClip(MusicTexts, owner, path, token);

            Log.Error("[SoundTolvoger] Music loading semaphore timeout!");
            return null;
        }
        finally
        {
            // Passes the turn on, whether the load succeeded, failed, timed out or was cancelled;
            // without it the queue would stay blocked.
            _musicQueue.Remove(place);
        }
    }

    /// <summary>Calls off every music load, those that still wait for their turn too.</summary>
    public void CancelMusic()
    {
        _musicCancellationSource?.Cancel();
        _musicCancellationSource?.Dispose();
        _musicCancellationSource = null;
    }

    public void Dispose()
    {
        // Disposing a source does not cancel its token. This flag is what makes CanLoad refuse new
        // loads and keeps GetClip from starting another attempt.
        _isDisposed = true;
        _sfxCancellationSource.Dispose();
        _musicCancellationSource?.Dispose();
        _musicCancellationSource = null;
    }

    private bool CanLoad(string path)
    {
        if (string.IsNullOrEmpty(path))
            Log.Error("[SoundTolvoger] Attempted to load clip with null or empty path!");
        else if (_isDisposed)
            Log.Warning("[SoundTolvoger] Attempted to load clip after disposal!");
        else
            return true;

        return false;
    }

    private async Task<SoundClip?> GetClip(FailureTexts texts, Component? owner, string path, CancellationToken token)
    {
        // Kept for the whole load, so that replacing Loader in the meantime does not mix two
        // loaders between attempts.
        var loader = Loader;
        try
        {
            while (!_isDisposed)
            {
                var clip = await loader.GetMusicAsync(owner.IfAlive() ?? manager, path, token);
                // A loader may answer a cancelled load with null; this keeps that from being taken
                // for a failure and retried.
                token.ThrowIfCancellationRequested();
                if (clip != null)
                    return clip;
                if (!loader.ShouldRetry)
                    break;

                var delay = manager.MusicRetryDelay;
                Log.Warning(string.Format(CultureInfo.InvariantCulture, texts.Retrying, delay, path));
                await Wait.RealSeconds(delay, token);
            }

            Log.Error(texts.GivenUp + path);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The catch lies outside the loop, so an exception ends the load without a retry, even
            // when the loader asks for retries.
            Log.Error($"[SoundTolvoger] Error loading clip at {path}: {error.Message}");
            token.ThrowIfCancellationRequested();
        }

        return null;
    }

    private sealed record FailureTexts(string Retrying, string GivenUp);
}

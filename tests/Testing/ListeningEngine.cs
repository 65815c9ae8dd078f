/*
 * Puts a RecordingSpeaker into the platform before the engine starts, then registers a system that
 * pulls sound from it in the audio phase.
 */
namespace Testing;

/// <summary>A test engine whose sound is recorded, frame by frame.</summary>
public sealed class ListeningEngine : TestEngine
{
    public ListeningEngine()
        : base(configure: platform => platform.Audio = new RecordingSpeaker()) => Runtime.Get<Playback>();

    public RecordingSpeaker Speaker => (RecordingSpeaker)Platform.Audio!;

    private sealed class Playback() : EngineSystem(FramePhase.Audio)
    {
        /// <summary>
        /// At 48,000 Hz, 1/60 s comes to 800 samples per channel.
        /// </summary>
        protected override void RunPhase() => ((RecordingSpeaker)Runtime.Current.Platform.Audio!).Pull(FrameSeconds);
    }
}

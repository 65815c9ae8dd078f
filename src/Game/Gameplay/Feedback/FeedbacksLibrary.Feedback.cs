using Tolvo.Extensions;
using Tolvo.SoundTolvoger;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

public sealed partial class FeedbacksLibrary
{
    /// <summary>A short sound and the pulse that goes with it. Either may be left out.</summary>
    public sealed class Feedback
    {
        private bool _isPlaying;

        public SoundClip? Sfx { get; init; }

        public SoundTolvoger.DuckType DuckType { get; init; }

        /// <summary>For devices that can shape a pulse; playing does not use it.</summary>
        public HapticEmphasisOptions CustomImpact { get; init; }

        public HapticFeedbackType HapticFallback { get; init; }

        /// <summary>Seconds from the start of the sound to the pulse.</summary>
        public float BaseDelay { get; init; }

        /// <param name="source">What plays the sound in place of the sound manager.</param>
        public void Play(SoundSource? source = null, bool playHaptics = true)
        {
            if (Sfx != null && source != null)
                source.PlayOnce(Sfx);
            else if (Sfx != null)
                Sounds?.PlaySfx(Sfx, DuckType);

            if (!playHaptics || HapticFallback == HapticFeedbackType.None)
                return;

            if (BaseDelay > 0)
                Sounds?.Delayed(Pulse, BaseDelay);
            else
                Pulse();
        }

        /// <summary>Plays unless the sound of an earlier such call is still going.</summary>
        public void PlayIfNotPlaying()
        {
            if (_isPlaying || Sfx is not { Length: > 0 })
                return;

            Play();
            _isPlaying = true;
            Utils.DelayedCall(Sfx.Length, () => _isPlaying = false);
        }

        private void Pulse() => HapticService.Instance.DoFeedback(HapticFallback);
    }
}

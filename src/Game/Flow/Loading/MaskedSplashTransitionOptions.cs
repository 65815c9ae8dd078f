namespace Doreruvavi;

/// <summary>How a transition is to be animated.</summary>
public class TransitionOptions;

/// <summary>The animations of a <see cref="MaskedSplashTransition"/>.</summary>
public sealed class MaskedSplashTransitionOptions : TransitionOptions
{
    public enum TransitionType
    {
        /// <summary>Only for hiding.</summary>
        Fade = 0,

        /// <summary>The picture grows to show; a window in it grows to hide.</summary>
        MaskZoomIn = 1,

        /// <summary>Only for showing: a window in the picture closes.</summary>
        MaskZoomOut = 2,
    }

    public static MaskedSplashTransitionOptions Default { get; } = new() { ShowType = TransitionType.MaskZoomIn };

    public TransitionType ShowType { get; init; }

    public TransitionType HideType { get; init; }
}

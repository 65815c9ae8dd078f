namespace Engine;

/// <summary>The shape of a motion: <c>In</c> starts gently, <c>Out</c> ends gently, <c>InOut</c> does both.</summary>
public enum Ease
{
    /// <summary>No choice made; behaves as <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Goes to the end, back to the start and to the end again.</summary>
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,
}

namespace VeltoTools.DrovekTools;

internal enum AdKind
{
    /// <summary>Cannot be left until its short time is over.</summary>
    Interstitial,

    /// <summary>Can be left at any time, but pays only when it has run out.</summary>
    Rewarded,
}

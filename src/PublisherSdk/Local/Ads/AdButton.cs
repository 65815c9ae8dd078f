namespace VeltoTools.DrovekTools;

/// <summary>The ways out of an advertisement.</summary>
internal enum AdButton
{
    /// <summary>The cross that leaves a rewarded video early.</summary>
    Skip,

    /// <summary>The large button that opens when the time has run out.</summary>
    Continue,
}

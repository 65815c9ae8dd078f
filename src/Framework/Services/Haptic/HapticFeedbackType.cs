namespace VeltoTools;

/// <summary>The kinds of tactile feedback.</summary>
public enum HapticFeedbackType
{
    None = 0,

    /// <summary>A soft impact; a light one where emphasis is not supported.</summary>
    SoftLightImpact = 1,
    LightImpact = 2,
    Default = LightImpact,
    MediumImpact = 3,
    HeavyImpact = 4,

    /// <summary>A rigid impact; a medium one where emphasis is not supported.</summary>
    RigidImpact = 5,
    Success = 6,
    Failure = 7,
    Warning = 8,
    Selection = 9,

    /// <summary>A soft impact; nothing where emphasis is not supported.</summary>
    SoftNoneImpact = 10,
}

namespace VeltoTools.UI;

/// <summary>How a <see cref="RaysImage"/> spreads its sprite.</summary>
public enum RaysImageMode
{
    /// <summary>The sprite lies flat under the burst, so rays fade along their length.</summary>
    Default,

    /// <summary>The whole outline takes the sprite's rim, so rays fade towards their sides too.</summary>
    Muddy,
}

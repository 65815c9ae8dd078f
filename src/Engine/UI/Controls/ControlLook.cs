namespace Engine.UI;

/// <summary>How a <see cref="Control"/> shows that it is held or locked.</summary>
public enum ControlLook
{
    /// <summary>It does not; a subclass or its owner does.</summary>
    None,

    /// <summary>Its face darkens while it is held and pales while it is locked.</summary>
    Tint,
}

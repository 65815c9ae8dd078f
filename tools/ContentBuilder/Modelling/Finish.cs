namespace ContentBuilder.Modelling;

/// <summary>How a surface answers light. Each finish is one material of the level file.</summary>
internal enum Finish
{
    Matte,
    Glossy,

    /// <summary>Shows its own colour whatever the light: a lit shade, a flame, the sky in a window.</summary>
    Glowing,

    /// <summary>Lit and see-through: glass and water.</summary>
    Clear,

    /// <summary>Unlit, see-through and fading towards its outline: steam and the halo of a lamp.</summary>
    Misty,
}

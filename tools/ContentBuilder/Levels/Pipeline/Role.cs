namespace ContentBuilder.Levels.Pipeline;

/// <summary>What a thing is to the player.</summary>
internal enum Role
{
    /// <summary>There, in colour, from the start.</summary>
    Scenery,

    /// <summary>Scenery that vanishes when seen from behind.</summary>
    Wall,

    /// <summary>A ghost until it is put back.</summary>
    Object,
}

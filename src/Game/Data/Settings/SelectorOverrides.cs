namespace Doreruvavi;

/// <summary>Changes to the order of one level's strip.</summary>
public sealed class SelectorOverrides
{
    public string LevelId { get; init; } = "";

    public IReadOnlyList<OverrideDragObject> Overrides { get; init; } = [];
}

/// <summary>The position that an object, known by its name, takes in the strip.</summary>
public sealed class OverrideDragObject
{
    public string Guid { get; init; } = "";

    public int Index { get; init; }
}

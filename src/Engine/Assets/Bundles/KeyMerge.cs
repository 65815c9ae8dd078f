namespace Engine.Bundles;

/// <summary>Which bundles a download of several keys takes.</summary>
public enum KeyMerge
{
    /// <summary>Those that any of the keys needs.</summary>
    Union,

    /// <summary>Those that every key needs.</summary>
    Intersection,

    /// <summary>Those that the first key needs.</summary>
    First,
}

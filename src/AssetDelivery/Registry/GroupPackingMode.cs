namespace VeltoTools.Addressable;

/// <summary>How a group's assets are shared out among bundles. It is stored as its number.</summary>
public enum GroupPackingMode
{
    /// <summary>One bundle for the whole group.</summary>
    Whole = 0,

    /// <summary>One bundle for each label, and one for the assets without a label.</summary>
    DividedByLabel = 1,

    /// <summary>One bundle for each asset.</summary>
    DividedByAsset = 2,
}

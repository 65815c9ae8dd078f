/*
 * Maps a gift type to its title and the resource paths of its two views. Both lookups read one
 * static table, the path lookup by way of the data lookup, so a type without a row there throws in
 * either.
 */
namespace Doreruvavi;

public enum GiftType
{
    TempGift1 = 0,
    TempGift2 = 1,
}

public enum GiftViewType
{
    GiftItem = 0,
    GiftBox = 1,
}

/// <summary>A gift's title, and the names of its two templates among the assets.</summary>
public sealed record GiftAssetData(GiftType GiftType, string Title, string GiftItemResourcePath, string GiftBoxResourcePath)
{
    /// <summary>
    /// Both paths share the suffix: "TempGift1" gives "Gift/GiftItem_TempGift1" and
    /// "Gift/GiftBox_TempGift1", so the assets must carry matching names.
    /// </summary>
    public static GiftAssetData Create(GiftType type, string title, string suffix) =>
        new(type, title, $"Gift/GiftItem_{suffix}", $"Gift/GiftBox_{suffix}");
}

/// <summary>The catalogue of gifts.</summary>
public static class GiftUtils
{
    private static readonly GiftAssetData[] Gifts =
    [
        GiftAssetData.Create(GiftType.TempGift1, "First Gift", "TempGift1"),
        GiftAssetData.Create(GiftType.TempGift2, "Second Gift", "TempGift2"),
    ];

    /// <summary>
    /// A missing row becomes an exception here, so callers need no null check.
    /// </summary>
    public static GiftAssetData GetGiftAssetData(GiftType type) =>
        Array.Find(Gifts, gift => gift.GiftType == type) ?? throw new KeyNotFoundException($"Gift type '{type}' not found.");

    public static string GetGiftResourcePath(GiftType type, GiftViewType viewType) => viewType switch
    {
        GiftViewType.GiftBox => GetGiftAssetData(type).GiftBoxResourcePath,
        GiftViewType.GiftItem => GetGiftAssetData(type).GiftItemResourcePath,
        _ => throw new NotSupportedException($"Not implemented for gift type view '{viewType}'."),
    };
}

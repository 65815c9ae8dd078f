/*
 * Answers direction lookups from a dictionary that the first query fills from a binary asset;
 * later queries reuse it.
 */
namespace VeltoTools.Localization;

/// <summary>The direction of every character, read on first use from a version, a count and that many records.</summary>
public sealed class UnicodeTable
{
    public const string ResourceName = "UnicodeTable";
    public const int Version = 1;

    private Dictionary<int, BidirectionalCategory>? _categories;

    /// <summary>
    /// A code without a record gives `Undefined`, the enum's zero value. If loading throws, the
    /// field stays null and the next query tries again.
    /// </summary>
    public BidirectionalCategory GetBidirectionalCategory(int code) => (_categories ??= Load()).GetValueOrDefault(code);

    public bool IsRtlChar(int code) =>
        GetBidirectionalCategory(code) is BidirectionalCategory.RightToLeft or BidirectionalCategory.RightToLeftArabic;

    private static Dictionary<int, BidirectionalCategory> Load()
    {
        using var reader = new BinaryReader(new MemoryStream(Assets.Require<ContentFile>(ResourceName).Bytes));
        var version = reader.ReadInt32();
        if (version != Version)
            throw new FormatException($"Not supported version on file ({version}).");

        // Records follow the two integers, so three of them make 8 + 3 * 5 = 23 bytes.
        var count = reader.ReadInt32();
        var categories = new Dictionary<int, BidirectionalCategory>(count);
        for (var i = 0; i < count; i++)
        {
            var (code, category) = UnicodeTableRecord.Read(reader);
            // A repeated code point throws here.
            categories.Add(code, category);
        }

        return categories;
    }
}

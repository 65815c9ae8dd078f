using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>A code point and its direction: five bytes of the table's file.</summary>
public readonly record struct UnicodeTableRecord(int Code, BidirectionalCategory BidirectionalCategory)
{
    public static UnicodeTableRecord Read(BinaryReader reader) =>
        new(reader.ReadInt32(), (BidirectionalCategory)reader.ReadByte());

    /// <summary>Reads one line of the Unicode Character Database's UnicodeData file.</summary>
    public static UnicodeTableRecord Parse(string line)
    {
        var fields = line.Split(';');
        var category = fields[4] switch
        {
            "L" => BidirectionalCategory.LeftToRight,
            "R" => BidirectionalCategory.RightToLeft,
            "AL" => BidirectionalCategory.RightToLeftArabic,
            _ => BidirectionalCategory.Undefined,
        };
        return new UnicodeTableRecord(int.Parse(fields[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture), category);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Code);
        writer.Write((byte)BidirectionalCategory);
    }
}

using VeltoTools.Localization;

namespace ContentBuilder.Unicode;

/// <summary>Builds the table of writing directions from the Unicode Character Database.</summary>
internal static class UnicodeTableBuilder
{
    private const string DebianSource = "/usr/share/unicode/UnicodeData.txt";

    public static void Build(string contentFolder)
    {
        var source = Environment.GetEnvironmentVariable("UNICODE_DATA") ?? DebianSource;
        if (!File.Exists(source))
            throw new FileNotFoundException("Install unicode-data, or set UNICODE_DATA to a UnicodeData.txt.", source);

        // Large blocks, such as the ideographs, are listed by their two ends only. None of them runs from right to left.
        var records = File.ReadLines(source)
            .Select(UnicodeTableRecord.Parse)
            .Where(record => record.BidirectionalCategory != BidirectionalCategory.Undefined)
            .ToList();

        using var writer = new BinaryWriter(File.Create(Path.Combine(contentFolder, UnicodeTable.ResourceName + ".bytes")));
        writer.Write(UnicodeTable.Version);
        writer.Write(records.Count);
        records.ForEach(record => record.Write(writer));
    }
}

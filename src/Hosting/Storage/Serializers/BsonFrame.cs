using System.Buffers.Binary;

namespace Kelvor.Storage;

/// <summary>
/// Checks that every length in a BSON document adds up. The reader does not: it allocates whatever a length claims, and takes a
/// stray zero for the end. A damaged file that passes for a record would hide the good backup.
/// </summary>
internal static class BsonFrame
{
    private const int LengthSize = sizeof(int);
    private const int DeepestNesting = 64;

    /// <exception cref="InvalidDataException">The bytes are not exactly one well-formed document.</exception>
    public static void Check(ReadOnlySpan<byte> bytes) => Require(DocumentSize(bytes, depth: 0) == bytes.Length);

    private static long DocumentSize(ReadOnlySpan<byte> bytes, int depth)
    {
        var size = Terminated(bytes, Length(bytes));
        Require(depth < DeepestNesting);
        for (var rest = bytes[LengthSize..(size - 1)]; rest is [var type, .. var named];)
        {
            var value = named[NameSize(named)..];
            var valueSize = ValueSize(type, value, depth);
            Require(valueSize <= value.Length);
            rest = value[(int)valueSize..];
        }

        return size;
    }

    private static long ValueSize(byte type, ReadOnlySpan<byte> value, int depth) => type switch
    {
        0x06 or 0x0A => 0, // undefined, null
        0x08 => 1, // boolean
        0x10 => 4, // 32-bit integer
        0x01 or 0x09 or 0x11 or 0x12 => 8, // double, time, timestamp, 64-bit integer
        0x07 => 12, // object id
        0x02 or 0x0D or 0x0E => Terminated(value, LengthSize + Length(value)), // string, code, symbol
        0x03 or 0x04 => DocumentSize(value, depth + 1), // document, array
        0x05 => LengthSize + 1 + Length(value), // binary, after its subtype
        0x0B => NameSize(value) + NameSize(value[NameSize(value)..]), // pattern and options
        _ => throw Damaged(),
    };

    private static long Length(ReadOnlySpan<byte> bytes) =>
        BinaryPrimitives.TryReadUInt32LittleEndian(bytes, out var length) ? length : throw Damaged();

    private static int Terminated(ReadOnlySpan<byte> bytes, long size) =>
        size > LengthSize && size <= bytes.Length && bytes[(int)size - 1] == 0 ? (int)size : throw Damaged();

    private static int NameSize(ReadOnlySpan<byte> bytes) =>
        bytes.IndexOf((byte)0) is >= 0 and var end ? end + 1 : throw Damaged();

    private static void Require(bool isSound)
    {
        if (!isSound)
            throw Damaged();
    }

    private static InvalidDataException Damaged() => new("The data is not one whole BSON document.");
}

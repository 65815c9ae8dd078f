/*
 * Writes an object to a stream as JSON and reads it back, using one Newtonsoft serializer with
 * default settings.
 */
using System.Text;
using Newtonsoft.Json;

namespace Kelvor.Storage;

/// <summary>Compact JSON text with members under their declared names.</summary>
public sealed class JsonDataSerializer : IDataSerializer
{
    private const int BufferSize = 1024;

    private readonly JsonSerializer _serializer = new();

    /// <summary>UTF-8 without a byte-order mark that fails on invalid bytes.</summary>
    public static Encoding DefaultEncoding { get; } =
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public T? Deserialize<T>(Stream stream, bool leaveOpen = false)
    {
        // A byte-order mark at the start overrides the default encoding, so marked UTF-16 text is
        // read too.
        using var text = new StreamReader(stream, DefaultEncoding, detectEncodingFromByteOrderMarks: true, BufferSize, leaveOpen);
        using var reader = new JsonTextReader(text);
        return _serializer.Deserialize<T>(reader);
    }

    public void Serialize(Stream stream, object data, bool leaveOpen = false)
    {
        // Closing the JSON writer closes this one, which flushes its buffer even if the stream
        // stays open.
        using var text = new StreamWriter(stream, DefaultEncoding, BufferSize, leaveOpen);
        using var writer = new JsonTextWriter(text);
        _serializer.Serialize(writer, data);
    }
}

namespace Kelvor.Storage;

/// <summary>Turns records into bytes and back; the stream is closed afterwards unless it is to be left open.</summary>
public interface IDataSerializer
{
    T? Deserialize<T>(Stream stream, bool leaveOpen = false);

    void Serialize(Stream stream, object data, bool leaveOpen = false);
}

using System.Text;

namespace Engine;

/// <summary>A shipped file of text or bytes.</summary>
[Content<ContentFile>]
public sealed class ContentFile(byte[] bytes) : DataAsset, IContent<ContentFile>
{
    public ContentFile(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes => bytes;

    /// <summary>The bytes read as UTF-8, without a byte order mark.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    static ContentFile? IContent<ContentFile>.Load(string name) =>
        Assets.Locate(name, ".json", ".txt", ".csv", ".bytes") is { } path ? new(Files.ReadBytes(path)) : null;
}

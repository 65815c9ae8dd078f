namespace Tolvo.Inspector;

/// <summary>Says where the file of a <see cref="SerializedListAsset"/> is kept.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FilePathAttribute(string path) : Attribute
{
    public string Path { get; } = "Assets/" + path;
}

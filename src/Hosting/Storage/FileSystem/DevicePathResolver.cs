namespace Kelvor.Storage;

/// <summary>Places files in one of the device's folders, or in a folder of their own inside it.</summary>
public sealed class DevicePathResolver(DevicePathResolverRoot root, string? isolatedDirectoryName = null) : IPathResolver
{
    private readonly string _root = Path.Combine(GetBaseFolder(root), isolatedDirectoryName ?? "");

    public string GetPath(string filename) => Path.Combine(_root, filename).Replace('\\', '/');

    private static string GetBaseFolder(DevicePathResolverRoot root) => root switch
    {
        DevicePathResolverRoot.PersistentDataPath => Files.DataFolder,
        DevicePathResolverRoot.DataPath => Files.ContentFolder,
        _ => throw new NotImplementedException(root.ToString()),
    };
}

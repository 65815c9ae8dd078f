namespace Kelvor.Storage;

/// <summary>Files under one of the device's folders.</summary>
public sealed class DeviceFileSystemStorage(DevicePathResolverRoot root, string? isolatedDirectoryName = null)
    : FileSystemStorage(new DevicePathResolver(root, isolatedDirectoryName));

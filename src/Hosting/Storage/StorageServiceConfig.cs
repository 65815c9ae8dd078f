namespace Kelvor.Storage;

/// <summary>The storage service's configuration. It has no settings; its callback is the place to register providers.</summary>
public sealed class StorageServiceConfig;

namespace Kelvor.Storage;

/// <summary>The folders that the device gives an application.</summary>
public enum DevicePathResolverRoot
{
    /// <summary>The player's data.</summary>
    PersistentDataPath = 0,

    /// <summary>The content that ships with the application.</summary>
    DataPath = 1,
}

namespace Kelvor.Storage;

/// <summary>What the storage service does with a provider.</summary>
[Flags]
public enum DataProviderOptions
{
    None = 0,

    /// <summary>Saved when the application is paused and when it exits.</summary>
    Autosave = 1,
}

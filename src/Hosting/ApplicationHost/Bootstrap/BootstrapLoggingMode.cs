namespace Kelvor.ApplicationHost;

/// <summary>When the lines of the start-up log are written out.</summary>
[Flags]
public enum BootstrapLoggingMode
{
    Disabled = 0,

    /// <summary>All together, as one entry, when the start-up ends.</summary>
    Summary = 1,

    /// <summary>Each as it comes.</summary>
    InPlace = 2,
}

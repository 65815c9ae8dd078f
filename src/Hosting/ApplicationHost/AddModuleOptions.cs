namespace Kelvor.ApplicationHost;

/// <summary>How a builder treats a module that it has seen before.</summary>
[Flags]
public enum AddModuleOptions
{
    None = 0,

    /// <summary>The same module object may be added again.</summary>
    AllowMultiple = 1,
}

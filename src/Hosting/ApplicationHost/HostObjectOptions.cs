namespace Kelvor.ApplicationHost;

/// <summary>Which of the host's two roots takes a child.</summary>
[Flags]
public enum HostObjectOptions
{
    None = 0,
    AlwaysAlive = 1,
}

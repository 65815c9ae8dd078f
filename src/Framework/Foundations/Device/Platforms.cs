namespace VeltoTools;

/// <summary>The platforms on which something applies.</summary>
[Flags]
public enum Platforms
{
    None = 0,
    Editor = 1,
    Android = 2,
    Ios = 4,
    Player = Android | Ios,
}

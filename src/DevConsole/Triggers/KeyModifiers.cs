namespace Kelvor.DevConsole;

/// <summary>The keys that must be held for a hot key. Holding others as well does no harm.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Ctrl = 2,
    Alt = 4,
}

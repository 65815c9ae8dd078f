namespace VeltoTools;

/// <summary>The formatter that a value widget uses.</summary>
public enum NumberFormatterType
{
    None = 0,
    Custom = 1,
    AANotation = 2,
    SI = 3,
}

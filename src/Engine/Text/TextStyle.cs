namespace Engine.UI;

/// <summary>Ways of drawing a text that need no other font.</summary>
[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    LowerCase = 8,
    UpperCase = 16,
    SmallCaps = 32,
}

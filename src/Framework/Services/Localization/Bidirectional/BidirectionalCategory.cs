namespace VeltoTools.Localization;

/// <summary>The direction that a character is written in.</summary>
public enum BidirectionalCategory : byte
{
    Undefined = 0,
    LeftToRight = 1,
    RightToLeft = 2,
    RightToLeftArabic = 3,
}

namespace VeltoTools;

/// <summary>The invisible colours that fades start and end in.</summary>
public static class Colors
{
    public static readonly Color TransparentWhite = new(1, 1, 1, 0);
    public static readonly Color TransparentBlack = new(0, 0, 0, 0);
}

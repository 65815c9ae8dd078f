using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>How a game is to run on the desktop.</summary>
/// <param name="Title">Names the window and the default data folder.</param>
public sealed record DesktopOptions(string Title)
{
    /// <summary>The limits of a window's sides.</summary>
    public const int ShortestSide = 90, LongestSide = Texture.MaxSide;

    /// <summary>Where saves and the log are kept; by default in the user's application data.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The window's first size; by default 9:16 and fitted to the display.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
}

using Engine.Rendering;

namespace Engine.Desktop.OpenGl;

/// <summary>The window behind an OpenGL context.</summary>
internal interface IGlSurface
{
    /// <summary>Whether anyone can see what is presented.</summary>
    bool IsShown { get; }

    /// <summary>Where in the window the picture goes; bars fill the rest.</summary>
    PixelRect Picture { get; }

    nint FindFunction(string name);

    void Swap();
}

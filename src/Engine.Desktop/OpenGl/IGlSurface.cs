namespace Engine.Desktop.OpenGl;

/// <summary>The window behind an OpenGL context.</summary>
internal interface IGlSurface
{
    /// <summary>Whether anyone can see what is presented.</summary>
    bool IsShown { get; }

    /// <summary>The width in pixels of the bar to the left of the picture.</summary>
    int PictureLeft { get; }

    nint FindFunction(string name);

    void Swap();
}

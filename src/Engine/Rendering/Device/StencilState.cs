namespace Engine.Rendering;

/// <summary>A draw's part in nested masks. The stencil holds, for each pixel, the number of masks that it lies inside.</summary>
public readonly record struct StencilState(StencilAction Action, int Depth, bool HidesGraphic = false)
{
    public static StencilState Off => default;

    /// <summary>Draws only inside <paramref name="depth"/> masks.</summary>
    public static StencilState Inside(int depth) => depth == 0 ? Off : new(StencilAction.Test, depth);

    /// <summary>Opens a mask that lies inside <paramref name="depth"/> others; its content is drawn at one more.</summary>
    public static StencilState Push(int depth, bool showGraphic) => new(StencilAction.Raise, depth, !showGraphic);

    /// <summary>Closes the mask that was pushed with the same <paramref name="depth"/>.</summary>
    public static StencilState Pop(int depth) => new(StencilAction.Lower, depth + 1, true);
}

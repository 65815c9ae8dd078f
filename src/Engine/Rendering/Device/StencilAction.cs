namespace Engine.Rendering;

/// <summary>What a draw does with the stencil of the pixels that pass its test.</summary>
public enum StencilAction
{
    None,
    Test,
    Raise,
    Lower,
}

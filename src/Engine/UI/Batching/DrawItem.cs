using Engine.Rendering;

namespace Engine.UI;

/// <summary>One visible graphic or renderer, with everything that decides how it is drawn.</summary>
/// <param name="Bounds">The area that it covers, in the root canvas's space.</param>
/// <param name="Version">Changes with the graphic's placed vertices.</param>
internal readonly record struct DrawItem(Component Source, DrawSetup Setup, Rect Bounds, Color Tint, int Version);

/// <summary>The state of one draw. A missing texture is one that the draw does not care about.</summary>
/// <param name="Material">None for a renderer, which draws itself.</param>
/// <param name="Clip">In the root canvas's space; none when nothing has to be cut off.</param>
internal readonly record struct DrawSetup(Material? Material, Texture? Texture, Texture? Glyphs, Rect? Clip, StencilState Stencil)
{
    public bool WritesStencil => Stencil.Action is StencilAction.Raise or StencilAction.Lower;

    /// <summary>Whether the item would look the same if it were drawn in this state, given its textures.</summary>
    public bool Suits(in DrawItem item)
    {
        var other = item.Setup;
        return Material != null && Material == other.Material && Stencil == other.Stencil && !WritesStencil
            && Agree(Texture, other.Texture) && Agree(Glyphs, other.Glyphs)
            && (Clip == other.Clip || (other.Clip == null && Encloses(Clip!.Value, item.Bounds)));
    }

    public static bool Encloses(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    private static bool Agree(Texture? a, Texture? b) => a == null || b == null || a == b;
}

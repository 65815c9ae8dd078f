/*
 * Fixed colours that the prop classes read directly, so a change to one recolours each prop that
 * uses it.
 */
using ContentBuilder.Modelling;

namespace ContentBuilder.Props;

/// <summary>The paints that every level shares, whatever its palette.</summary>
internal static class Paints
{
    public static readonly Paint Cream = 0xFFF3DF;
    /// <summary>
    /// The cast comes first because Glossy belongs to Paint; a bare number converts only where a
    /// Paint is expected.
    /// </summary>
    public static readonly Paint Porcelain = ((Paint)0xFBF8F2).Glossy;
    public static readonly Paint Ink = 0x54403F;
    public static readonly Paint Oak = 0xE0AA70;
    public static readonly Paint Walnut = 0xA9704B;
    public static readonly Paint Wicker = 0xE3BC82;
    public static readonly Paint Soil = 0x6B4A38;
    public static readonly Paint Green = 0x66AD68;
    public static readonly Paint Blush = 0xF6A5A0;
    public static readonly Paint Brass = ((Paint)0xEDBB5C).Glossy;
    public static readonly Paint Steel = ((Paint)0xC3CDD6).Glossy;
    public static readonly Paint Lamplight = 0xFFEBA8;
}

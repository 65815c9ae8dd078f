namespace Engine.UI;

/// <summary>What the standard shader reads for a vertex. It travels in the x of the vertex's extra values.</summary>
internal enum VertexSource
{
    Picture,
    Glyph,
    Nothing,
}

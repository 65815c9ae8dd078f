using Engine.Rendering;

namespace Engine.UI;

/// <summary>Items that go out in one draw.</summary>
internal sealed class Batch
{
    public List<DrawItem> Items { get; } = [];

    public DrawSetup Setup { get; private set; }

    /// <summary>Where the batch's triangles lie in the canvas's mesh.</summary>
    public IndexRange Range { get; set; }

    public void Add(in DrawItem item)
    {
        Setup = Items.Count == 0
            ? item.Setup
            : Setup with { Texture = Setup.Texture ?? item.Setup.Texture, Glyphs = Setup.Glyphs ?? item.Setup.Glyphs };
        Items.Add(item);
    }

    /// <summary>Whether the picture would change if the item were drawn before this batch instead of after it.</summary>
    public bool MustPrecede(in DrawItem item)
    {
        if (Setup.WritesStencil)
            return true;

        foreach (var earlier in Items)
        {
            if (earlier.Bounds.Overlaps(item.Bounds))
                return true;
        }

        return false;
    }
}

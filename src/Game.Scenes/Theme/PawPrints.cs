using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>A pattern of paw prints over the whole of its parent.</summary>
public sealed class PawPrints : UiObject
{
    public PawPrints(Color color)
        : base("Paws") =>
        Add(new RepetitivePatternImage { Sprite = Sprite.Load("paw_pattern"), Scale = 7, Color = color, IsHitTarget = false });
}

using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>The look of the pack that stands for an amount of a currency; empty when there is none.</summary>
public sealed class ResourceEntityView(string resourceId, int amount)
    : EntityView, ISpriteView, IShine, I2DView, I3DView, ISpriteOutlinedView
{
    private readonly ResourcePackDescriptor? _pack =
        EntityViewDescriptorsLibrary.Instance?.GetResourceDescriptor(ResourceEntity.ParseCurrency(resourceId), amount);

    public Sprite? Icon => _pack?.BigIcon;

    public Sprite? IconOutlined => _pack?.BigIconOutlined;

    public Template<UiRect>? Entity2DView => _pack?.Resource2DObject;

    public Template<Transform>? Entity3DView => _pack?.Resource3DObject;

    public Color ShineColor => _pack?.ShineColor ?? default;
}

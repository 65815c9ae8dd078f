using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>The icons and templates that stand for something the player can be given.</summary>
public class EntityViewDescriptor
{
    public Sprite? SmallIcon { get; init; }

    public Sprite? BigIcon { get; init; }

    public Sprite? BigIconOutlined { get; init; }

    public Template<Transform>? Resource3DObject { get; init; }

    public Template<UiRect>? Resource2DObject { get; init; }

    public Color ShineColor { get; init; }
}

/// <summary>The look of a whole type of entity.</summary>
public sealed record TypedEntityViewDescriptor(EntityType EntityType, EntityViewDescriptor ViewDescriptor);

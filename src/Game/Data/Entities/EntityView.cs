using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>How an entity looks. Each kind offers some of the interfaces below.</summary>
public abstract class EntityView;

public interface ISpriteView
{
    Sprite? Icon { get; }
}

public interface ISpriteOutlinedView
{
    Sprite? IconOutlined { get; }
}

public interface I2DView
{
    Template<UiRect>? Entity2DView { get; }
}

public interface I3DView
{
    Template<Transform>? Entity3DView { get; }
}

public interface IShine
{
    Color ShineColor { get; }
}

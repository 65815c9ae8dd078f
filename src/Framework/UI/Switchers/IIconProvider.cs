using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Finds icons by name.</summary>
public interface IIconProvider
{
    Sprite? GetSprite(string iconName);
}

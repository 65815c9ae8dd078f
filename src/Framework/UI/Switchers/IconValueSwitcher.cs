using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A switcher of icon names, whose pictures come from the asset <typeparamref name="T"/>.</summary>
public class IconValueSwitcher<T> : ValueSwitcher<string, Image, IconValueSwitcher<T>>
    where T : AssetSingleton<T>, IIconProvider
{
    protected override void RefreshView(string? data) =>
        CurrentValueView.Sprite = data is null ? null : AssetSingleton<T>.Instance?.GetSprite(data);
}

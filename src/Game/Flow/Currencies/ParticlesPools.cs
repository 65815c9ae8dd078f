using Engine.UI;

namespace Doreruvavi;

/// <summary>Gives a <see cref="FlyingCurrencyFx"/> its images.</summary>
public interface IParticlesPool
{
    Image? Get(Transform parent);

    void Return(Image image) => image.Owner.Destroy();
}

/// <summary>Makes the small icon of a currency.</summary>
public sealed class CurrencyDefinitionParticlesPool(Currency currency) : IParticlesPool
{
    private const float Side = 100;

    public Image Get(Transform parent) => new UiObject("CurrencyParticle", Place.Center(Side, Side))
    {
        new Image { Sprite = currency.Icons()?.SmallIcon, IsHitTarget = false },
        new LayoutHint { IsIgnored = true },
    }.PlaceUnder(parent).Require<Image>();
}

/// <summary>Makes copies of a template.</summary>
public sealed class ImageParticlesPool(Template<Image> template) : IParticlesPool
{
    public Image Get(Transform parent) => template.Spawn(parent);
}

/// <summary>Makes copies of the template that is registered under a name.</summary>
public sealed class CustomImageParticlesPool(string path) : IParticlesPool
{
    public Image? Get(Transform parent)
    {
        var template = Assets.Find<Template<Image>>(path);
        if (template is null)
            Log.Error($"Failed to laod resource at path '{path}'");

        return template?.Spawn(parent);
    }
}

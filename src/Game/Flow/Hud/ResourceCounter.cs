using Engine.UI;
using VeltoTools;

namespace Doreruvavi;

/// <summary>Shows how much the player has of one currency.</summary>
public sealed class ResourceCounter : DeferredBehaviour
{
    private const float SqueezeScale = 0.9f;
    private const float SqueezeDuration = 0.15f;

    /// <summary>What is squeezed and holds the flying icons: this object's rectangle unless another was authored.</summary>
    public UiRect RectTransform { get => field ?? Owner.UiRect; init; }

    public required Image Icon { get; init; }

    public UIRichIntTextValue? Value { get; init; }

    public Currency ResourceType { get; set; }

    /// <summary>Keeps the counter from following the save, so that it can count up while icons fly in.</summary>
    public bool DoNotUpdate { get; init; }

    public void UpdateCounter(int count) => SetValueTo(count, 0);

    public void SetValueTo(int value, float duration) => Value?.SetValue(value, duration);

    /// <summary>Gives way for a moment, as an icon arrives.</summary>
    public void Squeeze() => TweenPresets.BounceSimple(RectTransform, SqueezeScale, SqueezeDuration);

    protected override void DeferredAwake()
    {
        if (DoNotUpdate)
            return;

        GameSaveData.Instance.CurrencyChanged += OnCurrencyChanged;
        UpdateCounter(GameSaveData.Instance.GetCurrency(ResourceType));
    }

    protected override void DeferredOnDestroy() => GameSaveData.Instance?.CurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(int index, int newValue, int delta, string? placement)
    {
        if (index == (int)ResourceType)
            UpdateCounter(newValue);
    }
}

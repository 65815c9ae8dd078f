using Engine.UI;
using VeltoTools;

namespace Doreruvavi;

/// <summary>The HUD's counters, at most one for each currency.</summary>
public sealed class HudResourceCountersController : DeferredBehaviour
{
    /// <summary>The seconds that a counter takes to count to a new amount.</summary>
    public const float CurrencyFxDuration = 1.5f;

    private Dictionary<Currency, ResourceCounter> _counters = [];

    public Vector2 AnchoredPositionLobby { get; init; }

    public Vector2 AnchoredPositionLevel { get; init; }

    public ResourceCounter? GetResourceCounter(Currency type) => _counters.GetValueOrDefault(type);

    /// <summary>Shows the saved amounts at once.</summary>
    public void InitializeCounters()
    {
        foreach (var (type, counter) in _counters)
            counter.UpdateCounter(GameSaveData.Instance.GetCurrency(type));
    }

    public void SetCounterVisibility(Currency type, bool visible) => GetResourceCounter(type)?.Owner.IsActive = visible;

    public void SetAllCountersVisibility(bool visible)
    {
        foreach (var counter in _counters.Values)
            counter.Owner.IsActive = visible;
    }

    public void SetCounterValue(Currency type, int value, float duration = CurrencyFxDuration) =>
        GetResourceCounter(type)?.SetValueTo(value, duration);

    public void SetCounterPosition(bool isLobby) => Owner.UiRect.Offset = isLobby ? AnchoredPositionLobby : AnchoredPositionLevel;

    /// <summary>Flies an amount from a point of the world into a counter, which must exist.</summary>
    /// <param name="counterType">The counter's currency.</param>
    /// <param name="increaseAmount">Decides how many icons fly.</param>
    /// <param name="valueGetter">Asked for the amount to count to when the first icon arrives.</param>
    /// <param name="sourcePosition">Where the icons burst from.</param>
    /// <param name="setCurrencyControlOnTop">Asked to raise the counter for the flight and to lower it afterwards.</param>
    /// <param name="useSourceZPosition">Flies at the source's depth rather than at the counter's.</param>
    /// <param name="counterIncreaseDuration">The seconds of the count.</param>
    public void SetCounterValueWithFx(
        Currency counterType,
        int increaseAmount,
        Func<int> valueGetter,
        Vector3 sourcePosition,
        Action<bool>? setCurrencyControlOnTop = null,
        bool useSourceZPosition = false,
        float counterIncreaseDuration = CurrencyFxDuration)
    {
        var counter = _counters[counterType];
        var target = counter.Icon.Transform.Position;
        var depth = useSourceZPosition ? sourcePosition.Z : target.Z;

        var flight = FlyingCurrencyFx.ShowOptions.ForReward(counterType, increaseAmount, sourcePosition with { Z = depth });
        flight.TargetPosition = target with { Z = depth };
        flight.SetCurrencyControlOnTop = setCurrencyControlOnTop;
        flight.FirstHitCallback = () => counter.SetValueTo(valueGetter(), counterIncreaseDuration);
        flight.FlyEndRepeatFx = counter.Squeeze;
        FlyingCurrencyFx.Show(flight);
    }

    protected override void DeferredAwake() =>
        _counters = Owner.FindAllBelow<ResourceCounter>(includeInactive: true).ToDictionary(counter => counter.ResourceType);

    protected override void DeferredOnEnable() => InitializeCounters();
}

/*
 * Turns a currency id and an amount into a reward that can be shown and given. The id is parsed
 * once, on construction, and the result decides everything after. Giving changes the save first
 * and the on-screen counter second, so the display follows a balance that is already stored.
 */
using VeltoTools;

namespace Doreruvavi;

/// <summary>An amount of a currency or booster. One whose id names no currency gives nothing.</summary>
public sealed class ResourceEntity(string resourceId, int amount, EntityView? view) : IEntity
{
    public EntityType Type => EntityType.Resource;

    public Currency ResourceType { get; } = ParseCurrency(resourceId);

    public EntityView? View => view;

    public EntityDetails? Details { get; set; }

    public string Description => AANotationNumberFormatter.Default.FormatNumber(amount, 1);

    public int Amount => amount;

    public string Name => "resource_" + ResourceType.ToString().ToLowerInvariant();

    public void Give(EntityAnalyticsData analyticsData, Transform? rewardSource = null)
    {
        if (ResourceType == Currency.None)
        {
            Log.Warning($"'{resourceId}' is no currency, so nothing is given.");
            return;
        }

        var save = GameSaveData.Instance;
        var balance = save.ChangeCurrency(ResourceType, amount, analyticsData.Placement);
        var counters = GameHudManager.Instance.ResourceCountersController;
        // The save has changed by now, so a missing counter skips only the display.
        if (counters.GetResourceCounter(ResourceType) is null)
            return;

        if (rewardSource.Exists())
        {
            // The total goes in as a function that reads the save when called, not as the balance
            // computed above.
            counters.SetCounterValueWithFx(ResourceType, amount, () => save.GetCurrency(ResourceType), rewardSource.Position);
            FeedbacksLibrary.Instance.FlyingCurrency.Play();
        }
        else
        {
            counters.SetCounterValue(ResourceType, balance);
        }
    }

    /// <summary>The currency of that name, in any case, or of that number; else <see cref="Currency.None"/>.</summary>
    internal static Currency ParseCurrency(string? id) => Enum.GetValues<Currency>().FirstOrDefault(
        currency => currency.ToString().Equals(id, StringComparison.OrdinalIgnoreCase) || currency.ToString("D") == id,
        Currency.None);
}

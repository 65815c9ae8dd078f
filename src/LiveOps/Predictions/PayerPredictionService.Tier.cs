/*
 * Works out the user tier with the configured resolver, and lets an override stand before it.
 * Changes are made in the fields first and announced afterwards, by comparing the effective tier
 * with the last one announced.
 */
using VeltoTools.Loggers;

namespace VeltoTools.Predictions;

public sealed partial class PayerPredictionService
{
    private Func<IPayerPredictionData, int?> _userTierResolver = null!;
    private int _userTier;
    private int _defaultUserTier;
    private int _lastUserTier;
    private int? _userTierOverride;

    public event Action? UserTierChanged;

    public int UserTier => _userTierOverride ?? _userTier;

    /// <summary>A tier of the developer's choosing. While it is set, the resolver is not asked.</summary>
    public int? UserTierOverride
    {
        get => _userTierOverride;
        set
        {
            if (_userTierOverride == value)
                return;

            _userTierOverride = value;
            // Predictions made under the override did not reach the resolver, so clearing it must
            // resolve anew.
            if (IsEnabled && IsReady)
                UpdateUserTier();
            AnnounceTierChange();
        }
    }

    public void ResetUserTierOverride() => UserTierOverride = null;

    private void UpdateUserTier()
    {
        if (_userTierOverride is not null)
            return;

        try
        {
            var tier = _userTierResolver(_dataProvider.Data!);
            _userTier = tier ?? _userTier;
            _logger?.LogInfo(
                tier is null ? $"User tier not resolved. Kept old tier = {_userTier}." : $"Resolved user tier = {tier}.");
        }
        catch (Exception error)
        {
            // A resolver that throws leaves the old tier in place and does not fail the caller.
            _logger?.LogException("Failed to resolve user tier.", error, LogLevel.Error);
        }
    }

    private void AnnounceTierChange()
    {
        // With a resolved tier of 2, an override of 2 raises nothing and one of 3 raises the
        // event.
        if (_lastUserTier == UserTier)
            return;

        // Stored before the event, so a subscriber that changes the override is compared with the
        // new tier.
        _lastUserTier = UserTier;
        UserTierChanged?.Invoke();
    }
}

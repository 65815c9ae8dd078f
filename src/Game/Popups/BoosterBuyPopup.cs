using Engine.UI;

namespace Doreruvavi;

/// <summary>Sells a booster or gives one away. It only reports what was obtained; the opener adds the stock.</summary>
public sealed class BoosterBuyPopup : PopupScreen<BoosterBuyPopup, BoosterBuyPopup.Input, BoosterBuyPopup.Output>
{
    public const string AdsPlacement = "ads_purchased_in_level";
    public const string SoftPlacement = "soft_purchased_in_level";

    private BoosterBuyView? _boosterBuyInstance;

    public required Template<BoosterBuyView> BoosterBuyTemplate { get; init; }

    public required UiRect Root { get; init; }

    protected override void SetUp() => _boosterBuyInstance = BoosterBuyTemplate.Spawn(Root);

    protected override void OnAnimatedIn() =>
        _boosterBuyInstance?.Show(Parameters.BoosterSettings, Parameters.IsFreeState, Decline, Submit, AllowInput);

    private void Submit(int purchasedCount, bool isRewarded) => Close(new()
    {
        IsSuccessful = true,
        PurchasedCount = purchasedCount,
        Placement = isRewarded ? AdsPlacement : SoftPlacement,
    });

    private void Decline() => Close(new());

    public sealed class Input
    {
        public required BoosterSettings BoosterSettings { get; set; }

        /// <summary>Whether the booster is a gift, which can only be claimed.</summary>
        public bool IsFreeState { get; set; }
    }

    public sealed class Output
    {
        public bool IsSuccessful { get; set; }

        /// <summary>The boosters that were bought; 0 for a gift.</summary>
        public int PurchasedCount { get; set; }

        public string Placement { get; set; } = "";
    }
}

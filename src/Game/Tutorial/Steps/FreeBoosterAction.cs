namespace Doreruvavi;

/// <summary>Offers a level's gift of boosters. Any two are equal, so only one is queued at a time.</summary>
/// <param name="currentLevel">The level, counted from 1, that is not to offer its gift again.</param>
public sealed class FreeBoosterAction(ResourceValue resource, BoosterSettings boosterSettings, int currentLevel)
    : IngameAction(IngameLocationType.Level)
{
    public override int Priority => TutorialStep.StepPriority;

    public override int RequiredScreensCount => 0;

    public override bool Equals(object? obj) => obj is FreeBoosterAction;

    public override int GetHashCode() => GetType().GetHashCode();

    public override void Execute()
    {
        var (booster, amount) = (resource.Currency, resource.Value);
        BoosterBuyPopup.Show(new BoosterBuyPopup.Input { BoosterSettings = boosterSettings, IsFreeState = true }, output =>
        {
            SetCompleted();
            if (output is not { IsSuccessful: true })
                return;

            GameSaveData.Instance.ChangeCurrency(booster, amount, "free_booster");
            GameSaveData.Instance.BoostersSaveData.AddFreeBoostersLevels(currentLevel);
        });
    }
}

using Engine.UI;
using Tolvo.Extensions;
using VeltoTools.Localization;

namespace Doreruvavi;

/// <summary>A <see cref="TryAgainView"/> that names the level, and whose button can be worded for different actions.</summary>
public sealed class TryAgainEnergyView : TryAgainView
{
    public enum TryAgainEnergyViewAction
    {
        None = 0,
        Retry = 1,
        Exit = 2,
    }

    public required Label Level { get; init; }

    public required Label ButtonText { get; init; }

    public IReadOnlyList<TryAgainEnergyViewActionData> ActionData { get; init; } = [];

    public void SetSubmitButton(TryAgainEnergyViewAction action)
    {
        var key = ActionData.FirstOrDefault(data => data.Action == action)?.Key ?? "";
        ButtonText.Text = LocalizationService.Instance.GetLocalizedString(key).ToUpperFirst()!;
    }

    public override void Show(Action? closeCallback, Action<int, bool>? submitCallback, Action? showCallback)
    {
        var level = GameSaveData.Instance.RoadmapSaveData.CurrentLevel;
        Level.Text = LocalizationService.Instance.GetLocalizedString("level_key", level).ToUpperFirst()!;
        base.Show(closeCallback, submitCallback, showCallback);
    }

    /// <summary>The key of the button's text for one action.</summary>
    public sealed record TryAgainEnergyViewActionData(TryAgainEnergyViewAction Action, string Key);
}

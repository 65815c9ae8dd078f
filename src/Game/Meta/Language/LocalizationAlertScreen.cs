using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Confirms that the language has changed. Only its button closes it.</summary>
public sealed class LocalizationAlertScreen : ShadedScreen<LocalizationAlertScreen, object?, object?>
{
    public required VeltoButton OkButton { get; init; }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnLoaded(object? parameters)
    {
        OkButton.OnClick += () => Close();
        base.OnLoaded(parameters);
        AnimateIn();
    }
}

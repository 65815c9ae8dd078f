/*
 * Keeps a button's icon, name and hint in step with the chosen language. Creation draws the
 * current culture; a click opens the selection screen, whose callback redraws the button with the
 * result.
 */
using System.Globalization;
using Engine.UI;
using VeltoTools;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Shows the current language on its button, which opens the list of languages.</summary>
public sealed class LanguageButtonModule : ComponentModule<VeltoButton>
{
    public required Image Icon { get; init; }

    public required Label LanguageName { get; init; }

    /// <summary>Shown once the language has been changed in this run.</summary>
    public required SceneObject Hint { get; init; }

    protected override void OnCreated() => ShowCulture(LocalizationService.Instance.CurrentCulture);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MainComponent.OnClick += OpenList;
    }

    protected override void OnDisabled() => MainComponent.OnClick -= OpenList;

    private void OpenList() => LocalizationSelectScreen.Show(callback: chosen =>
    {
        // Null means that the screen closed without a change.
        if (chosen is null)
            return;

        // Set before the redraw, because ShowCulture reads it to decide whether the hint shows.
        LocalizationServiceHelper.IsLocalizationChanged = true;
        // The button may be destroyed while the list is open; the change is recorded even then.
        if (IsAlive)
            ShowCulture(chosen);
    });

    private void ShowCulture(CultureInfo culture)
    {
        LanguageName.Text = LocalizationServiceHelper.GetLanguageName(culture);
        Icon.Sprite = GameSettings.Instance.Localization.GetCultureResources(culture)?.Icon;
        Icon.IsEnabled = Icon.Sprite is not null;
        Hint.IsActive = LocalizationServiceHelper.IsLocalizationChanged;
    }
}

using Engine.UI;

namespace VeltoTools.UI;

/// <summary>
/// The root of the one canvas that stays up across screens and levels: currency counters and the transit shadow.
/// </summary>
public class HudManager : PolymorphicComponentSingleton<HudManager>
{
    /// <summary>The HUD in the loaded scenes; it is an error if there is none.</summary>
    public static HudManager Instance => GetInstanceOnScene<HudManager>(allowNull: false)!;

    public required Canvas Canvas { get; init; }

    public required ScreenScaler CanvasScaler { get; init; }

    public required UiRect RootTransform { get; init; }

    public required UiRect OverlayRootTransform { get; init; }

    /// <summary>By currency index, paired with <see cref="CurrencyControls"/>.</summary>
    public IReadOnlyList<CurrencyDefinition?> CurrencyDefinitions { get; init; } = [];

    public IReadOnlyList<CurrencyControl?> CurrencyControls { get; init; } = [];

    public required UIShadow Shadow { get; init; }

    public float GlobalUIScale => Canvas.Transform.LocalScale.X;

    /// <summary>Covers the screen and calls back a moment after it is covered.</summary>
    public void ShowTransitShadow(Action? callback = null, float delay = 0) => Shadow.Show(callback, delay);

    public void HideTransitShadow(Action? callback = null, float delay = 0) => Shadow.Hide(callback, delay);

    public void EnableTransitShadow(bool enable) => Shadow.Enable(enable);

    public void SetCanvasVisible(bool isVisible) => Canvas.IsEnabled = CanvasScaler.IsEnabled = isVisible;

    /// <summary>The definition of a currency, or none for an index that has none.</summary>
    public CurrencyDefinition? GetCurrencyDefinition(int idx) => CurrencyDefinitions.ElementAtOrDefault(idx);

    /// <summary>The counter of a currency, or none for an index that has none.</summary>
    public CurrencyControl? GetCurrencyControl(int idx) => CurrencyControls.ElementAtOrDefault(idx);

    protected override void OnCreated()
    {
        if (CurrencyDefinitions.Count != CurrencyControls.Count)
        {
            Log.Error("HUD Manager: Wrong currencies setup. Each definition should be paired with a control!");
            return;
        }

        foreach (var (definition, control) in CurrencyDefinitions.Zip(CurrencyControls))
        {
            if (control is { IsAlive: true })
                control.Init(definition, 0);
        }
    }
}

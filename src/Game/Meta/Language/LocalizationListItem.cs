/*
 * Draws one language's icon and name, and reports clicks by passing itself to its listeners, who
 * decide what is selected. Selected and current are separate flags; each setter stores its own and
 * redraws from both, so the setters can be called in either order.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>One language of the list.</summary>
public sealed class LocalizationListItem : UiComponent
{
    private bool _selected;
    private bool _current;

    public event Action<LocalizationListItem>? Click;

    public required Graphic Background { get; init; }

    public required VeltoButton Button { get; init; }

    public required Image Icon { get; init; }

    public required Image Check { get; init; }

    public required Label LanguageName { get; init; }

    public required Scheme NormalSheme { get; init; }

    public required Scheme SelectedScheme { get; init; }

    /// <summary>The look of the language in use while another is selected.</summary>
    public required Scheme CurrentScheme { get; init; }

    public CultureInfo Culture { get; private set; } = CultureInfo.InvariantCulture;

    public void Initialize(CultureInfo culture, Sprite? icon, string? name)
    {
        Culture = culture;
        Icon.Sprite = icon;
        // Without an icon the whole object is switched off, not just the picture.
        Icon.Owner.IsActive = icon is not null;
        LanguageName.Text = name ?? "";
        LanguageName.Owner.IsActive = !string.IsNullOrEmpty(name);
        UpdateLook();
    }

    public void SetSelected(bool isSelected)
    {
        _selected = isSelected;
        UpdateLook();
    }

    public void SetCurrent(bool isCurrent)
    {
        _current = isCurrent;
        UpdateLook();
    }

    /// <summary>
    /// A click changes nothing here; the look follows when a listener calls SetSelected.
    /// </summary>
    protected override void OnCreated() => Button.OnClick += () => Click?.Invoke(this);

    private void UpdateLook()
    {
        // Selected outranks current: an item that is both takes the selected scheme, and falls
        // back to the current one when another item is selected.
        var scheme = _selected ? SelectedScheme : _current ? CurrentScheme : NormalSheme;
        (Background.Color, LanguageName.Color, Check.Color) = (scheme.BackgroundColor, scheme.TextColor, scheme.CheckColor);
        Check.Owner.IsActive = scheme.CheckVisible;
    }

    public sealed record Scheme(Color BackgroundColor, Color TextColor, Color CheckColor = default, bool CheckVisible = false);
}

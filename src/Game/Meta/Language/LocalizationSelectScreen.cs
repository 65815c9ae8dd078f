/*
 * Spawns an item for each supported culture, marks the one in use and scrolls to it. Clicks then
 * move the selection without switching anything. Confirming switches the service's culture, closes
 * with that culture as the result and shows an alert.
 */
using System.Globalization;
using Engine.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Lists the languages and switches to the one confirmed, which is its result; none when nothing changed.</summary>
public sealed class LocalizationSelectScreen : ShadedScreen<LocalizationSelectScreen, object?, CultureInfo?>
{
    private LocalizationListItem? _currentItem;
    private LocalizationListItem? _selectedItem;

    public required Template<LocalizationListItem> ItemTemplate { get; init; }

    public required ScrollView Scroll { get; init; }

    public required VeltoButton CloseButton { get; init; }

    public required VeltoButton ConfirmButton { get; init; }

    private static LocalizationService Service => LocalizationService.Instance;

    protected override void OnLoaded(object? parameters)
    {
        CloseButton.OnClick += () => Close();
        ConfirmButton.OnClick += Confirm;

        var items = Service.SupportedCultures.Select(CreateItem).ToList();
        var current = Cultures.Match(Service.CurrentCulture, Service.SupportedCultures);
        // Compared by reference, so an item is found only if the match is one of the supported
        // instances; otherwise nothing starts out marked or selected.
        _currentItem = items.Find(item => ReferenceEquals(item.Culture, current));
        if (_currentItem is not null)
        {
            _currentItem.SetCurrent(true);
            Select(_currentItem);
            CenterOn(_currentItem);
        }

        base.OnLoaded(parameters);
        AnimateIn();
    }

    private LocalizationListItem CreateItem(CultureInfo culture)
    {
        var item = ItemTemplate.Spawn(Scroll.Content);
        var icon = GameSettings.Instance.Localization.GetCultureResources(culture)?.Icon;
        item.Initialize(culture, icon, LocalizationServiceHelper.GetLanguageName(culture));
        item.Click += Select;
        return item;
    }

    private void Select(LocalizationListItem item)
    {
        // Clearing comes first, so that clicking the selected item again leaves it selected.
        _selectedItem?.SetSelected(false);
        _selectedItem = item;
        item.SetSelected(true);
    }

    private void CenterOn(LocalizationListItem item)
    {
        // The items have only just been spawned, so their positions and the content's height need
        // a layout pass before they are read.
        ForceRebuildLayoutImmediate();
        var content = Scroll.Content;
        var half = Scroll.Viewport.Height / 2;
        var depth = content.Rect.Top - item.UiRect.RectIn(content).Center.Y;
        // Puts the item's centre mid-viewport, but stops at the list's ends. With a viewport of
        // 400 and content of 1000, a depth of 500 gives an offset of 300, while a depth of 100 is
        // raised to 200 and gives 0.
        content.Offset = content.Offset with { Y = Scalar.Clamp(depth, half, content.Height - half) - half };
    }

    private void Confirm()
    {
        // With nothing selected both items are null and so equal, which ends the check before the
        // culture is read.
        if (_selectedItem == _currentItem || !Service.SetCurrentCulture(_selectedItem!.Culture))
        {
            Close();
            return;
        }

        Close(_selectedItem.Culture);
        LocalizationAlertScreen.Show(callback: null);
    }
}

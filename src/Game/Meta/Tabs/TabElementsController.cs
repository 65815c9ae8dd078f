/*
 * Subscribes on creation to the tabs found below the root, inactive ones included, and unselects
 * the previous tab when another is selected.
 */
namespace Doreruvavi;

/// <summary>Keeps at most one of the tabs below a root selected.</summary>
public class TabElementsController : Component
{
    private TabElement? _selectedTab;

    public event Action<TabElement>? TabSelected;

    public required Transform TabsRoot { get; init; }

    protected IReadOnlyList<TabElement> Tabs { get; private set; } = [];

    protected override void OnCreated()
    {
        Tabs = TabsRoot.Owner.FindAllBelow<TabElement>(includeInactive: true);
        foreach (var tab in Tabs)
            tab.Selected += OnTabChanged;
    }

    private void OnTabChanged(TabElement tab, bool isSelected)
    {
        if (tab == _selectedTab)
        {
            _selectedTab = null;
        }
        else if (isSelected)
        {
            // Unselect raises Selected for the old tab, which re-enters this method and clears
            // _selectedTab, so the new tab must be stored afterwards.
            _selectedTab?.Unselect();
            _selectedTab = tab;
            TabSelected?.Invoke(tab);
        }
    }
}

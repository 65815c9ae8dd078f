namespace Doreruvavi;

/// <summary>Hears, while it is enabled, when a section's tab is selected and unselected.</summary>
public abstract class SectionTabListener : Component
{
    public required SectionTab SectionTab { get; init; }

    protected abstract void OnSelected(TabElement tab, bool isSelected);

    protected override void OnEnabled() => SectionTab.Selected += OnSelected;

    protected override void OnDisabled() => SectionTab.Selected -= OnSelected;
}

/// <summary>Keeps the catalog open for as long as its tab is selected.</summary>
public sealed class WorksCatalogSectionTabListener : SectionTabListener
{
    protected override void OnSelected(TabElement tab, bool isSelected)
    {
        // An opening catalog selects its own tab, which must not open a second one.
        if (!isSelected)
            WorksCatalogScreen.ForceCloseScreen();
        else if (!WorksCatalogScreen.IsOpen)
            WorksCatalogScreen.Show(new WorksCatalogScreen.Input("works_catalog_button", ActionInitiator.User));
    }
}

/// <summary>The store's tab, which has nothing to open.</summary>
public sealed class StoreSectionTabListener : SectionTabListener
{
    protected override void OnSelected(TabElement tab, bool isSelected)
    {
    }
}

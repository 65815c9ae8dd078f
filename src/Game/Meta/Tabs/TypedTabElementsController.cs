namespace Doreruvavi;

/// <summary>Selects tabs by the value they stand for, as long as its object is live.</summary>
public class TypedTabElementsController<T> : TabElementsController
    where T : notnull
{
    private Dictionary<T, TypedTabElement<T>> _typedTabs = [];

    public void SelectTab(T type) => LiveTab(type)?.Select();

    public void UnselectTab(T type) => LiveTab(type)?.Unselect();

    protected override void OnCreated()
    {
        base.OnCreated();
        _typedTabs = Tabs.OfType<TypedTabElement<T>>().ToDictionary(tab => tab.TabType);
    }

    private TypedTabElement<T>? LiveTab(T type) => Owner.IsLive ? _typedTabs.GetValueOrDefault(type) : null;
}

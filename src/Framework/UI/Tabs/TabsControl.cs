namespace VeltoTools.UI;

/// <summary>Pairs tab buttons with pages and keeps one pair selected. None is until its owner picks the first.</summary>
public class TabsControl : TabsControlBase
{
    private int _selectedIdx = -1;

    public event Action<int>? SelectionChanged;

    public required TabButton[] Tabs { get; init; }

    public required TabPage[] Pages { get; init; }

    public int SelectedIdx
    {
        get => _selectedIdx;
        set
        {
            if (value == _selectedIdx)
                return;

            var (tab, page) = (Tabs[value], Pages[value]);
            DeselectCurrent();
            _selectedIdx = value;
            tab.IsSelected = true;
            page.IsSelected = true;
            SelectionChanged?.Invoke(value);
        }
    }

    public TabButton GetButton(int idx) => Tabs[idx];

    public TabButton GetTabButton(int idx) => GetButton(idx);

    public TabPage GetPage(int idx) => Pages[idx];

    public IReadOnlyList<T> GetButtonsAs<T>() => [.. Tabs.OfType<T>()];

    public IReadOnlyList<T> GetPagesAs<T>() => [.. Pages.OfType<T>()];

    protected override void OnCreated()
    {
        if (Tabs.Length != Pages.Length)
        {
            Log.Error($"<b>TabsControl ({Name})</b>: Tabs and Pages don't match!");
            IsEnabled = false;
            return;
        }

        for (var i = 0; i < Tabs.Length; i++)
            Tabs[i].Idx = Pages[i].Idx = i;
    }

    protected override void OnEnabled()
    {
        foreach (var tab in Tabs)
        {
            tab.Selected += OnTabSelected;
            tab.Deselected += OnTabDeselected;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var tab in Tabs)
        {
            tab.Selected -= OnTabSelected;
            tab.Deselected -= OnTabDeselected;
        }
    }

    protected virtual void OnTabSelected(TabButton tab) => SelectedIdx = tab.Idx;

    protected virtual void OnTabDeselected(TabButton tab)
    {
    }

    private void DeselectCurrent()
    {
        if (_selectedIdx >= 0)
        {
            Tabs[_selectedIdx].IsSelected = false;
            Pages[_selectedIdx].IsSelected = false;
            return;
        }

        foreach (var tab in Tabs)
            tab.IsSelected = false;
    }
}

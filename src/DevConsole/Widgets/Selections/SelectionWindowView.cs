namespace Kelvor.DevConsole.UI;

/// <summary>A modal list with a search field. It answers once and then destroys itself.</summary>
public sealed class SelectionWindowView : UiComponent
{
    private const float TypingPause = 0.5f;
    private const int LinesPerFrame = 10;

    private readonly List<SelectionItemView> _items = [];
    private Action<bool, int>? _callback;
    private SelectionItemView? _selection;
    private Routine? _searchRoutine;

    public required Template<SelectionItemView> SelectionItemTemplate { get; init; }

    public required TextField SearchInputField { get; init; }

    public required ConsoleButton SearchButton { get; init; }

    public required ConsoleButton CloseButton { get; init; }

    public required ScrollView Scroll { get; init; }

    private UiRect ItemsRoot => Scroll.Content;

    public static SelectionWindowView CreateView() =>
        InternalResources.CreateFromResource<SelectionWindowView>("Controls/SelectionWindowView");

    public void AddItem(Sprite? icon, string text)
    {
        var line = SelectionItemTemplate.Spawn(ItemsRoot);
        (line.Index, line.Icon, line.Text) = (_items.Count, icon, text);
        line.Clicked += OnItemClicked;
        _items.Add(line);
    }

    /// <summary>Marks a line; an index that names none marks nothing.</summary>
    public void SetSelectedItemIndex(int index)
    {
        _selection?.Selected = false;
        _selection = _items.ElementAtOrDefault(index);
        _selection?.Selected = true;
    }

    /// <summary>Covers the dashboard. The callback is told whether a line was picked, and which line is marked.</summary>
    public void ShowModal(Action<bool, int> callback)
    {
        _callback = callback;
        ConsoleUtils.MoveToDashboardTop(Transform);
        Layout.RebuildNow(UiRect);

        var hidden = ItemsRoot.Size - Scroll.Viewport.Size;
        Scroll.ScrollsHorizontally = hidden.X > 0;
        if (_selection is not null && hidden.Y > 0)
            Scroll.ScrollTo(Axis.Vertical, 1 - (MathF.Abs(_selection.UiRect.Offset.Y) - Scroll.Viewport.Height / 2) / hidden.Y);
    }

    public void Close(bool success)
    {
        var callback = _callback;
        _callback = null;
        Owner.Destroy();
        callback?.Invoke(success, _selection?.Index ?? -1);
    }

    protected override void OnCreated()
    {
        SearchInputField.Changed += _ => RestartSearch(TypingPause);
        SearchButton.Click += _ => RestartSearch(delay: 0);
        CloseButton.Click += _ => Close(success: false);
    }

    // Closing the console ends a search half way, with the list still hidden.
    protected override void OnEnabled()
    {
        if (_searchRoutine is not null)
            RestartSearch(delay: 0);
    }

    private void OnItemClicked(SelectionItemView line)
    {
        SetSelectedItemIndex(line.Index);
        Close(success: true);
    }

    private void RestartSearch(float delay)
    {
        _searchRoutine?.Stop();
        _searchRoutine = StartRoutine(Search(SearchInputField.Text, delay));
    }

    private IEnumerator<Resume> Search(string text, float delay)
    {
        if (delay > 0)
            yield return Resume.AfterReal(delay);

        ItemsRoot.Owner.IsActive = false;
        Scroll.ScrollTo(Axis.Vertical, 1);
        var pattern = new SearchPattern(text);
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Visible = pattern.Matches(_items[i].Text);
            if (text != "" && (i + 1) % LinesPerFrame == 0)
                yield return Resume.NextFrame;
        }

        // A pattern that ran out of time half way has judged the first lines by other rules than the rest.
        if (pattern.IsLiteral)
            _items.ForEach(line => line.Visible = pattern.Matches(line.Text));
        ItemsRoot.Owner.IsActive = true;
    }
}

/*
 * Shows the choice on a button and opens a window of the items when that is clicked. OnClicked
 * adds the items to the window in list order, so that an index in the window is also an index in
 * Items. OnSelectionResult hands the picked index to Pick, and the overrides give access to the
 * items by index or value.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A choice from a long list, which opens as a window that can be searched.</summary>
public abstract class SelectionBase<TSelf, TValue> : ChoiceWidget<TSelf, TValue>
    where TSelf : SelectionBase<TSelf, TValue>
{
    private readonly SelectionView _view = SelectionView.CreateView();

    protected SelectionBase()
    {
        // Starts with nothing chosen.
        Choose(-1);
        _view.Clicked += OnClicked;
    }

    public override UiRect RectTransform => _view.RectTransform;

    public override bool Interactable { get => _view.Interactable; set => _view.Interactable = value; }

    public List<SelectionItem<TValue>> Items { get; } = [];

    protected override int ItemCount => Items.Count;

    public override TSelf AddItem(TValue value, string text) => AddItem(value, text, icon: null);

    public TSelf AddItem(TValue value, string text, Sprite? icon) => Self.After(() => Items.Add(new(icon, text, value)));

    public TSelf AddItems(params IEnumerable<(TValue Value, string Text, Sprite? Icon)> items) =>
        ForEach(items, item => AddItem(item.Value, item.Text, item.Icon));

    protected override (TValue Value, string Text) ItemAt(int index) => (Items[index].Value, Items[index].Text);

    /// <summary>
    /// Gives the first of several equal values, or -1 when there is none.
    /// </summary>
    protected override int FindIndex(TValue value) =>
        Items.FindIndex(item => EqualityComparer<TValue>.Default.Equals(item.Value, value));

    protected override void UpdateView(string caption) => _view.Text.Text = caption;

    private void OnClicked()
    {
        // Items is a public list that can change without this widget hearing of it, so the choice
        // is checked before the window marks it.
        DropStaleChoice();
        var window = SelectionWindowView.CreateView();
        foreach (var item in Items)
            window.AddItem(item.Icon, item.Text);
        window.SetSelectedItemIndex(SelectedItemIndex);
        window.ShowModal(OnSelectionResult);
    }

    private void OnSelectionResult(bool success, int selectedItemIndex)
    {
        // Without success the choice stays as it was.
        if (success)
            Pick(selectedItemIndex);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Kelvor.DevConsole.UI;

/// <summary>A choice from a list that opens in place.</summary>
public abstract class DropdownBase<TSelf, TItemsCollection, TValue> : ChoiceWidget<TSelf, TValue>
    where TSelf : DropdownBase<TSelf, TItemsCollection, TValue>
    where TItemsCollection : DropdownItemsCollection<TValue>, new()
{
    private const int DefaultMaxLines = 10;

    private readonly DropdownView _view = DropdownView.CreateView();
    private bool _dismissUiViewEvents;

    protected DropdownBase()
    {
        Items = new();
        MaxLines = DefaultMaxLines;
        _view.Dropdown.Changed += OnValueChanged;
        _view.Opened += DropStaleChoice;
    }

    public override UiRect RectTransform => _view.RectTransform;

    public override bool Interactable { get => _view.Dropdown.Interactable; set => _view.Dropdown.Interactable = value; }

    /// <summary>Replacing the items clears the choice; none stands for an empty list.</summary>
    [AllowNull]
    public TItemsCollection Items
    {
        get;
        set
        {
            field = value ?? new();
            _view.Dropdown.Options = field.OptionsList;
            Choose(-1);
        }
    }

    /// <inheritdoc cref="DropdownView.MaxLines"/>
    public int MaxLines { get => _view.MaxLines; set => _view.MaxLines = value; }

    protected override int ItemCount => Items.Count;

    public TSelf SetMaxLines(int value) => Self.After(() => MaxLines = value);

    public override TSelf AddItem(TValue value, string text) => Self.After(() => Items.Add(value, text));

    protected override (TValue Value, string Text) ItemAt(int index) => (Items[index].Value, Items[index].Text);

    protected override int FindIndex(TValue value) => Items.IndexOf(value);

    protected override void UpdateView(string caption)
    {
        _dismissUiViewEvents = true;
        _view.Dropdown.Index = SelectedItemIndex;
        _view.Dropdown.Caption.Text = _view.InitialValueText = caption;
        _dismissUiViewEvents = false;
    }

    private void OnValueChanged(int index)
    {
        if (!_dismissUiViewEvents)
            Pick(index);
    }
}

namespace Engine.UI;

/// <summary>A control that shows one of several options, and a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control, IClickReceiver
{
    [Authored]
    private int _index;
    private DropdownList? _list;

    /// <summary>Raised for every change of <see cref="Index"/>, by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>
    /// Shows the chosen option. It is rewritten only when <see cref="Index"/> is set or the control is created.
    /// </summary>
    public required Label Caption { get; init; }

    /// <summary>
    /// An inactive object, placed where the open list is to be and as tall as that may get. One <see cref="DropdownLine"/>
    /// lies somewhere below it; the line's parent is made as tall as all the lines, and so can be a scroll view's content.
    /// </summary>
    public required UiRect ListTemplate { get; init; }

    /// <summary>The list is kept, not copied, and is read whenever the dropdown opens.</summary>
    public IList<DropdownOption> Options { get; set; } = new List<DropdownOption>();

    /// <summary>The chosen option; -1 for none.</summary>
    public int Index
    {
        get => _index;
        set
        {
            var before = _index;
            _index = HasOwner ? Math.Clamp(value, -1, Options.Count - 1) : value;
            ShowCaption();
            if (_index != before)
                Changed?.Invoke(_index);
        }
    }

    public bool IsOpen => _list is not null;

    public void Open()
    {
        if (IsUsable)
            _list ??= DropdownList.Open(this);
    }

    public void Close()
    {
        _list?.Dismiss();
        _list = null;
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Open();
    }

    protected override void OnCreated() => ShowCaption();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void ShowCaption()
    {
        if (HasOwner && Options.ElementAtOrDefault(_index) is { } chosen)
            Caption.Text = chosen.Text;
    }
}

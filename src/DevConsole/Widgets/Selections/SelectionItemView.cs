/*
 * Shows an item as a line with an icon, a text and a background that marks it as selected. A press
 * of the button raises Clicked with the line itself, so that a handler shared by several lines can
 * tell them apart by Index.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>One line of a <see cref="SelectionWindowView"/>.</summary>
public sealed class SelectionItemView : ConsoleElement
{
    public event Action<SelectionItemView>? Clicked;

    public required Image Background { get; init; }

    public required Image IconView { get; init; }

    public required Label TextView { get; init; }

    public required Button Button { get; init; }

    public Color NormalColor { get; init; }

    public Color SelectedColor { get; init; }

    /// <summary>The line's place in the whole list, whatever the search hides.</summary>
    public int Index { get; set; }

    public Sprite? Icon
    {
        get => IconView.Sprite;
        set
        {
            IconView.Sprite = value;
            // Without a sprite, the object that holds the icon is switched off.
            IconView.Owner.IsActive = value is not null;
        }
    }

    public string Text { get => TextView.Text; set => TextView.Text = value; }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            // The background takes one of the two colours only here, when Selected is assigned.
            Background.Color = value ? SelectedColor : NormalColor;
        }
    }

    protected override void OnCreated() => Button.Clicked += () => Clicked?.Invoke(this);
}

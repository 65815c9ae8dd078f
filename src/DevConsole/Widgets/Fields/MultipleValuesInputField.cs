/*
 * Joins several decimal fields into one value. A number typed into a part goes through its replace
 * function, and SetValue then writes the new value to the parts, stores it and raises the event; a
 * value set from outside takes the same path without the event. Derived constructors add the
 * parts.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A value made of several numbers, whose fields stand in a container.</summary>
public abstract class MultipleValuesInputField<TSelf, TValue>(IConsoleContainerWidget layout) : InputFieldBase<TSelf, TValue>
    where TSelf : MultipleValuesInputField<TSelf, TValue>
{
    private readonly List<(FloatInputField Field, Func<TValue, float> Read)> _parts = [];

    public override UiRect RectTransform => layout.RectTransform;

    public override bool Interactable { get => layout.Interactable; set => layout.Interactable = value; }

    /// <summary>Adds a labelled field for one number of the value.</summary>
    protected void AddPart(string label, Func<TValue, float> read, Func<TValue, float, TValue> replace)
    {
        var caption = layout.AddText(label);
        caption.MinWidth = caption.Label.PreferredWidth;
        var field = layout.AddFloatInputField()
            .AddValueChangedHandler(part => SetValue(replace(Value, part.Value), raiseEvent: true))
            .AddEndEditHandler(_ => RaiseEndEditEvent());
        _parts.Add((field, read));
    }

    protected override void SetValue(TValue value, bool raiseEvent)
    {
        // Setting a part's Value raises no event, so this does not come back through the part's
        // handler. The part being typed in keeps its text, as its number is unchanged.
        foreach (var (field, read) in _parts)
            field.Value = read(value);
        base.SetValue(value, raiseEvent);
    }
}

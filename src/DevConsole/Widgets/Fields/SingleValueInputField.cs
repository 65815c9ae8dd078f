/*
 * Keeps a value and the text of one field in step. Typed characters pass the filter, then
 * OnValueChanged converts the text and hands the value to SetValue, which stores it and raises the
 * event. A value set in code also goes through SetValue, but raises nothing.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A value in one text field. Text that gives no value changes nothing.</summary>
public abstract class SingleValueInputField<TSelf, TValue> : InputFieldBase<TSelf, TValue>
    where TSelf : SingleValueInputField<TSelf, TValue>
{
    /// <summary>
    /// Set by typing that gives a value, not by setting Value in code; without it, the end of an
    /// edit is not reported.
    /// </summary>
    private bool _valueModified;
    private bool _dismissInputFieldEvents;

    protected SingleValueInputField(ITextInputValidator? validator)
    {
        Validator = validator;
        View.InputField.Filter = OnValidateInput;
        View.InputField.Changed += OnValueChanged;
        View.InputField.EditingEnded += OnEndEdit;
        Value = default!;
    }

    public InputFieldView View { get; } = InputFieldView.CreateView();

    public override UiRect RectTransform => View.RectTransform;

    public override bool Interactable { get => View.InputField.Interactable; set => View.InputField.Interactable = value; }

    protected ITextInputValidator? Validator { get; set; }

    /// <summary>Whether text stays as it was typed until the edit ends, instead of taking the value's own form at once.</summary>
    protected virtual bool KeepsTypedText => false;

    protected abstract bool TryConvertStringToValue(string text, out TValue value);

    protected abstract string ConvertValueToString(TValue value);

    protected override void SetValue(TValue value, bool raiseEvent)
    {
        // The text is settled before the value is stored and the event raised, so a handler finds
        // both in step.
        if (!IsBeingTyped(value))
            ShowText(value);
        base.SetValue(value, raiseEvent);
    }

    /// <summary>
    /// Only a focused field whose text already reads as this value is spared: setting 2 while "1.0"
    /// is being typed replaces the text.
    /// </summary>
    private bool IsBeingTyped(TValue value) =>
        KeepsTypedText && View.IsFocused && TryConvertStringToValue(View.Text, out var typed) && Equals(typed, value);

    private void ShowText(TValue value)
    {
        // Writing the text may raise Changed, which must not be taken for typing.
        _dismissInputFieldEvents = true;
        View.Text = ConvertValueToString(value);
        _dismissInputFieldEvents = false;
    }

    private char OnValidateInput(string text, int position, char character) =>
        Validator?.ValidateInput(text, position, character) ?? character;

    private void OnValueChanged(string text)
    {
        if (_dismissInputFieldEvents || !TryConvertStringToValue(text, out var value))
            return;

        _valueModified = true;
        SetValue(value, raiseEvent: true);
    }

    private void OnEndEdit(string text)
    {
        // A typed "1.50" now takes the value's own form, and text that gave no value falls back to
        // the last one that did.
        if (KeepsTypedText)
            ShowText(Value);
        if (!_valueModified)
            return;

        _valueModified = false;
        RaiseEndEditEvent();
    }
}

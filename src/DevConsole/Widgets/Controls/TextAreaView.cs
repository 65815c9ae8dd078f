namespace Kelvor.DevConsole.UI;

/// <summary>The box of a <see cref="TextArea"/>.</summary>
public sealed class TextAreaView : InputFieldView;

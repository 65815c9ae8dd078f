namespace Kelvor.DevConsole.UI;

/// <summary>A box of text that grows with its lines, and from which text can be selected and copied.</summary>
public sealed class TextArea : ControlWidget
{
    private readonly TextAreaView _view = InternalResources.CreateFromResource<TextAreaView>("Controls/TextAreaView");

    public override UiRect RectTransform => _view.RectTransform;

    public override bool Interactable { get => _view.InputField.Interactable; set => _view.InputField.Interactable = value; }

    public string Text { get => _view.Text; set => _view.Text = value; }

    public Alignment TextAlignment { get => _view.TextAlignment; set => _view.TextAlignment = value; }

    public TextArea SetText(string? text) => this.After(() => Text = text ?? "");

    public TextArea SetTextAlignment(Alignment alignment) => this.After(() => TextAlignment = alignment);
}

/// <summary>Adds text areas to a container.</summary>
public static class TextAreaExtensions
{
    public static TextArea AddTextArea(this IConsoleContainerWidget container, string? text = null) =>
        container.Add(new TextArea().SetText(text));
}

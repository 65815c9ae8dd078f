namespace Tolvo.Inspector;

/// <summary>Shows a text, such as a unit, after a value.</summary>
public sealed class PostfixAttribute(string text, float width = 0) : FieldDrawerAttribute
{
    public string Text { get; } = text;

    public float Width { get; } = width;
}

/*
 * Creates a number, text or vector field, adds it to a container and hands it back, so that a
 * caller can go on chaining calls on the field. For a number or a text, the titled form first adds
 * a property row and then uses the bare form on that row.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>Adds input fields to a container, bare or in a titled row.</summary>
public static class InputFieldExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public IntInputField AddIntInputField() => container.Add(new IntInputField());

        public IntInputField AddIntProperty(string title) => container.AddPropertyLayout(title).AddIntInputField();

        public FloatInputField AddFloatInputField() => container.Add(new FloatInputField());

        public FloatInputField AddFloatProperty(string title) => container.AddPropertyLayout(title).AddFloatInputField();

        public StringInputField AddStringInputField() => container.Add(new StringInputField());

        public StringInputField AddStringProperty(string title) => container.AddPropertyLayout(title).AddStringInputField();

        public Vector2InputField AddVector2InputField() => container.Add(new Vector2InputField());

        // The vector field builds its titled row itself and puts its parts straight into it, so no
        // property layout is added first.
        public Vector2InputField AddVector2Property(string title) => container.Add(new Vector2InputField(title));

        public Vector3InputField AddVector3InputField() => container.Add(new Vector3InputField());

        public Vector3InputField AddVector3Property(string title) => container.Add(new Vector3InputField(title));
    }
}

/*
 * Edits a vector through an X and a Y part, which stand in a plain row, a titled row or a
 * container from the caller.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>Fields for the two numbers of a vector.</summary>
public sealed class Vector2InputField : MultipleValuesInputField<Vector2InputField, Vector2>
{
    public Vector2InputField()
        : this(ConsoleHorizontalLayout.Create())
    {
    }

    public Vector2InputField(string title)
        : this(ConsolePropertyLayout.Create(title))
    {
    }

    public Vector2InputField(IConsoleContainerWidget layout)
        : base(layout)
    {
        // The copy keeps the other number: typing 5 into X turns (1, 2) into (5, 2).
        AddPart("X:", vector => vector.X, (vector, x) => vector with { X = x });
        AddPart("Y:", vector => vector.Y, (vector, y) => vector with { Y = y });
    }
}

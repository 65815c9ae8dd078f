/*
 * Edits a vector through X, Y and Z parts, which stand in a plain row, a titled row or a container
 * from the caller.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>Fields for the three numbers of a vector.</summary>
public sealed class Vector3InputField : MultipleValuesInputField<Vector3InputField, Vector3>
{
    public Vector3InputField()
        : this(ConsoleHorizontalLayout.Create())
    {
    }

    public Vector3InputField(string title)
        : this(ConsolePropertyLayout.Create(title))
    {
    }

    public Vector3InputField(IConsoleContainerWidget layout)
        : base(layout)
    {
        // The calls set the order in which the parts are added. Typing 7 into Z turns (1, 2, 3)
        // into (1, 2, 7).
        AddPart("X:", vector => vector.X, (vector, x) => vector with { X = x });
        AddPart("Y:", vector => vector.Y, (vector, y) => vector with { Y = y });
        AddPart("Z:", vector => vector.Z, (vector, z) => vector with { Z = z });
    }
}

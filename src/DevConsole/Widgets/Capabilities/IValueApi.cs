namespace Kelvor.DevConsole.UI;

/// <summary>A widget with a value. Setting it from code raises no event.</summary>
public interface IValueApi<T>
{
    T Value { get; set; }
}

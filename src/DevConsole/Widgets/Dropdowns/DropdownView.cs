namespace Kelvor.DevConsole.UI;

/// <summary>The control of a dropdown widget.</summary>
public sealed class DropdownView : SizedWidgetView
{
    /// <summary>Raised when the list has opened.</summary>
    public event Action? Opened;

    public required Dropdown Dropdown { get; init; }

    /// <summary>The caption to show once the view has started, when the control has written its own.</summary>
    public string? InitialValueText { get; set; }

    /// <summary>The most lines that the open list shows at once.</summary>
    public int MaxLines
    {
        get;
        set
        {
            if (Store(ref field, value))
                Dropdown.ListTemplate.Height = PreferredHeight * value;
        }
    }

    public static DropdownView CreateView() => InternalResources.CreateFromResource<DropdownView>("Controls/DropdownView");

    internal void ReportOpened() => Opened?.Invoke();

    protected override void OnStarted() => Dropdown.Caption.Text = InitialValueText ?? Dropdown.Caption.Text;
}

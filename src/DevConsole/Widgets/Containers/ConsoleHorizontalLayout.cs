namespace Kelvor.DevConsole.UI;

/// <summary>A row of widgets.</summary>
public sealed class ConsoleHorizontalLayout : HorizontalOrVerticalLayout
{
    /// <summary>Raised late in every frame in which the row is shown.</summary>
    public event Action? FrameUpdate;

    public static ConsoleHorizontalLayout Create() =>
        InternalResources.CreateFromResource<ConsoleHorizontalLayout>("Controls/ConsoleHorizontalLayout");

    protected override void OnLateUpdate() => FrameUpdate?.Invoke();
}

/// <summary>Adds rows to a container.</summary>
public static class ConsoleHorizontalLayoutExtensions
{
    public static ConsoleHorizontalLayout AddHorizontalLayout(this IConsoleContainerWidget container) =>
        container.Add(ConsoleHorizontalLayout.Create());
}

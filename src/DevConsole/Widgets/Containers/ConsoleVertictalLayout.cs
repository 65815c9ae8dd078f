namespace Kelvor.DevConsole.UI;

/// <summary>A stack of widgets.</summary>
public sealed class ConsoleVertictalLayout : HorizontalOrVerticalLayout
{
    public static ConsoleVertictalLayout Create() =>
        InternalResources.CreateFromResource<ConsoleVertictalLayout>("Controls/ConsoleVerticalLayout");
}

/// <summary>Adds stacks to a container.</summary>
public static class ConsoleVerticalLayoutExtensions
{
    public static ConsoleVertictalLayout AddVerticalLayout(this IConsoleContainerWidget container) =>
        container.Add(ConsoleVertictalLayout.Create());
}

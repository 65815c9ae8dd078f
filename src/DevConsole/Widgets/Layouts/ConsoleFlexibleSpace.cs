namespace Kelvor.DevConsole.UI;

/// <summary>A gap that takes the spare room of its row.</summary>
public sealed class ConsoleFlexibleSpace : BaseWidgetView;

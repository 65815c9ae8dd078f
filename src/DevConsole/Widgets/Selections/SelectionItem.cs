namespace Kelvor.DevConsole.UI;

/// <summary>One line of a selection.</summary>
public readonly record struct SelectionItem<T>(Sprite? Icon, string Text, T Value);

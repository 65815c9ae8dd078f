namespace Engine.Desktop;

/// <summary>The game cannot run in these surroundings. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

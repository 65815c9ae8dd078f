namespace Kelvor.Storage;

/// <summary>Where a feature is on. The running game is always the player.</summary>
[Flags]
public enum RuntimeMode
{
    Disabled = 0,
    Player = 1,
    Editor = 2,
}

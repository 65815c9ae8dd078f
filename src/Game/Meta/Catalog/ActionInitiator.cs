namespace Doreruvavi;

/// <summary>Who opened a screen.</summary>
public enum ActionInitiator
{
    Undefined = 0,
    User = 1,
    Game = 2,
}

namespace Doreruvavi;

/// <summary>Why the game is being initialised.</summary>
public enum GameReinitSource
{
    None = 0,
    Launch = 1,
    CloudSaveApplying = 2,
}

using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A test panel that a level scene may carry at its root, to complete the level or try the hints.</summary>
public sealed class GameSession : Component
{
    private const float DegreesPerSecond = 90;

    public required Canvas Canvas { get; init; }

    public required VeltoButton WinButton { get; init; }

    public required VeltoButton LoseButton { get; init; }

    public required VeltoButton ClickTutorialButton { get; init; }

    /// <summary>Turns while the session runs.</summary>
    public required Transform Cube { get; init; }

    public new bool IsRunning { get; private set; }

    public void RunLevel()
    {
        Canvas.Owner.IsActive = IsRunning = true;
    }

    public void StopLevel()
    {
        Canvas.Owner.IsActive = IsRunning = false;
    }

    protected override void OnCreated()
    {
        Canvas.Camera = UICamera.Instance?.Camera;
        Canvas.Owner.IsActive = false;
        WinButton.OnClick += CompleteLevel;
        LoseButton.OnClick += CompleteLevel;
    }

    protected override void OnUpdate()
    {
        if (IsRunning)
            Cube.LocalRotation *= Rotations.Euler(0, DegreesPerSecond * Clock.Delta, 0);
    }

    private static void CompleteLevel() => GameManager.Instance.CompleteLevel();
}

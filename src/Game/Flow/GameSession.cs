/*
 * Drives a small button panel laid over a level. OnCreated wires the buttons and keeps the canvas
 * hidden until RunLevel shows it, sets the cube turning and requests a delayed hint on the win
 * button. StopLevel hides the canvas, halts the cube and clears the hints.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A test panel that a level scene may carry at its root, to complete the level or try the hints.</summary>
public sealed class GameSession : Component
{
    private const float DegreesPerSecond = 90;
    private const float HintDelay = 3;

    private static readonly Vector3 HintOffset = new(0, -40, 0);

    /// <summary>
    /// Flipped by ToggleTutorial alone. The hint from RunLevel leaves it false, so the first click
    /// shows the shade and hint instead of hiding them.
    /// </summary>
    private bool _isTutorialActive;

    public required Canvas Canvas { get; init; }

    public required VeltoButton WinButton { get; init; }

    public required VeltoButton LoseButton { get; init; }

    public required VeltoButton ClickTutorialButton { get; init; }

    /// <summary>Turns while the session runs.</summary>
    public required Transform Cube { get; init; }

    /// <summary>
    /// Hides the inherited member of that name, so a read through a Component reference does not
    /// get this value.
    /// </summary>
    public new bool IsRunning { get; private set; }

    private static TutorialController Tutorial => GameManager.Instance.TutorialController;

    public void RunLevel()
    {
        Canvas.Owner.IsActive = IsRunning = true;
        Tutorial.ClickTutorial.ShowBindedToUiObject(WinButton.Transform, HintOffset, HintDelay);
    }

    public void StopLevel()
    {
        Canvas.Owner.IsActive = IsRunning = false;
        Tutorial.HideAll();
    }

    protected override void OnCreated()
    {
        Canvas.Camera = UICamera.Instance?.Camera;
        Canvas.Owner.IsActive = false;
        WinButton.OnClick += CompleteLevel;
        LoseButton.OnClick += CompleteLevel;
        ClickTutorialButton.OnClick += ToggleTutorial;
    }

    protected override void OnUpdate()
    {
        // Scaling by the frame time keeps the speed independent of frame rate: a frame of 0.02 s
        // turns the cube 1.8 degrees.
        if (IsRunning)
            Cube.LocalRotation *= Rotations.Euler(0, DegreesPerSecond * Clock.Delta, 0);
    }

    private static void CompleteLevel() => GameManager.Instance.CompleteLevel();

    private void ToggleTutorial()
    {
        _isTutorialActive = !_isTutorialActive;
        if (!_isTutorialActive)
        {
            Tutorial.HideAll();
            return;
        }

        Tutorial.Shade.ShowBindedToRectTransform(ClickTutorialButton.Transform);
        Tutorial.ClickTutorial.ShowBindedToUiObject(ClickTutorialButton.Transform, HintOffset);
    }
}

namespace Doreruvavi;

/// <summary>A step of the first tutorial. It waits until no screen is open and does not outlive its level.</summary>
public abstract class TutorialStep() : IngameAction(IngameLocationType.Level)
{
    /// <summary>The priority of steps and gifts alike, so that they come in the order in which they were queued.</summary>
    public const int StepPriority = 16;

    private const float TurnSeconds = 1;

    public override int Priority => StepPriority;

    public override int RequiredScreensCount => 0;

    public override bool IsOneLocationLifeTime => true;

    protected static TutorialController Hints => TutorialController.Current;

    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    /// <summary>However a step ends, its hint goes with it. When the game shuts down, the overlay may have gone first.</summary>
    protected override void SetCompleted()
    {
        GameManager.Instance?.TutorialController.IfAlive()?.HideAll();
        base.SetCompleted();
    }

    /// <summary>Turns the camera towards an object and then goes on, unless the step was ended meanwhile.</summary>
    protected void Face(DragObject dragObject, OrbitCameraController camera, Action next) =>
        camera.MoveToPositionOnOrbit(dragObject.FocusTarget, 0, 0, TurnSeconds, () =>
        {
            if (!IsCompleted())
                next();
        });
}

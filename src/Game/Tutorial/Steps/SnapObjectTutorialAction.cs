namespace Doreruvavi;

/// <summary>Slides the hand from an object's item in the strip to its place, until the object is there.</summary>
public sealed class SnapObjectTutorialAction(DragObject dragObject) : TutorialStep
{
    /// <summary>How far an end of the path may drift on the overlay before the hand starts anew.</summary>
    private const float Slack = 2;

    private readonly DragObject _dragObject = dragObject;
    private Routine? _pointing;

    public override bool Equals(object? obj) =>
        obj is SnapObjectTutorialAction other && other._dragObject.Guid == _dragObject.Guid;

    public override int GetHashCode() => base.GetHashCode();

    public override void Execute()
    {
        if (_dragObject.IsSnapped)
        {
            SetCompleted();
            return;
        }

        _dragObject.OnSnappedChanged += OnSnappedChanged;
        _pointing = Scheduler?.StartRoutine(PointTheWay());
    }

    protected override void SetCompleted()
    {
        _dragObject.OnSnappedChanged -= OnSnappedChanged;
        _pointing?.Stop();
        base.SetCompleted();
    }

    // The place moves when the camera does, and the item when the strip scrolls or closes the gap that the last one left.
    private IEnumerator<Resume> PointTheWay()
    {
        var shown = new Vector4(float.MaxValue);
        while (_dragObject.ViewObject is { IsAlive: true } item)
        {
            var (from, to) = (item.Transform.Position, _dragObject.GetTargetCenter());
            var end = TutorialController.GameCameraToSurfacePoint(to);
            var path = new Vector4(TutorialController.UiToSurfacePoint(from), end.X, end.Y);
            if (Vector4.Distance(path, shown) > Slack)
            {
                shown = path;
                Hints.SlideTutorial.ShowBindedFromUiToWorldPosition(from, to);
            }

            yield return Resume.NextFrame;
        }
    }

    private void OnSnappedChanged(DragObject changed, bool isSnapped)
    {
        if (isSnapped && !IsCompleted())
            SetCompleted();
    }
}

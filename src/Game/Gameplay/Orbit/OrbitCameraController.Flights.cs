namespace Doreruvavi;

public sealed partial class OrbitCameraController
{
    private Tween? _moveTween;
    private Action? _onArrival;
    private bool _hasBegunFinalMove;

    /// <summary>Whether a scripted flight is under way.</summary>
    public bool IsFlying => _moveTween is { IsActive: true };

    /// <summary>Whether the camera is still on its way to a distance that <see cref="OnZoomSliderMoved"/> asked for.</summary>
    public bool IsZooming => Tween.IsAnimating(this);

    private Vector3 StartPosition => _cameraStartPosition ?? CameraTransform.Position;

    /// <summary>Swings once round the scene while moving in from the far limit.</summary>
    public void StartCameraMove(float duration, Action? callback = null)
    {
        CurrentDistance = Farthest;
        MoveToPositionOnOrbit(StartPosition, circleFlyCount: 1, Distance, duration, callback);
    }

    /// <summary>
    /// Turns back to the starting view and swings once round while moving out. A running flight ends without its callback, and
    /// later ones are refused.
    /// </summary>
    public void FinalCameraMove(float duration, Action? callback = null)
    {
        _onArrival = null;
        MoveToPositionOnOrbit(StartPosition, circleFlyCount: 1, Farthest, duration, callback);
        _hasBegunFinalMove = true;
    }

    /// <summary>Jumps to the end of the running flight, which calls back as it would have on arrival.</summary>
    public void FinishFlight() => _moveTween?.Finish();

    /// <summary>
    /// Flies the shorter way to a point's side of the orbit. A running flight is replaced and calls back at once, so that
    /// neither a hint nor a tutorial step is lost.
    /// </summary>
    /// <param name="circleFlyCount">Whole circles to fly after that, each taking the duration.</param>
    /// <param name="distance">Where the circles end; without circles the distance stays.</param>
    public void MoveToPositionOnOrbit(
        Vector3 worldPos, int circleFlyCount, float distance, float duration, Action? callback = null)
    {
        if (_hasBegunFinalMove)
            return;

        var replaced = IsFlying ? _onArrival : null;
        _onArrival = callback;
        _inertiaTween?.Kill();
        _moveTween?.Kill();
        _currentVelocity = Vector2.Zero;

        var view = (Centre - worldPos).Direction;
        var turn = Scalar.ShortestTurn(Yaw, float.RadiansToDegrees(MathF.Atan2(view.X, view.Z)));
        var flight = circleFlyCount > 0
            ? CircleRound(turn, circleFlyCount, distance, duration)
            : TurnTowards(turn, view, duration);
        _moveTween = flight.BoundTo(Owner).WhenMoved(ShowFlight).Then(callback);
        replaced?.Invoke();
    }

    /// <summary>Moves in or out to a <see cref="ZoomNormalized"/>, in place of any earlier such move.</summary>
    public void OnZoomSliderMoved(float value, float duration, Action? callback = null)
    {
        Tween.KillAll(this);
        TweenDistance(Scalar.Mix(Nearest, Farthest, Scalar.Clamp01(value)), duration).Tagged(this).BoundTo(Owner).Then(callback);
    }

    private TweenSequence TurnTowards(float turn, Vector3 view, float duration) => Tween.Sequence()
        .Add(TweenYaw(Yaw + turn, duration).Eased(Ease.OutCubic))
        .With(TweenPitch(ClampPitch(float.RadiansToDegrees(MathF.Asin(Math.Clamp(view.Y, -1, 1)))), duration));

    private TweenSequence CircleRound(float turn, int circles, float distance, float duration)
    {
        var turnSeconds = MathF.Abs(turn) / 360 * duration;
        return Tween.Sequence()
            .Add(TweenYaw(Yaw + turn, turnSeconds).Eased(Ease.InCubic))
            .Add(TweenYaw(Yaw + turn + circles * (turn < 0 ? -360 : 360), circles * duration).Eased(Ease.OutCubic))
            .With(TweenPitch((YMinLimit + YMaxLimit) / 2, turnSeconds).Eased(Ease.OutCubic))
            .With(TweenDistance(distance, circles * duration));
    }

    private Tween TweenYaw(float end, float duration) => Tween.To(() => Yaw, yaw => Yaw = yaw, end, duration);

    private Tween TweenPitch(float end, float duration) => Tween.To(() => Pitch, pitch => Pitch = pitch, end, duration);

    private Tween TweenDistance(float end, float duration) =>
        Tween.To(() => CurrentDistance, distance => CurrentDistance = distance, end, duration);

    // Listeners and the flight's callback read the camera, so it cannot wait for the late update.
    private void ShowFlight()
    {
        PlaceCamera();
        CameraRotated?.Invoke(this);
    }
}

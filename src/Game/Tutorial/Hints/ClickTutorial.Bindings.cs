namespace Doreruvavi;

public sealed partial class ClickTutorial
{
    /// <summary>Where the hand taps, and how often between two rests.</summary>
    public abstract class Params : BaseParams
    {
        public int ClicksCount { get; init; } = 1;

        /// <summary>Added to the target's position.</summary>
        public Vector3 Offset { get; init; }

        /// <summary>Whether the hand is placed anew in every frame.</summary>
        public abstract bool IsTrackingEnabled { get; }

        /// <summary>The point on the overlay's surface.</summary>
        public abstract Vector2 GetPosition();
    }

    /// <summary>On an object of the scene, or where it was last seen.</summary>
    public class BindToObject : Params
    {
        private Vector2 _lastKnownPosition;

        public Transform? Target { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Vector2 GetPosition() =>
            Target is { IsAlive: true } ? _lastKnownPosition = ToSurface(Target.Position + Offset) : _lastKnownPosition;

        private protected virtual Vector2 ToSurface(Vector3 point) => TutorialController.GameCameraToSurfacePoint(point);
    }

    /// <summary>On an object of the interface, or where it was last seen.</summary>
    public sealed class BindToUiObject : BindToObject
    {
        private protected override Vector2 ToSurface(Vector3 point) => TutorialController.UiToSurfacePoint(point);
    }

    public sealed class BindToUiPosition : Params
    {
        public Vector3 Position { get; init; }

        public override bool IsTrackingEnabled => false;

        public override Vector2 GetPosition() => TutorialController.UiToSurfacePoint(Position + Offset);
    }

    public sealed class BindToWorldPosition : Params
    {
        public Vector3 Position { get; init; }

        public override bool IsTrackingEnabled => false;

        public override Vector2 GetPosition() => TutorialController.GameCameraToSurfacePoint(Position + Offset);
    }
}

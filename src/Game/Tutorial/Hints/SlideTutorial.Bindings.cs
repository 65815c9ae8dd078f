namespace Doreruvavi;

public sealed partial class SlideTutorial
{
    /// <summary>Where the target appears on the overlay, or where it last did.</summary>
    private static Vector2 Locate(Transform? target, Vector3 offset, ref Vector2 lastKnown) => target is { IsAlive: true }
        ? lastKnown = TutorialController.GameCameraToSurfacePoint(target.Position + offset)
        : lastKnown;

    /// <summary>The two ends of the hand's path, on the overlay's surface.</summary>
    public abstract class Params : BaseParams
    {
        public abstract Vector2 GetFromPoint();

        public abstract Vector2 GetToPoint();
    }

    /// <summary>From a point of the interface to a point of the scene.</summary>
    public sealed class BindFromUiToWorldObjectsPair : Params
    {
        public Vector3 From { get; init; }

        public Vector3 To { get; init; }

        public override Vector2 GetFromPoint() => TutorialController.UiToSurfacePoint(From);

        public override Vector2 GetToPoint() => TutorialController.GameCameraToSurfacePoint(To);
    }

    /// <summary>Across one object of the scene.</summary>
    public sealed class BindToObject : Params
    {
        private Vector2 _lastKnownFrom;
        private Vector2 _lastKnownTo;

        public Transform? Target { get; init; }

        public Vector3 FromOffset { get; init; }

        public Vector3 ToOffset { get; init; }

        public override Vector2 GetFromPoint() => Locate(Target, FromOffset, ref _lastKnownFrom);

        public override Vector2 GetToPoint() => Locate(Target, ToOffset, ref _lastKnownTo);
    }

    /// <summary>From one object of the scene to another.</summary>
    public sealed class BindToObjectsPair : Params
    {
        private Vector2 _lastKnownFrom;
        private Vector2 _lastKnownTo;

        public Transform? Source { get; init; }

        public Transform? Destination { get; init; }

        public Vector3 SourceOffset { get; init; }

        public Vector3 DestinationOffset { get; init; }

        public override Vector2 GetFromPoint() => Locate(Source, SourceOffset, ref _lastKnownFrom);

        public override Vector2 GetToPoint() => Locate(Destination, DestinationOffset, ref _lastKnownTo);
    }

    /// <summary>Between two points of the scene.</summary>
    public sealed class BindToWorldPosition : Params
    {
        public Vector3 From { get; init; }

        public Vector3 To { get; init; }

        public override Vector2 GetFromPoint() => TutorialController.GameCameraToSurfacePoint(From);

        public override Vector2 GetToPoint() => TutorialController.GameCameraToSurfacePoint(To);
    }
}

using Engine.UI;

namespace Doreruvavi;

public sealed partial class TutorialShade
{
    /// <summary>Where the hole is and how the shade appears.</summary>
    public abstract class Params
    {
        /// <summary>The seconds until an animated shade starts to fade in.</summary>
        public float Delay { get; init; }

        /// <summary>The soft band outside the hole; when negative, the authored one.</summary>
        public float Margin { get; init; } = -1;

        /// <summary>The soft band inside the hole; when negative, the authored one.</summary>
        public float Padding { get; init; } = -1;

        public bool Animate { get; init; } = true;

        /// <summary>Whether the hole is placed anew in every frame.</summary>
        public abstract bool IsTrackingEnabled { get; }

        public abstract Rect GetTargetWorldRect();
    }

    /// <summary>A hole around a rectangle of the interface, or where it was last seen.</summary>
    public sealed class BindToRectTransform : Params
    {
        private Rect _lastRect;

        public UiRect? Target { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Rect GetTargetWorldRect() => Target is { IsAlive: true } ? _lastRect = Target.WorldRect : _lastRect;
    }

    /// <summary>A hole of a given size around an object's position, or where it was last seen.</summary>
    public sealed class BindToTransform : Params
    {
        private Rect _lastRect;

        public Transform? Target { get; init; }

        public Vector2 Size { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Rect GetTargetWorldRect() =>
            Target is { IsAlive: true } ? _lastRect = Rect.Around(Target.Position.AsVector2(), Size) : _lastRect;
    }
}

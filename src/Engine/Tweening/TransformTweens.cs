namespace Engine;

/// <summary>Tweens of a transform. Each has the transform as its target; angles are Euler angles in degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).BoundTo(transform);

        /// <summary>Moves to a local position.</summary>
        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).BoundTo(transform);

        /// <summary>Moves along the local x axis and leaves the others to other tweens.</summary>
        public Tween TweenLocalX(float end, float duration) =>
            TweenAxis(0, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .BoundTo(transform);

        /// <summary>Moves along the local y axis and leaves the others to other tweens.</summary>
        public Tween TweenLocalY(float end, float duration) =>
            TweenAxis(1, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .BoundTo(transform);

        /// <summary>Moves along a smooth curve through world positions, without turning.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> waypoints, float duration) =>
            Tween.Along(() => transform.Position, value => transform.Position = value, waypoints, duration).BoundTo(transform);

        /// <summary>Scales to a local scale.</summary>
        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).BoundTo(transform);

        /// <summary>Scales to a uniform local scale.</summary>
        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        /// <summary>Turns to a world rotation the shortest way.</summary>
        public Tween TweenRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, duration).BoundTo(transform);

        /// <summary>Turns to world angles the shortest way.</summary>
        public Tween TweenRotation(Vector3 angles, float duration) => transform.TweenRotation(Rotations.Euler(angles), duration);

        /// <summary>Turns to a local rotation the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration).BoundTo(transform);

        /// <summary>Turns to local angles the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 angles, float duration) =>
            transform.TweenLocalRotation(Rotations.Euler(angles), duration);

        /// <summary>Tweens the world angles as plain numbers from their values in 0..360, so 720 makes two full turns.</summary>
        public Tween TweenAngles(Vector3 end, float duration) =>
            Tween.To(() => transform.Angles, value => transform.Angles = value, end, duration).BoundTo(transform);

        /// <summary>Turns by angles about the transform's own axes. Several such tweens add up.</summary>
        public Tween TweenTurnBy(Vector3 angles, float duration) =>
            Tween.To(static () => Vector3.Zero, AddedTurn(transform), angles, duration).BoundTo(transform);

        /// <summary>Shakes the local position; see <see cref="Tween.Shake"/>.</summary>
        public Tween ShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(
                () => transform.LocalPosition, value => transform.LocalPosition = value,
                strength, duration, vibrato, randomness, fadeOut).BoundTo(transform);

        /// <summary>Shakes the rotation on top of any other turning; see <see cref="Tween.Shake"/>.</summary>
        public Tween ShakeRotation(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(static () => Vector3.Zero, AddedTurn(transform), strength, duration, vibrato, randomness, fadeOut)
                .BoundTo(transform);

        /// <summary>Punches the local position; see <see cref="Tween.Punch"/>.</summary>
        public Tween PunchPosition(Vector3 offset, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(
                () => transform.LocalPosition, value => transform.LocalPosition = value,
                offset, duration, vibrato, elasticity).BoundTo(transform);

        /// <summary>Punches the local scale; see <see cref="Tween.Punch"/>.</summary>
        public Tween PunchScale(Vector3 offset, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => transform.LocalScale, value => transform.LocalScale = value, offset, duration, vibrato, elasticity)
                .BoundTo(transform);
    }

    private static Tween TweenAxis(int axis, Func<Vector3> get, Action<Vector3> set, float end, float duration) =>
        Tween.To(() => get()[axis], value => set(get().WithElement(axis, value)), end, duration);

    // Applies only the change since the last call, so that what others do to the rotation meanwhile is kept.
    private static Action<Vector3> AddedTurn(Transform transform)
    {
        var applied = Vector3.Zero;
        return angles =>
        {
            var change = Quaternion.Inverse(Rotations.Euler(applied)) * Rotations.Euler(angles);
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * change);
            applied = angles;
        };
    }
}

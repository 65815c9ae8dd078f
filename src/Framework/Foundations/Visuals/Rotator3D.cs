namespace VeltoTools;

/// <summary>Spins a transform, whatever the time scale, and can put it back as it stood.</summary>
public sealed class Rotator3D : Component
{
    private Quaternion? _defaultRotation;
    private Routine? _rotationRoutine;

    /// <summary>The axis, in the target's own space.</summary>
    public Vector3 Axes { get; init; } = Vector3.UnitY;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; init; } = 45;

    /// <summary>This object's own transform until <see cref="SetTarget"/> names another.</summary>
    public Transform Target { get => field ?? Transform; private set; }

    private bool IsRotating => _rotationRoutine is { IsRunning: true };

    public void SetTarget(Transform target)
    {
        Target = target;
        SetAsDefault();
    }

    /// <summary>Remembers the target's present rotation as the one to return to.</summary>
    public void SetAsDefault() => _defaultRotation = Target.LocalRotation;

    public void ResetToDefault() => Target.LocalRotation = _defaultRotation ?? Target.LocalRotation;

    public void StartRotation()
    {
        if (IsRotating)
            return;

        _defaultRotation ??= Target.LocalRotation;
        _rotationRoutine = StartRoutine(Spin());
    }

    /// <summary>Does nothing, not even the reset, unless it is spinning.</summary>
    public void StopRotation(bool resetToDefault = true)
    {
        if (!IsRotating)
            return;

        _rotationRoutine!.Stop();
        if (resetToDefault)
            ResetToDefault();
    }

    protected override void OnCreated() => SetTarget(Transform);

    private IEnumerator<Resume> Spin()
    {
        while (true)
        {
            var step = Rotations.About(Axes, AngularSpeed * Clock.UnscaledDelta);
            Target.LocalRotation = Quaternion.Normalize(Target.LocalRotation * step);
            yield return Resume.NextFrame;
        }
    }
}

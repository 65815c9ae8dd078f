namespace Kelvor.ApplicationHost;

/// <summary>The host's scene object, which outlives every scene.</summary>
public interface IAppHostObject
{
    /// <summary>Runs the routine at once to its first wait, and on for as long as the application lives.</summary>
    Routine StartRoutine(IEnumerator<Resume> routine);

    void StopRoutine(Routine? routine);

    /// <summary>Takes a service's object under the host; a missing or destroyed one is ignored.</summary>
    void AddChild(SceneObject? child, HostObjectOptions options = HostObjectOptions.None);
}

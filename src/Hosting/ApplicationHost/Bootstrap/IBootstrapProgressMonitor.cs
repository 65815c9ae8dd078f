namespace Kelvor.ApplicationHost;

/// <summary>Follows the start-up step by step, for a loading bar.</summary>
public interface IBootstrapProgressMonitor
{
    void StepRunning(IBootstrapProgressContext context);

    /// <summary>Not called for a step that failed.</summary>
    void StepCompleted(IBootstrapProgressContext context);
}

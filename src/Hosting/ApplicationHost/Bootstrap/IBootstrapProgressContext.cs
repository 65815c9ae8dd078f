namespace Kelvor.ApplicationHost;

/// <summary>How far the start-up has come.</summary>
public interface IBootstrapProgressContext
{
    /// <summary>Fixed before the first step runs.</summary>
    int TotalSteps { get; }

    int CompletedSteps { get; }
}

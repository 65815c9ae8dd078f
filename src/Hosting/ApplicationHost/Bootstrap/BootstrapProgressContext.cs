namespace Kelvor.ApplicationHost;

/// <summary>How far the start-up has come, and which step it is at.</summary>
public sealed class BootstrapProgressContext : IBootstrapProgressContext
{
    public int TotalSteps { get; set; }

    public int CompletedSteps { get; set; }

    public AppHostLayer Layer { get; set; }

    public AppHostQueue Queue { get; set; }

    public string? ServiceName { get; set; }
}

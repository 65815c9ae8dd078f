namespace Kelvor.ApplicationHost;

/// <summary>One step of the start-up.</summary>
public interface IAppHostAction
{
    AppHostLayer Layer { get; }

    AppHostQueue Queue { get; }

    /// <summary>The name under which the step is logged and timed, if any.</summary>
    string? ServiceName { get; }

    Task Execute(IAppHost host, CancellationToken token);
}

using Kelvor.Ioc;

namespace Kelvor.ApplicationHost;

/// <summary>A step that calls a function, and is logged under that function's name.</summary>
public abstract class DelegateAction<TFunction>(AppHostLayer layer, AppHostQueue queue, string? serviceName, TFunction action)
    : IAppHostAction
    where TFunction : Delegate
{
    public AppHostLayer Layer => layer;

    public AppHostQueue Queue => queue;

    public string? ServiceName => serviceName;

    protected TFunction Function { get; } = action ?? throw new ArgumentNullException(nameof(action));

    public abstract Task Execute(IAppHost host, CancellationToken token);

    public override string ToString() =>
        Function.Method.DeclaringType is { } owner
            ? $"{TypeNameHelper.GetTypeDisplayName(owner)}.{Function.Method.Name}"
            : Function.Method.Name;
}

namespace Kelvor.Ioc;

/// <summary>Owns the instances that the container made, and disposes them newest first.</summary>
internal sealed class ServiceProviderEngineScope(ServiceProviderEngine engine) : IServiceProvider, IDisposable
{
    private readonly List<IDisposable> _disposables = [];
    private bool _disposed;

    /// <summary>The cached instances by cache key; also the lock of this scope.</summary>
    public Dictionary<object, object?> ResolvedServices { get; } = [];

    public ServiceProviderEngine Engine => engine;

    public object? GetService(Type serviceType) =>
        _disposed ? throw new ObjectDisposedException(nameof(IServiceProvider)) : engine.GetService(serviceType, this);

    public void CaptureDisposable(object? service)
    {
        if (service is not IDisposable disposable || service == this)
            return;

        lock (ResolvedServices)
            _disposables.Add(disposable);
    }

    public void Dispose()
    {
        lock (ResolvedServices)
        {
            if (_disposed)
                return;

            _disposed = true;
            for (var i = _disposables.Count - 1; i >= 0; i--)
                _disposables[i].Dispose();

            _disposables.Clear();
            ResolvedServices.Clear();
        }
    }
}

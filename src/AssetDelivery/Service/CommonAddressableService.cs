/*
 * Holds the service's state and takes it through start-up. Configure must come first, as it sets
 * the enabled flag, registry and logger; RunAsync then starts the remote assets, updates catalogs
 * if asked, runs the variant's hook and marks the service ready. A failed engine start does not
 * stop that: it is remembered in _initialized and the stored exception, and the Assert methods
 * turn this state into exceptions for callers.
 */
using Engine.Bundles;
using Kelvor.Threading;
using VeltoTools.Addressable.Operations;
using VeltoTools.Loggers;

namespace VeltoTools.Addressable;

/// <summary>The asset delivery service, less the hooks in which release and development builds differ.</summary>
public abstract partial class CommonAddressableService : IAddressableService
{
    private const int RememberedKeys = 32;

    private readonly DownloadedAssetsCache _downloadedAssetsCache = new(RememberedKeys);
    /// <summary>
    /// Never null: the default stays in use unless the configuration given to RunAsync brings its
    /// own factory.
    /// </summary>
    private IOperationsFactory _operationsFactory = new DefaultOperationsFactory();
    private IOperationPolicy? _defaultPolicy;
    private AddressableRegistry? _registry;
    /// <summary>
    /// May be null, hence the null-conditional calls at each use.
    /// </summary>
    private ILogger? _logger;
    private ServiceStatus _serviceStatus;
    private bool _enabled;
    private bool _initialized;
    /// <summary>
    /// Kept so that a later call refused for lack of initialization can carry the cause of the
    /// failed start.
    /// </summary>
    private Exception? _initializeRemoteAssetsException;

    /// <summary>
    /// New has to stay first, because the status field is never set explicitly at construction and
    /// starts at the enum's zero value.
    /// </summary>
    private enum ServiceStatus
    {
        New,
        Configured,
        Ready,
    }

    /// <summary>
    /// Stricter than the configured flag. If the configuration enables the service but the engine
    /// fails to start, _enabled and IsReady are true and _initialized is false, so this gives
    /// false.
    /// </summary>
    public virtual bool IsEnabled => _enabled && _initialized && IsReady;

    /// <summary>
    /// Ready means that start-up has finished, not that it succeeded; a disabled service becomes
    /// ready too.
    /// </summary>
    public virtual bool IsReady => _serviceStatus == ServiceStatus.Ready;

    public bool IsConfigured => _serviceStatus != ServiceStatus.New;

    /// <summary>What the configuration says, however start-up went.</summary>
    public bool IsEnabledInternal => _enabled;

    private AddressableRegistry Registry => AssertRegistryExists();

    /// <summary>
    /// Sets the status back to Configured, so calling this on a running service makes the readiness
    /// asserts throw until RunAsync completes again.
    /// </summary>
    public void Configure(AddressableServiceConfig config)
    {
        _enabled = config.Enabled;
        _registry = AddressableRegistry.LoadFromResources();
        _logger = LoggerUtils.GetLoggerWrapper(config.Loggers, createStubIfRequired: false);
        _serviceStatus = ServiceStatus.Configured;
        _logger?.LogInfo("Service configured.");
    }

    /// <summary>Starts the service. What the engine reports as failed, a silent server included, is only logged.</summary>
    public async Task RunAsync(AddressableServiceConfig config, CancellationToken token)
    {
        _defaultPolicy = config.DefaultPolicy;
        _operationsFactory = config.OperationsFactory ?? _operationsFactory;
        // The conditions run left to right: a disabled service starts nothing, and a failed start
        // skips the catalogs. The flag is the one stored by Configure, not the one in this config.
        if (_enabled && await InitializeRemoteAssetsAsync() && config.PerformCatalogUpdates)
        {
            // Matches only a list with at least one entry, so both null and an empty list skip the
            // update.
            if (await CheckForCatalogUpdatesAsync() is [_, ..] catalogs)
                await UpdateCatalogsAsync(catalogs);
        }

        // Runs even when the service is disabled or failed to start. The status is not yet Ready,
        // so members that assert readiness throw inside the hook, and an exception from it keeps
        // the service from becoming ready.
        await RunInternalAsync(config, token);
        _serviceStatus = ServiceStatus.Ready;
        _logger?.LogInfo("Service ready.");
    }

    public virtual bool IsInternetReachable() => Network.IsReachable;

    public virtual Task WaitForInternetReachableAsync(CancellationToken? token = null) =>
        NetworkUtils.WaitForInternetReachableAsync(token);

    public virtual bool IsAssetExists(object key)
    {
        AssertServiceReady();
        return KeyedAssets.Sources.Any(source => source.Keys.Contains(key));
    }

    /// <summary>
    /// The cast is essential: without it the call would choose this same overload and recurse
    /// without end.
    /// </summary>
    public virtual bool IsAssetExists(string key) => IsAssetExists((object)key);

    /// <summary>
    /// Only null falls back to the global token. A caller who passes CancellationToken.None keeps
    /// it and so opts out of application-wide cancellation.
    /// </summary>
    protected static CancellationToken OrGlobal(CancellationToken? token) => token ?? AppCancellationTokenSource.GlobalToken;

    /// <summary>A variant's own start-up, just before the service becomes ready.</summary>
    protected virtual Task RunInternalAsync(AddressableServiceConfig config, CancellationToken token) => Task.CompletedTask;

    private async Task<bool> InitializeRemoteAssetsAsync()
    {
        _logger?.LogInfo("Initializing remote assets.");
        var start = RemoteAssets.Start();
        await WaitForOperationComplete(
            start, "Remote assets successfully initialized.", "Failed to initialize remote assets. Disable service.");
        _initializeRemoteAssetsException = start.Error;
        return _initialized = start.Status == AssetStatus.Succeeded;
    }

    private async Task<IReadOnlyList<string>?> CheckForCatalogUpdatesAsync()
    {
        _logger?.LogInfo("Checking for catalog updates.");
        var check = RemoteAssets.FindUpdates();
        await WaitForOperationComplete(
            check, "Checking for catalog updates successfully completed.", "Failed to check for catalog updates.");
        return check.Result;
    }

    private Task UpdateCatalogsAsync(IReadOnlyList<string> catalogs)
    {
        _logger?.LogInfo("Updaing catalogs.");
        return WaitForOperationComplete(
            RemoteAssets.Update(catalogs), "Updaing catalogs successfully completed.", "Failed to update catalogs.");
    }

    /// <summary>Awaits a start-up step, logs how it went and releases it. The engine limits how long it can take.</summary>
    private async Task WaitForOperationComplete(AssetOperation handle, string success, string failure)
    {
        await handle.Ended;
        if (handle.Error is { } error)
            _logger?.LogError(failure, error);
        else
            _logger?.LogInfo(success);

        handle.Release();
    }

    /// <summary>
    /// The order decides which message the caller sees. Initialization comes last because
    /// _initialized is also false before start-up and in a disabled service, where the first two
    /// messages name the real reason.
    /// </summary>
    private void AssertServiceWorks()
    {
        AssertServiceReady();
        AssertServiceEnabled();
        AssertAddressableInitialized();
    }

    private void AssertServiceReady()
    {
        if (_serviceStatus != ServiceStatus.Ready)
            throw new InvalidOperationException("Service is not ready.");
    }

    private void AssertServiceEnabled()
    {
        if (!_enabled)
            throw new InvalidOperationException("Service is not enabled.");
    }

    private void AssertAddressableInitialized()
    {
        if (!_initialized)
            throw new InvalidOperationException("Addressable is not initialized.", _initializeRemoteAssetsException);
    }

    private AddressableRegistry AssertRegistryExists() =>
        _registry ?? throw new InvalidOperationException("AddressableRegistry not exists.");
}

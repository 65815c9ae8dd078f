using VeltoTools.Addressable;

namespace Doreruvavi;

/// <summary>A scene that can be downloaded, loaded and unloaded, wherever it comes from.</summary>
public interface ISceneHandle
{
    string? SceneName { get; }

    /// <summary>The first such component on a top object of the loaded scene.</summary>
    T? GetComponentInRoot<T>()
        where T : class;

    Task<bool> IsDownloadedAsync(CancellationToken? token = null);

    /// <summary>The bytes that are still to be downloaded.</summary>
    Task<long> GetDownloadSizeAsync(CancellationToken? token = null);

    Task DownloadAsync(IOperationProgress? progress, IOperationPolicy? policy, CancellationToken? token = null);

    Task LoadAsync(IOperationProgress? progress, IOperationPolicy? policy, CancellationToken? token = null);

    Task UnloadAsync(IOperationProgress? progress, CancellationToken? token = null);
}

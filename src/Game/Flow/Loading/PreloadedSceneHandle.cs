/*
 * Presents a scene already in memory through ISceneHandle, so the download members answer at once
 * with completed tasks. LoadAsync throws at the call itself, not through its task.
 */
using VeltoTools;
using VeltoTools.Addressable;

namespace Doreruvavi;

/// <summary>The handle of a scene that is loaded already.</summary>
public sealed class PreloadedSceneHandle(Scene scene) : ISceneHandle
{
    public string SceneName => scene.Name;

    public T? GetComponentInRoot<T>()
        where T : class => scene.FindInRoots<T>();

    public Task<bool> IsDownloadedAsync(CancellationToken? token = null) => Task.FromResult(true);

    public Task<long> GetDownloadSizeAsync(CancellationToken? token = null) => Task.FromResult(0L);

    public Task DownloadAsync(IOperationProgress? progress, IOperationPolicy? policy, CancellationToken? token = null) =>
        Task.CompletedTask;

    /// <exception cref="NotImplementedException">Always: the handle does not know where its scene came from.</exception>
    public Task LoadAsync(IOperationProgress? progress, IOperationPolicy? policy, CancellationToken? token = null) =>
        throw new NotImplementedException("A preloaded scene cannot be loaded again.");

    /// <summary>
    /// A scene no longer loaded gives a completed task, so a repeated call after unloading does
    /// nothing. The token goes only to Join, not to the unload, and progress receives no reports.
    /// </summary>
    public Task UnloadAsync(IOperationProgress? progress, CancellationToken? token = null) =>
        scene.IsLoaded ? Scenes.Unload(scene).Join(token) : Task.CompletedTask;
}

namespace Engine.Rendering;

/// <summary>Data that the graphics device keeps a copy of. It is complete without a device.</summary>
public abstract class GraphicsResource : DataAsset
{
    /// <summary>Counts changes, so that a device can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The device's copy. Only a device reads or sets this.</summary>
    public IDisposable? DeviceCopy { get; set; }

    protected void MarkChanged() => Version++;

    /// <summary>Frees the device's copy now; that of a forgotten resource goes after a garbage collection.</summary>
    protected override void OnDestroyed()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}

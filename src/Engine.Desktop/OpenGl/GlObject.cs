namespace Engine.Desktop.OpenGl;

/// <summary>The device's copy of a resource. It is deleted on the device's thread, also when it was merely forgotten.</summary>
internal abstract class GlObject(GlDevice device) : IDisposable
{
    ~GlObject() => Device.DeleteLater(this);

    public GlDevice Device { get; } = device;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.DeleteLater(this);
    }

    public abstract void Delete();
}

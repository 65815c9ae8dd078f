using Kelvor.ApplicationHost;
using Tolvo.SoundTolvoger;

namespace VeltoTools;

/// <summary>Registers the audio service. It acts only as a fallback, and the sound manager must exist by then.</summary>
public sealed class AudioServiceModule(bool isFallback) : IAppHostModule
{
    public const string ServiceName = "AudioService";

    public void AttachToAppHostBuilder(IAppHostBuilder builder)
    {
        if (isFallback)
            builder.AddFallbackAction(ServiceName, CreateService);
    }

    private static IAudioService CreateService()
    {
        if (SoundTolvoger.IsReady())
            return new SkeldaSoundTolvoger();

        Log.Warning("Failed to resolve audio service implementation. SoundTolvoger.Instance == null.");
        return new AudioServiceStub();
    }
}

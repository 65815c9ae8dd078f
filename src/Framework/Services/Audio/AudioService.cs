using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Reaches the audio service.</summary>
public abstract class AudioService : ServiceSingleton<IAudioService>;

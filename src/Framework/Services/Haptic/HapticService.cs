using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Reaches the haptic service.</summary>
public abstract class HapticService : ServiceSingleton<IHapticService>;

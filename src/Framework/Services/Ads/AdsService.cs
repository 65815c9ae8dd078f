using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Reaches the ads service, if one is registered.</summary>
public abstract class AdsService : ServiceNullableSingleton<IAdsService>;

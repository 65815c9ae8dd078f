using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Reaches the user-input service, if one is registered.</summary>
public abstract class UserInputService : ServiceNullableSingleton<IUserInputService>;

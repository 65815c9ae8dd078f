namespace Kelvor.Ioc;

/// <summary>Marks the owner of the scopes. There is only the root scope, so it has no operations.</summary>
public interface IServiceScopeFactory;

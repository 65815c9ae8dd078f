namespace Kelvor.ApplicationHost;

/// <summary>A pluggable part of the application.</summary>
public interface IAppHostModule
{
    /// <summary>Adds the module's actions, and any further modules, to the builder.</summary>
    void AttachToAppHostBuilder(IAppHostBuilder builder);
}

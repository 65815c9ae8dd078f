using Kelvor.ApplicationHost;

namespace VeltoTools.DrovekTools;

public static class DrovekModuleExtensions
{
    /// <summary>Adds the publisher's SDK to the application.</summary>
    public static IAppHostBuilder AddDrovek(this IAppHostBuilder builder) =>
        builder.AddModule(new DrovekModule(), AddModuleOptions.None);
}

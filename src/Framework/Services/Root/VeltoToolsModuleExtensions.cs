using Kelvor.ApplicationHost;
using VeltoTools.UI;

namespace VeltoTools;

/// <summary>Adds the framework to an application.</summary>
public static class VeltoToolsModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddVeltoTools(VeltoToolsConfig config) => builder.AddModule(new VeltoToolsModule(config));

        /// <summary>Adds the framework with the default configuration, changed by the action if there is one.</summary>
        public IAppHostBuilder AddVeltoTools(Action<VeltoToolsConfig>? action = null)
        {
            var config = VeltoToolsConfig.CreateDefault();
            action?.Invoke(config);
            return builder.AddVeltoTools(config);
        }

        /// <summary>Adds a step that loads the scene of a screen, as its namesake of the host does.</summary>
        public IAppHostBuilder LoadScene<T>(bool force = false) => builder.LoadScene(UIScreenLayout.GetSceneName<T>(), force);
    }
}

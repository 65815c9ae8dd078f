using Engine.Rendering;
using Kelvor.ApplicationHost;

namespace VeltoTools.UI;

/// <summary>Gives a host the framework's splash.</summary>
public static class VeltoAppSplashExtensions
{
    public const string DefaultSplashResourcePath = "AppSplash/DefaultAppSplash";

    extension(IAppHostBuilder builder)
    {
        /// <summary>Without a configuration, the view is the first one in the loaded scenes.</summary>
        public IAppHostBuilder SetVeltoApplicationSplash(VeltoAppSplashConfig? config = null) =>
            builder.SetApplicationSplash(new VeltoAppSplashController(config));

        public IAppHostBuilder SetVeltoApplicationSplash(Action<VeltoAppSplashConfig> configure)
        {
            var config = new VeltoAppSplashConfig();
            configure(config);
            return builder.SetVeltoApplicationSplash(config);
        }

        public IAppHostBuilder SetVeltoApplicationSplash(VeltoAppSplash splash) =>
            builder.SetVeltoApplicationSplash(new VeltoAppSplashConfig { Splash = splash });

        public IAppHostBuilder SetVeltoApplicationSplash(DefaultAppSplash splash, Sprite? background)
        {
            splash.BackgroundSprite = background;
            return builder.SetVeltoApplicationSplash(splash);
        }

        /// <summary>Uses the built-in view with this picture.</summary>
        public IAppHostBuilder SetVeltoApplicationSplash(Sprite background) => builder.SetVeltoApplicationSplash(
            Assets.Require<Template<DefaultAppSplash>>(DefaultSplashResourcePath).Spawn(), background);
    }
}

using Engine.Input;
using Engine.Rendering;
using Tolvo.SoundTolvoger;
using VeltoTools.UI;

namespace VeltoTools;

/// <summary>Registers what the framework looks up by name. A game calls it once, before its first scene.</summary>
public static class BuiltInAssets
{
    /// <summary>Registers the framework's assets, and the game's settings from content/GameSettings.json.</summary>
    /// <param name="create">Makes the settings with what only code may set, such as the kind of build.</param>
    public static void Register(Func<VeltoGameSettings> create)
    {
        Register();
        Assets.Register(VeltoGameSettings.AssetName, () => JsonAsset.Fill(create(), VeltoGameSettings.AssetName));
    }

    /// <summary>Registers the framework's own assets. Registering a name again replaces that asset.</summary>
    public static void Register()
    {
        JsonAsset.Register<BuildInfoData>(BuildInfoData.DataAssetName);
        Assets.Register(nameof(VeltoToolsAssets), CreateToolsAssets);
        Assets.Register(nameof(AudioLibrary), static () => new AudioLibrary
        {
            DefaultButtonClick = Assets.Find<SoundClip>("sounds/click"),
            DefaultToggleClick = Assets.Find<SoundClip>("sounds/toggle"),
            DefaultScreenOpening = Assets.Find<SoundClip>("sounds/screen_open"),
        });
        Assets.Register(GameMixer.AssetName, GameMixer.Create);
        Assets.Register(DefaultAlerts.AssetName, DefaultAlerts.CreateTemplate);
        Assets.Register(VeltoAppSplashExtensions.DefaultSplashResourcePath, static () => DefaultAppSplash.Template);
    }

    /// <summary>The asset of that name; when there is none, an empty one takes the name.</summary>
    internal static T FindOrCreate<T>(string name) where T : DataAsset, new()
    {
        if (Assets.Find<T>(name) is { } asset)
            return asset;

        Assets.Register(name, static () => new T());
        return Assets.Require<T>(name);
    }

    private static VeltoToolsAssets CreateToolsAssets()
    {
        var back = new InputAction("Back", ActionTrigger.Key(Key.Escape));
        return new VeltoToolsAssets
        {
            InputActionsAsset = new ActionMap("Game") { back },
            BackButtonAction = back,
            RadialGradientSprite = Sprite.Find("ui/radial"),
            RadialGradientInvertedSprite = Sprite.Find("ui/radial_inverted"),
        };
    }
}

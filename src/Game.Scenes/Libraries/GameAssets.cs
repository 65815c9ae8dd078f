/*
 * Registers the factories for the game's shared data assets, most of them under the name of the
 * asset's type. Register is the one entry point; the settings it offers combine the configuration
 * passed in with one flag per language.
 */
using Engine.Rendering;
using Profile;
using VeltoTools;

namespace Doreruvavi.Scenes;

/// <summary>The data assets that the game looks up by name.</summary>
public static class GameAssets
{
    private const string StoreId = "1000000001";

    private static readonly string[] Flags = ["en", "de", "es", "fr", "it", "pt", "ru"];

    public static void Register(BuildConfiguration configuration)
    {
        // A lambda, since this factory needs the configuration as an argument.
        BuiltInAssets.Register(() => CreateSettings(configuration));
        Assets.Register(nameof(EntityViewDescriptorsLibrary), CurrencyLooks.Create);
        Assets.Register(nameof(ProfileAvatarViewsLibrary), AvatarLooks.Create);
        Assets.Register(nameof(ProfileAvatarList), AvatarLooks.CreateList);
        GiftDisplays.Register();
        Assets.Register(nameof(FeedbacksLibrary), Feedbacks.CreateLibrary);
        Assets.Register(nameof(GameAudioLibrary), Feedbacks.CreateAudioLibrary);
    }

    private static GameSettings CreateSettings(BuildConfiguration configuration) => new()
    {
        BuildConfiguration = configuration,
        AppleAppId = StoreId,
        Localization = new() { Resources = [.. Flags.Select(Flag)] },
    };

    /// <summary>
    /// The language code completes the sprite's path: "de" loads ui/flag_de, so a new entry in
    /// Flags needs a sprite of that name.
    /// </summary>
    private static CultureResources Flag(string language) => new(language, Sprite.Load($"ui/flag_{language}"));
}

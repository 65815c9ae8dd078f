using Doreruvavi.Home;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The lobby: a meadow and the Play button. Avatar, coins, settings and tabs are the HUD's.</summary>
internal static class LobbyScene
{
    public static SceneObject Build() => new ScreenRoot("Lobby")
    {
        RoadmapView.Create(),
        new UiObject("Play", Place.Bottom(620, 200, y: 270).Pivoted(Alignment.Center))
        {
            new IdleMotion { Breath = 0.018f, Period = 1.6f },
            Plate.Shadow(0.45f),
            Plate.Decor("ui/rounded_48", Place.Fill(-9), Theme.Paper),
            Buttons.Worded(Tone.Primary, "play_key", Place.Fill(), textSize: 100).Out(out var play),
        },
        new LobbyScreen { PlayButton = play, MuteOpenSfx = true },
    };
}

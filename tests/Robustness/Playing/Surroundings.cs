using Doreruvavi;
using Doreruvavi.Home;
using Engine.UI;
using VeltoTools.UI;

namespace Robustness;

/// <summary>What a player can see and try, whatever state the game is in. Nothing here takes that state for granted.</summary>
internal static class Surroundings
{
    extension(Random random)
    {
        public bool OneIn(int many) => random.Next(many) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    extension(TestEngine game)
    {
        public bool ShowsAdvertisement => game.Runtime.IsHeld;

        /// <summary>Whether a level is waiting for the player, with nothing over it.</summary>
        public bool IsPlayable => game is { ShowsAdvertisement: false, IsSettled: true }
            && UIScreenLayout.Screens.Count == 0
            && Level.Current is { IsAlive: true, IsCompleted: false }
            && game.LevelHud.LevelObjectsSelector.ScrollRect.ScrollsHorizontally
            && game.Strip.Count > 0;

        public bool IsInLobby => game is { ShowsAdvertisement: false, IsSettled: true }
            && UIScreenLayout.Screens is [LobbyScreen];

        /// <summary>The controls that a click would reach.</summary>
        public List<Control> ReachableControls => Scenes.FindAll<Control>().FindAll(control =>
            control.IsUsable && game.Shows(control.ScreenPoint)
            && UiHits.Top(control.ScreenPoint)?.Graphic.Owner.FindAbove<Control>() == control);

        public bool Shows(Vector2 point) => new Rect(Vector2.Zero, game.Platform.ScreenSize).Contains(point);

        public void SetFocus(bool hasFocus) =>
            game.Play(new PlatformEvent(hasFocus ? PlatformEventKind.Resumed : PlatformEventKind.Paused));

        /// <summary>Makes one move towards a level that can be played: Play in the lobby, and elsewhere any way out.</summary>
        public void HeadForLevel(Random random)
        {
            if (game.ShowsAdvertisement)
                game.WatchVideo();
            else if (game.IsInLobby)
                game.Click(game.Screen<LobbyScreen>()!.PlayButton);
            else if (UIScreenLayout.Screens.Count > 0 && game.ReachableControls is [_, ..] controls)
                game.Click(random.Pick(controls));

            game.RunFor(0.5);
        }
    }
}

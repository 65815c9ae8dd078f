/*
 * Walks the game from splash to coin flight, with one language and one level per case, and at each
 * stop takes a screenshot and searches the labels for faults.
 */
using System.Globalization;
using Doreruvavi;
using Doreruvavi.Home;
using Engine.UI;

namespace Playthrough;

public sealed class FlowLookTests
{
    [Theory]
    [InlineData("en", 1)]
    [InlineData("de", 2)]
    [InlineData("fr", 3)]
    [InlineData("ru", 4)]
    public void EveryTextIsTranslatedAndFits(string language, int level) =>
        Isolated.Run(language, level, static (language, level) =>
        {
            using var game = new DrawingEngine(configure: platform =>
                platform.Machine = platform.Machine with { Culture = new CultureInfo(language) });
            // BeginLaunch is used so that the splash can be looked at before the lobby is waited
            // for.
            game.BeginLaunch(Saves.AtLevel(level));
            game.RunFor(0.5);
            Look("splash");

            game.WaitFor<LobbyScreen>();
            Look("lobby");

            game.Play();
            game.AwaitIntro();
            game.Win();
            var result = game.WaitFor<ResultScreen>();
            game.RunFor(0.6);
            Look("result");

            game.Click(result.GetRewardButton);
            game.RunFor(0.8);
            Look("coins");

            void Look(string screen)
            {
                game.Screenshot($"{screen}-{language}");
                // A text without a translation shows its own key, such as play_key, so the ending
                // gives it away.
                Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Overflows || label.Text.EndsWith("_key"));
            }
        });
}

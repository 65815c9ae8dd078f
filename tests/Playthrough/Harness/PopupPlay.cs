using Doreruvavi;

namespace Playthrough;

/// <summary>Hearts, boosters and the tutorial, as a player meets them.</summary>
internal static class PopupPlay
{
    extension(TestEngine game)
    {
        public TutorialController Hints => GameManager.Instance.TutorialController;

        /// <summary>The tutorial's hint that is on the screen: "slide", "rotate", "zoom" or "none".</summary>
        public string Hint => game.Hints.SlideTutorial.IsRunning ? "slide"
            : game.Hints.RotateTutorial.IsRunning ? "rotate"
            : game.Hints.ZoomTutorial.IsRunning ? "zoom"
            : "none";

        /// <summary>The row of hearts as it is drawn: "*" is one under ice, "o" a full one and "." an empty one.</summary>
        public string Hearts => string.Concat(game.LevelHud.LivesController.Hearts.Select(heart =>
            heart.FreezeFull.IsRunning ? '*' : heart.FilledHeart.IsRunning ? 'o' : '.'));

        public BoosterButton HintButton => game.LevelHud.BoosterButtonsController.GetBooster(Currency.LightBulbBooster)!;

        public BoosterButton FreezeButton => game.LevelHud.BoosterButtonsController.GetBooster(Currency.LivesFreezeBooster)!;

        public (int Hints, int Freezes) BoosterStock =>
            (game.Save.GetCurrency(Currency.LightBulbBooster), game.Save.GetCurrency(Currency.LivesFreezeBooster));

        public void AwaitHint(string hint) => game.RunUntil(() => game.Hint == hint, seconds: 10, what: $"the {hint} hint");

        /// <summary>Drops the first object of the strip where it does not belong, and lets the heart react.</summary>
        public void Miss()
        {
            game.DragFromStrip(game.Strip[0], to: game.FarFromEveryGhost);
            game.RunFor(0.4);
        }

        public LivesRefillPopup LoseEveryLife()
        {
            while (game.Lives > 0)
                game.Miss();

            return game.WaitFor<LivesRefillPopup>();
        }

        /// <summary>Waits until the booster popup takes input, and gives its content.</summary>
        public BoosterBuyView AwaitBoosterOffer() => game.WaitFor<BoosterBuyPopup>().Owner.FindBelow<BoosterBuyView>()!;

        /// <summary>Two clicks with no frame between them to speak of.</summary>
        public void DoubleClick(Component target)
        {
            var point = target.ScreenPoint;
            game.Click(point);
            game.Click(point);
        }
    }
}

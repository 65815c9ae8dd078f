using Doreruvavi;
using Doreruvavi.Home;
using Doreruvavi.Scenes;
using Engine.UI;
using Newtonsoft.Json.Linq;
using VeltoTools;
using VeltoTools.UI;

namespace Playthrough;

/// <summary>The real game on a test engine. Use it inside <see cref="Isolated"/>; act through pointer and keys.</summary>
/// <example>
/// <code>
/// Isolated.Run(static () =>
/// {
///     using var game = new TestEngine();
///     game.Launch(Saves.AtLevel(2));
///     game.Play();
///     Assert.Single(game.Tracked("trackLevelStarted"));
/// });
/// </code>
/// A <see cref="DrawingEngine"/> can also take screenshots; two engines on one data folder are two runs.
/// </example>
internal static class GameRun
{
    extension(TestEngine game)
    {
        public GameSaveData Save => GameSaveData.Instance;

        /// <summary>The id of the loaded level, if there is one.</summary>
        public string? LevelId => GameManager.Instance.IsLevelRunning ? GameManager.Instance.CurrentLevelSettings?.Id : null;

        /// <summary>Whether no splash or transition covers the screen, and none is about to.</summary>
        public bool IsSettled => AppSplash.Current is null
            && !GameManager.Instance.IsChangingScene
            && !GameHudManager.Instance.LoadingSplash.MaskedSplashTransition.Owner.IsActive;

        /// <summary>What the HUD's coin counter reads.</summary>
        public string CoinCounter =>
            GameHudManager.Instance.ResourceCountersController.GetResourceCounter(Currency.Coins)!.Value!.Text.Text;

        /// <summary>The text of every active label.</summary>
        public List<string> ShownTexts => [.. Scenes.FindAll<Label>().Select(label => label.Text)];

        /// <summary>Every call that has reached the analytics, in this run and the ones before on the same data.</summary>
        public List<JObject> Analytics => game.DataFile("analytics.jsonl") is var journal && File.Exists(journal)
            ? [.. File.ReadLines(journal).Select(JObject.Parse)]
            : [];

        /// <summary>Starts the game and waits for the lobby, or for a new player the first level.</summary>
        /// <param name="save">Written as the save file first; see <see cref="Saves"/>.</param>
        /// <param name="remoteConfig">JSON that overrides "GameSettings.json".</param>
        /// <param name="configuration">The kind of build.</param>
        public void Launch(
            GameSaveData? save = null, string? remoteConfig = null, BuildConfiguration configuration = BuildConfiguration.Release)
        {
            game.BeginLaunch(save, remoteConfig, configuration);
            game.Settle();
        }

        /// <summary>Starts the game and returns with the splash still up.</summary>
        public void BeginLaunch(
            GameSaveData? save = null, string? remoteConfig = null, BuildConfiguration configuration = BuildConfiguration.Release)
        {
            if (save is not null)
                Saves.Write(save, game.DataFile(GameSaveData.FileName));

            if (remoteConfig is not null)
                File.WriteAllText(game.DataFile("remote-config.json"), remoteConfig);

            GameEntry.Start(configuration);
        }

        /// <summary>Waits until the splash or transition is gone.</summary>
        public void Settle() => game.RunUntil(() => game.IsSettled);

        /// <summary>Presses Play in the lobby and waits for the level.</summary>
        public void Play()
        {
            game.Click(game.WaitFor<LobbyScreen>().PlayButton);
            game.Settle();
        }

        /// <summary>The open screen of that type, if any.</summary>
        public T? Screen<T>()
            where T : class => UIScreenLayout.FindScreen<T>();

        /// <summary>Waits until a screen is open, uncovered and takes input.</summary>
        public T WaitFor<T>()
            where T : UIScreen
        {
            game.RunUntil(
                () => game.IsSettled && game.Screen<T>() is { } screen && CanvasGroup.AllowsInteraction(screen.Transform),
                what: typeof(T).Name);
            return game.Screen<T>()!;
        }

        public void WaitUntilClosed<T>()
            where T : UIScreen => game.RunUntil(() => game.Screen<T>() is null, what: $"{typeof(T).Name} to close");

        /// <summary>Takes the plain reward on the result screen and waits for what follows it.</summary>
        public void ClaimReward()
        {
            var result = game.WaitFor<ResultScreen>();
            game.RunFor(0.6);
            game.Click(result.GetRewardButton);
            game.WaitUntilClosed<ResultScreen>();
            game.Settle();
        }

        /// <summary>Sits through the advertisement that has just started, and closes it.</summary>
        public void WatchVideo()
        {
            game.RunFor(5.5);
            game.Press(Key.Enter);
            game.RunFor(0.3);
        }

        /// <summary>The analytics calls or events of one name, such as "trackLevelStarted" or "item_decor".</summary>
        public List<JObject> Tracked(string name) =>
            game.Analytics.FindAll(entry => (string?)entry["call"] == name || (string?)entry["eventName"] == name);

        public string DataFile(string name) => Path.Combine(game.Platform.DataFolder, name);
    }

    /// <summary>Draws the screen, and keeps it as "artifacts/screenshots/NAME.png" for people to look at.</summary>
    public static Picture Screenshot(this DrawingEngine game, string name)
    {
        var picture = game.Capture();
        picture.Save(Path.Combine(game.Platform.ContentFolder, "..", "artifacts", "screenshots", name + ".png"));
        return picture;
    }
}

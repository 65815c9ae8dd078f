/*
 * Lays a damaged copy of the shipped GameSettings.json as the remote configuration, and checks
 * that the player can still play or that something was logged. The first case of a series goes
 * through a launch; in later ones Reload applies the file before the game manager starts. Visit
 * then tours the menus and tries a level, and Judge checks that the save is kept and the file
 * unchanged.
 */
using System.Text;
using Doreruvavi;
using Doreruvavi.Scenes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VeltoTools;

namespace Robustness;

/// <summary>A remote configuration that repeats every shipped setting, damaged.</summary>
internal sealed class RemoteConfigMutations() : MutationCampaign("config")
{
    private const string FileName = "remote-config.json";

    private bool _hasPlayed;

    protected override string ClearErrors =>
        "^Failed to apply remote config|^Json(Reader|Serialization)Exception|^Invalid culture name"
        + "|^SceneLoadException|^There is no level to start";

    protected override Mutant Mutate(TestEngine game, Random random)
    {
        var tree = JObject.Parse(File.ReadAllText(Path.Combine(game.Platform.ContentFolder, "GameSettings.json")));
        // One case in four damages the raw text, which may then no longer parse; the others change
        // the tree and write it out as JSON again.
        if (random.OneIn(4))
            return Damage.Bytes(Encoding.UTF8.GetBytes(tree.ToString(Formatting.None)), random);

        var damage = Damage.Tree(tree, random);
        return new(Encoding.UTF8.GetBytes(tree.ToString()), damage);
    }

    /// <summary>
    /// The case number seeds the generator here just as in Run, so this foretells the damage that
    /// the case will have. The match relies on the description beginning with the setting's path.
    /// True ends the current series, unless the case is its first.
    /// </summary>
    protected override bool ConcernsLaunch(TestEngine game, int number) => Mutate(game, new Random(number)).Damage is var damage
        && new[] { "_localization", "_targetFrameRateMode", "_roadmapSettings._isWorks" }.Any(damage.StartsWith);

    protected override void Lay(TestEngine game, Mutant mutant, Random random)
    {
        GoodData.Lay(game);
        File.WriteAllBytes(game.DataFile(FileName), mutant.Bytes);
    }

    protected override void Reload(TestEngine game)
    {
        base.Reload(game);
        GameAssets.Register(BuildConfiguration.Release);
        RemoteConfigUtils.ApplyRemoteConfig(GameSettings.Instance, File.ReadAllText(game.DataFile(FileName)).Trim());
    }

    protected override void Visit(TestEngine game, Random random)
    {
        game.VisitMenus();

        // The levels with overrides of their own are as likely as the next one.
        game.Save.RoadmapSaveData.CurrentLevel = random.Pick([2, 2, 4, 8, 20]);
        _hasPlayed = TryALevel(game, random, inLevel: () => TryOffers(game, random));
    }

    protected override string Judge(TestEngine game, Mutant mutant)
    {
        GoodData.AssertKept(game);
        Assert.Equal(mutant.Bytes, File.ReadAllBytes(game.DataFile(FileName)));
        var isLogged = game.Logged.Exists(entry => entry.Severity >= LogSeverity.Warning);
        Assert.True(_hasPlayed || isLogged, "No level started, and the log does not say why.");
        return !_hasPlayed ? "no level to play: logged, and stayed in the lobby"
            : isLogged ? "logged, and played"
            : "still valid, and played";
    }

    private static void TryOffers(TestEngine game, Random random)
    {
        // The points are copied to a list first, as a click may change which buttons exist while
        // the loop runs.
        foreach (var booster in Scenes.FindAll<BoosterButton>().Select(button => button.ScreenPoint).ToList())
        {
            game.Click(booster);
            game.RunFor(0.5);
            GetBackIntoTheLevel(game, random);
        }

        // Takes at most six lives, and fewer if they run out or the level stops being playable.
        for (var misses = 0; misses < 6 && game.IsPlayable && game.Lives > 0; misses++)
            game.Level.DecreaseLife();

        game.RunFor(0.5);
        GetBackIntoTheLevel(game, random);
    }
}

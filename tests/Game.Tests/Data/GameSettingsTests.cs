/*
 * Checks the shipped game settings and how remote text changes them. The constructor registers the
 * game's assets for a release build, after which Settings and Levels read the shared GameSettings
 * instance. Some tests check the shipped values against each other or against the content folder,
 * others use Apply to lay JSON over the live settings and read the outcome, and the rest build
 * small settings objects of their own.
 */
using System.Globalization;
using Doreruvavi.Scenes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VeltoTools;

namespace Doreruvavi.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TestEngine _engine = new();

    /// <summary>
    /// Field initialisers run before this body, so the engine already exists when the assets are
    /// registered.
    /// </summary>
    public GameSettingsTests() => GameAssets.Register(BuildConfiguration.Release);

    private static GameSettings Settings => GameSettings.Instance;

    private static LevelsSettings Levels => Settings.LevelsSettings;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheShippedFileHasNoMisspeltKey()
    {
        // Json.NET ignores unknown keys unless told otherwise; with this setting a misspelt one
        // throws and fails the test.
        var strict = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        var file = File.ReadAllText(Path.Combine(_engine.Platform.ContentFolder, "GameSettings.json"));
        Assert.NotEmpty(JsonConvert.DeserializeObject<GameSettings>(file, strict)!.LevelsSettings.Levels);
    }

    [Fact]
    public void TheRoadmapListsEveryShippedLevelOnce()
    {
        var files = Directory.GetFiles(Path.Combine(_engine.Platform.ContentFolder, "levels"), "*.glb");
        // Comparing sorted lists, not sets, catches a level listed twice as well as one missing or
        // left over.
        Assert.Equal(files.Select(Path.GetFileNameWithoutExtension).Order(), Levels.Levels.Select(level => level.Id).Order());
    }

    [Fact]
    public void AnyTwoLevelsPayForARefillWithoutAVideo()
    {
        var rewards = Levels.Levels.Select(level => Settings.LevelRewardsSettings.GetLevelCurrencyReward(level.Id).Reward.Value);
        // Two levels earn at least twice the smallest reward, so checking that sum covers any
        // pair.
        Assert.True(2 * rewards.Min() >= Levels.LivesSettings.Price.Value);
    }

    [Fact]
    public void EveryPackThatTheSettingsCanChooseHasALook()
    {
        foreach (var (currency, packs) in Settings.ResourcesSettings.ResourceSettingsByTypes)
        {
            Assert.NotNull(currency.Icons()?.SmallIcon);
            Assert.All(packs.PacksSettings, pack =>
                Assert.NotNull(EntityViewDescriptorsLibrary.Instance!.GetResourceDescriptor(currency, pack.Value)?.BigIcon));
        }

        Assert.Null(EntityViewDescriptorsLibrary.Instance!.GetResourceDescriptor(Currency.None, 5));
    }

    [Fact]
    public void ARemoteTextChangesOnlyWhatItNamesAndOnlyByItsKeys()
    {
        // Taken before the text is applied, to show that changing one part of the level settings
        // leaves the list of levels alone.
        var count = Levels.Levels.Count;
        Apply("""
            {
              "_levelsSettings": { "_fingerOffset": 1.5, "_livesSettings": { "_price": { "value": 7 } } },
              "_localization": { "_supportedLanguages": ["de"] }, "_roadmapSettings": null,
              "_isBannerEnabled": 6, "StartingMoney": 1, "BuildConfiguration": 2
            }
            """);

        // The 3 is not in the text: the lives keep their count though their price changes, so
        // nested objects are merged and not replaced.
        Assert.Equal((1.5f, 7, 3), (Levels.FingerOffset, Levels.LivesSettings.Price.Value, Levels.LivesSettings.Count));
        Assert.Equal(count, Levels.Levels.Count);
        // Lists, unlike objects, are replaced as a whole: only "de" remains.
        Assert.Equal(["de"], Settings.Localization.SupportedLanguages);
        Assert.NotNull(Settings.Localization.GetCultureResources(new CultureInfo("de-AT"))?.Icon);
        // The number 6 counts as true, and the null for the roadmap settings leaves them as they
        // were.
        Assert.True(Settings.IsBannerEnabled && Settings.RoadmapSettings.IsWorksCatalogEnabled);
        // StartingMoney and BuildConfiguration are property names, not the keys the settings go
        // by, so neither takes effect.
        Assert.Equal((100, false), (Settings.StartingMoney, Settings.IsDevelopmentBuild));
    }

    /// <summary>
    /// The start index is clamped to the list: -3 becomes 0 and draws from all three, while 9
    /// becomes 2 and leaves only C.
    /// </summary>
    [Theory]
    [InlineData(1, "BC")]
    [InlineData(-3, "ABC")]
    [InlineData(9, "C")]
    public void RandomLevelsAreDrawnFromTheStartIndexKeptInsideTheList(int startIndex, string drawn)
    {
        LevelSettings[] three = [new() { Id = "A" }, new() { Id = "B" }, new() { Id = "C" }];
        var levels = new LevelsSettings { RandomLevelsStartIndex = startIndex, Levels = three };
        // If draws are even, sixty of them miss one of three levels with a chance of about one in
        // ten billion, so the test is steady despite being random.
        var draws = Enumerable.Range(0, 60).Select(_ => levels.GetRandomNotTutorialLevel()!.Id);
        Assert.Equal(drawn, string.Concat(draws.Distinct().Order()));
    }

    [Fact]
    public void ASnapRadiusIsTheObjectsOwnOrItsLevelsOrTheDefault()
    {
        Apply("""
            { "_levelsSettings": { "_snapOverrides": { "DefaultValue": 2, "Overrides": [
              { "LevelId": "A", "LevelDefaultValue": 3, "StuffSettings": [{ "Guid": "Lamp", "Value": 4 }] }
            ] } } }
            """);

        var radii = Levels.SnapOverrides;
        // The lookup falls back step by step: the lamp in A has its own 4, the sofa there takes
        // the level's 3, and B, which isn't listed, takes the overall 2.
        Assert.Equal((4, 3, 2), (radii.Get("A", "Lamp"), radii.Get("A", "Sofa"), radii.Get("B", "Lamp")));
    }

    [Fact]
    public void OnlyTheFirstRewardOverrideOfALevelCounts()
    {
        Apply("""
            { "_levelRewardsSettings": { "_overridedCurrencyRewards": [
              { "levelName": "A" },
              { "levelName": "A", "rewardValue": { "reward": { "value": 1 } } },
              { "levelName": "B", "rewardValue": { "reward": { "value": 2 } } }
            ] } }
            """);

        var rewards = Settings.LevelRewardsSettings;
        // The first entry for A has no reward, yet it still wins over the second, so A gets the
        // default and not 1.
        Assert.Same(rewards.DefaultCurrencyReward, rewards.GetLevelCurrencyReward("A"));
        Assert.Equal(2, rewards.GetLevelCurrencyReward("B").Reward.Value);
    }

    /// <summary>
    /// A pack's value is the largest amount it covers, inclusive: 10 takes the first pack, 11 the
    /// second and 51 the third. Amounts over 200 stay with the last pack, negative ones with the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(51, 2)]
    [InlineData(1000, 2)]
    public void AnAmountTakesTheFirstPackThatHoldsItOrTheLast(int amount, int pack)
    {
        var packs = JToken.Parse("""
            { "packsSettings": [{ "packType": 0, "value": 10 }, { "packType": 1, "value": 50 }, { "packType": 2, "value": 200 }] }
            """).ToObject<ResourceSettings>()!;
        Assert.Equal((ResourcePackType)pack, packs.GetResourceDescriptor(amount));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A string or an array gives
    /// 0 without throwing, and the id beside it is still read.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("\"7\"", 0)]
    [InlineData("[1]", 0)]
    public void ARewardsValueIsAnyNumberRoundedToEven(string value, int expected)
    {
        var reward = JToken.Parse($$"""{ "_value": {{value}}, "_typedId": { "entityType": 1, "id": "Coins" } }""")
            .ToObject<RewardSettings>()!;
        Assert.Equal((expected, new EntityTypedId(EntityType.Resource, "Coins")), (reward.Value, reward.TypedId));
    }

    /// <summary>
    /// Changes the shared settings in place, so callers read the results through Settings and
    /// Levels afterwards.
    /// </summary>
    private static void Apply(string json) => RemoteConfigUtils.ApplyRemoteConfig(Settings, json);
}

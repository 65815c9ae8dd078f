using Kelvor.ApplicationHost;
using Kelvor.Storage;
using Newtonsoft.Json.Linq;

namespace VeltoTools.Tests.Foundations;

public sealed class SaveRecordTests
{
    [Fact]
    public void CurrenciesGrowSaturateAndReportEveryWrite()
    {
        var record = new VeltoGameSaveData();
        var changes = new List<(int, int, int, string?)>();
        record.CurrencyChanged += (index, value, delta, placement) => changes.Add((index, value, delta, placement));

        record.SetCurrency(3, 10, "gift");
        record.SetCurrency(3, 10, null);
        record.ChangeCurrency(3, int.MaxValue, "jackpot");
        record.ChangeCurrency(0, -4, "debt");
        Assert.False(record.SetCurrency(-1, 5, "none"));

        Assert.Equal(
            [(3, 10, 10, "gift"), (3, 10, 0, null), (3, int.MaxValue, int.MaxValue - 10, "jackpot"), (0, -4, -4, "debt")],
            changes);
        var stored = """{"MuteMusic":false,"MuteSfx":false,"IsHapticEnabled":true,"_currencies":[-4,0,0,2147483647]}""";
        Assert.True(JToken.DeepEquals(JObject.Parse(stored), JObject.FromObject(record)));
    }

    [Fact]
    public void SavesAreThrottledAndALoadedRecordIsNoFirstLaunch() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Assert.False(VeltoGameSaveData.Save(ignoreLastTimestamp: true));
        VeltoGameSaveData.SetDataProvider(NewProvider());
        Assert.True(VeltoGameSaveData.Instance!.IsFirstLaunch);
        Assert.False(VeltoGameSaveData.Save());

        engine.RunFor(1.1);
        VeltoGameSaveData.Instance.SetCurrency(1, 7, null);
        Assert.True(VeltoGameSaveData.Save());
        engine.RunFor(0.5);
        VeltoGameSaveData.Instance.SetCurrency(1, 8, null);
        Assert.False(VeltoGameSaveData.Save());

        VeltoGameSaveData.SetDataProvider(NewProvider());
        Assert.Equal((7, false), (VeltoGameSaveData.Instance.GetCurrency(1), VeltoGameSaveData.Instance.IsFirstLaunch));
        Assert.True(VeltoGameSaveData.Save(ignoreLastTimestamp: true));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRecordIsSavedAtExitUnlessItWasDeleted(bool delete) => Isolated.Run(delete, static delete =>
    {
        using var folder = new TemporaryFolder();
        using (var engine = new TestEngine(folder.Path))
        {
            var builder = AppHost.CreateDefault().AddStorageService(_ => VeltoGameSaveData.SetDataProvider(NewProvider()));
            engine.Await(builder.Build().RunAsync());
            if (delete)
            {
                VeltoGameSaveData.Save(ignoreLastTimestamp: true);
                VeltoGameSaveData.DeleteAndCloseApplication();
                Assert.True(Lifecycle.IsQuitRequested);
                Assert.NotNull(VeltoGameSaveData.Instance);
                Assert.False(VeltoGameSaveData.Save(ignoreLastTimestamp: true));
            }
        }

        Assert.Equal(delete ? 0 : 1, Directory.GetFiles(folder.Path, "gamesave*").Length);
    });

    [Fact]
    public void EmbeddedSavesAreIndexedByCollection()
    {
        using var engine = new TestEngine();
        Assets.Register("Saves/_EmbeddedSavesRepository", () => new ContentFile("Story\n2\nStart\nEnd\nBugs\n0\n\nIgnored\n"));

        Assert.Equal(["Story", "Bugs"], EmbeddedSavesRepository.GetCollections());
        Assert.Equal(["Start", "End"], EmbeddedSavesRepository.GetSaves("STORY"));
        Assert.False(EmbeddedSavesRepository.ContainsSave("Story", "start"));
        Assert.False(EmbeddedSavesRepository.ContainsSave("Other", "Start"));
    }

    private static JsonFileProvider<Derived> NewProvider() => new("gamesave.json", RuntimeMode.Disabled, RuntimeMode.Player);

    private sealed class Derived : VeltoGameSaveData;
}

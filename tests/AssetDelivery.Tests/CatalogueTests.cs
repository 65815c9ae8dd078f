/*
 * Checks how a game run takes a newer catalogue from the server, keeps it for later runs, and
 * stays with the one it has when the update is faulty, cannot be stored or does not arrive. Each
 * test changes the groups or the served file of a Site and then starts one or more games on it.
 * Publish changes only the server, while Ship also copies the catalogue into the game's content
 * folder, so leaving Ship out plays an older game against a newer server. Runs on one Site share
 * its data folder, and so see what earlier runs saved.
 */
using Engine.Bundles;
using Newtonsoft.Json.Linq;

namespace VeltoTools.Addressable.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no saved catalogue or cached bundle
    /// passes from one case to the next.
    /// </summary>
    private readonly Site _site = new();

    public void Dispose() => _site.Dispose();

    [Fact]
    public void AnUpdateIsKeptForOfflineRunsUntilANewVersionOfTheGameBringsItsOwn()
    {
        Assert.Equal("red", Run(update: true, (game, service) =>
        {
            Assert.DoesNotContain("Updaing catalogs.", game.Said);
            return Read(game, service, "red");
        }));

        // Cached files are named after the hash of their bundle, so the name has to be taken now:
        // once "crimson" is published, the site can only name the new bundle.
        var outdated = _site.Cached[0];
        _site.Source("red", "File", "red.txt", "crimson"u8);
        _site.Publish();
        // The server already offers "crimson", but without an update check the run stays with the
        // catalogue it has.
        Assert.Equal("red", Run(update: false, (game, service) => Read(game, service, "red")));
        Assert.Equal("crimson", Run(update: true, (game, service) => Read(game, service, "red")));

        _site.Server.Stop();
        // With the server gone, "crimson" can only come from the catalogue and the bundle that the
        // run before has stored.
        Assert.Equal("crimson", Run(update: true, (game, service) => Read(game, service, "red")));
        Assert.DoesNotContain(outdated, _site.Cached);

        // The saved catalogue knows nothing of "green" and this run checks for no update, so
        // finding the key proves that a newly shipped catalogue takes precedence over the saved
        // one.
        _site.Groups["New"] = new(GroupPackingMode.Whole, [_site.Note("green")]);
        _site.Publish();
        _site.Ship();
        Assert.True(Run(update: false, (_, service) => service.IsAssetExists("green")));
    }

    /// <summary>
    /// Each case spoils one value of an otherwise good update. The path must exist in the published
    /// catalogue, or SelectToken finds nothing to replace.
    /// </summary>
    [Theory]
    [InlineData("address", "'http://example.com/catalogue.json'", "must use HTTPS")]
    [InlineData("address", "'file:///catalogue.json'", "must use HTTPS")]
    [InlineData("id", "'Another'", "not 'Main'")]
    [InlineData("bundles.New.address", "'../secret'", "leads out")]
    [InlineData("bundles.New.address", "'//example.com/a'", "leads out")]
    [InlineData("bundles.New.address", "'https://example.com/a'", "leads out")]
    [InlineData("bundles.New.sha256", "'../../../../../../../../../../../../../../../../../../../../save'", "SHA-256")]
    [InlineData("bundles.New.size", "-1", "needs a size")]
    [InlineData("bundles.New.dependencies", "['Gone']", "not listed")]
    [InlineData("bundles.New", "null", "needs a size")]
    [InlineData("entries.green.file", "'/etc/passwd'", "leads out")]
    [InlineData("entries.green.file", @"'a\\..\\..\\b'", "leads out")]
    [InlineData("entries.green.bundle", "'Gone'", "no listed bundle")]
    [InlineData("entries.green.type", "null", "'type'")]
    [InlineData("entries", "7", "cannot be used")]
    public void AnUpdateWithOneFaultIsRefusedWhole(string path, string value, string reason)
    {
        _site.Groups["New"] = new(GroupPackingMode.Whole, [_site.Note("green")]);
        _site.Publish();
        // The edit has to follow Publish, which writes this file.
        var catalogue = JObject.Parse(File.ReadAllText(_site.ServedCatalogue));
        catalogue.SelectToken(path)!.Replace(JToken.Parse(value));
        File.WriteAllText(_site.ServedCatalogue, catalogue.ToString());

        using var game = new GameOnSite(_site) { Config = { PerformCatalogUpdates = true } };
        var service = game.Start();

        Assert.Contains(game.Said, line => line.StartsWith("Failed to check for catalog updates.\n") && line.Contains(reason));
        // "green" is missing even where the fault lies elsewhere in the catalogue, and "red" still
        // works: nothing of a faulty update is taken over.
        Assert.Equal((true, true, false), (service.IsEnabled, service.IsAssetExists("red"), service.IsAssetExists("green")));
    }

    [Fact]
    public void AnUpdateThatCannotBeStoredIsNotUsed()
    {
        _site.Groups["New"] = new(GroupPackingMode.Whole, [_site.Note("green")]);
        _site.Publish();
        // A file with the folder's name makes it impossible to create the folder, so storing the
        // update fails although the update itself is sound.
        File.WriteAllText(Path.Combine(_site.DataFolder, "catalogues"), "a file in the folder's place");

        using var game = new GameOnSite(_site) { Config = { PerformCatalogUpdates = true } };

        Assert.False(game.Start().IsAssetExists("green"));
        Assert.Contains(game.Said, line => line.StartsWith("Failed to update catalogs.\n"));
    }

    [Fact]
    public void ADamagedSavedCatalogueGivesWayToTheShippedOne()
    {
        // The update drops "red", so the key tells the two catalogues apart: it is missing from
        // the saved one and present in the shipped one.
        _site.Groups.Remove("Colours");
        _site.Publish();
        Assert.False(Run(update: true, (_, service) => service.IsAssetExists("red")));

        // Single also checks that one saved catalogue is kept, not several.
        File.WriteAllText(Directory.GetFiles(Path.Combine(_site.DataFolder, "catalogues")).Single(), "{\"id\":");

        Assert.True(Run(update: false, (_, service) => service.IsAssetExists("red")));
    }

    [Fact]
    public void StartUpDoesNotWaitForEverOnASilentServer()
    {
        using var game = new GameOnSite(_site) { Config = { PerformCatalogUpdates = true } };
        RemoteAssets.Patience = TimeSpan.FromSeconds(0.2);
        _site.Server.Freeze();

        Assert.True(game.Start().IsEnabled);

        Assert.Equal(
            [
                "Service configured.", "Initializing remote assets.", "Remote assets successfully initialized.",
                "Checking for catalog updates.", "Failed to check for catalog updates.", "Service ready.",
            ],
            game.Said.Select(line => line.Split('\n')[0]));
        // The failure is the fifth of the six entries, hence the last but one. The list above
        // compares first lines only, and the reason stands in the lines below.
        Assert.Contains("did not answer in time", game.Said[^2]);
    }

    private static string Read(GameOnSite game, IAddressableService service, string key) =>
        game.Await(service.LoadAssetAsync<ContentFile>(key)).Result!.Text;

    /// <summary>
    /// The game is disposed before the result reaches the caller, so play should return plain
    /// values and nothing that belongs to the game.
    /// </summary>
    private T Run<T>(bool update, Func<GameOnSite, IAddressableService, T> play)
    {
        using var game = new GameOnSite(_site) { Config = { PerformCatalogUpdates = update } };
        return play(game, game.Start());
    }
}

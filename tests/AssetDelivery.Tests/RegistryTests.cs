/*
 * Checks which asset keys must be downloaded to bring in all bundles of a group or label.
 * Handwritten JSON covers the registry's rules alone; then content written by the packer is
 * downloaded through the service, to show that both sides agree. The last test covers the packer
 * itself, which must repeat its output exactly and name what is wrong in a plan.
 */
using BundlePacker;

namespace VeltoTools.Addressable.Tests;

public sealed class RegistryTests
{
    private const string Labels = "'Labels':{'red':['r1','r2'],'blue':['b1']}";

    /// <summary>
    /// Mode 2 needs every key, since each asset has its own bundle. Mode 1 needs the first key
    /// without a label and the first of each label: k1, r1, b1. Without a mode one key stands for
    /// the whole group, the first label's if there are no plain keys. The label "" selects the
    /// assets without a label. An unknown label gives nothing in mode 1, but k1 without a mode.
    /// </summary>
    [Theory]
    [InlineData("'Mode':2,'Keys':['k1','k2']," + Labels, null, "k1 k2 r1 r2 b1")]
    [InlineData("'Mode':2,'Keys':['k1','k2']," + Labels, "red", "r1 r2")]
    [InlineData("'Mode':1,'Keys':['k1','k2']," + Labels, null, "k1 r1 b1")]
    [InlineData("'Mode':1,'Keys':['k1','k2']," + Labels, "red", "r1")]
    [InlineData("'Mode':1,'Keys':['k1','k2']," + Labels, "", "k1")]
    [InlineData("'Mode':1,'Keys':['k1','k2']," + Labels, "green", "")]
    [InlineData("'Keys':['k1','k2']," + Labels, null, "k1")]
    [InlineData("'Keys':['k1','k2']," + Labels, "green", "k1")]
    [InlineData("'Keys':null," + Labels, null, "r1")]
    [InlineData(Labels, "green", "")]
    [InlineData("'Mode':1,'Keys':[]," + Labels, null, "r1 b1")]
    public void AGroupNeedsOneKeyForEachOfItsBundles(string group, string? label, string keys)
    {
        using var engine = new TestEngine();
        var registry = Read("{'Labels':null,'Groups':{'G':{" + group + "}}}");

        var needed = label is null ? registry.GetGroupAssetKeys("G") : registry.GetGroupAssetKeys("G", label);

        Assert.Equal(keys, string.Join(' ', needed));
        // Names are case-sensitive, so "g" is unknown. Unknown groups and a null table of labels
        // both give the one shared empty set, not a new one.
        Assert.Same(registry.EmptyHashSet, registry.GetGroupAssetKeys("g"));
        Assert.Same(registry.EmptyHashSet, registry.GetLabelAssetKeys(["red"]));
    }

    [Fact]
    public void AnUnknownModeIsAnError()
    {
        using var engine = new TestEngine();
        // The unknown mode passes when the registry is read and is refused only when the group is
        // looked up.
        var registry = Read("{'Groups':{'G':{'Mode':7}}}");

        Assert.Equal("7", Assert.Throws<NotImplementedException>(() => registry.GetGroupAssetKeys("G")).Message);
    }

    /// <summary>
    /// Divided by label, the group makes three bundles: plain; both, red1 and red2; blue1. An asset
    /// with two labels goes to its first, so "blue" needs the red bundle for "both" and brings red1
    /// and red2 along. Divided by asset, "blue" brings only its own two.
    /// </summary>
    [Theory]
    [InlineData(GroupPackingMode.Whole, 1, "plain both red1 red2 blue1", "plain both red1 red2 blue1")]
    [InlineData(GroupPackingMode.DividedByLabel, 3, "both red1 red2", "both red1 red2 blue1")]
    [InlineData(GroupPackingMode.DividedByAsset, 5, "both red1 red2", "both blue1")]
    public void WhatThePackerWroteLeadsToEveryAssetOfALabelOrAGroup(
        GroupPackingMode mode, int bundles, string withRed, string withBlue)
    {
        using var site = new Site(site => new()
        {
            ["G"] = new(mode,
            [
                site.Note("plain"), site.Note("both", "red", "blue"), site.Note("red1", "red"), site.Note("red2", "red"),
                site.Note("blue1", "blue"),
            ]),
        });
        var keys = site.Groups["G"].Assets.ConvertAll(asset => asset.Key);

        Assert.Equal(bundles, site.Catalogue.Bundles.Count);
        Assert.Equal(withRed, Fetched(service => service.DownloadGroupAsync("G", label: "red")));
        Assert.Equal(withBlue, Fetched(service => service.DownloadGroupAsync("G", label: "blue")));
        Assert.Equal(withBlue, Fetched(service => service.DownloadLabelAsync("blue")));
        Assert.Equal(string.Join(' ', keys), Fetched(service => service.DownloadGroupAsync("G")));

        // Each download starts from an empty data folder and a new game. The answer lists every
        // key then present, including those that merely share a bundle with a wanted one, in the
        // order of the group.
        string Fetched(Func<IAddressableService, Task> download)
        {
            Directory.Delete(site.DataFolder, recursive: true);
            using var game = new GameOnSite(site);
            var service = game.Start();
            game.Await(download(service));
            return string.Join(' ', keys.Where(key => service.IsDownloaded(key)));
        }
    }

    /// <summary>
    /// The first row is a sound plan, and each other row breaks one rule. The misspelt "lables" is
    /// the fault of its row: an unknown property must be named, not ignored.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/c.json", "{'key':'a','type':'File','file':'a.txt'}", null)]
    [InlineData("http://example.com/c.json", "{'key':'a','type':'File','file':'a.txt'}", "must use HTTPS")]
    [InlineData("https://example.com/", "{'key':'a','type':'File','file':'a.txt'}", "file name")]
    [InlineData("https://example.com/c.json", "{'key':'a','type':'File','file':'../a.txt'}", "inside the source folder")]
    [InlineData("https://example.com/c.json", "{'key':'a','type':'File','file':'b.txt'}", "b.txt")]
    [InlineData("https://example.com/c.json", "{'key':'a','type':'File','file':'a.txt','uses':['b']}", "not in the plan")]
    [InlineData("https://example.com/c.json", "{'key':'a','type':'File','file':'a.txt','lables':[]}", "lables")]
    [InlineData("https://example.com/c.json", "{'key':'a','type':'','file':'a'},{'key':'a','type':'','file':'b'}", "twice")]
    public void ThePackerGivesTheSameBytesAgainOrNamesTheFaultInThePlan(string address, string assets, string? fault)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["a.txt"], "text");
        var plan = "{'id':'Main','address':'" + address + "','groups':{'G':{'mode':'DividedByAsset','assets':[" + assets + "]}}}";
        // Parsing is part of the function, so faults found while reading the plan and faults found
        // while packing are caught alike.
        string Pack() => Packer.Pack(PackingPlan.Parse(plan), folder.Path, folder["out"]).ToJson();

        if (fault != null)
        {
            Assert.Contains(fault, Assert.ThrowsAny<Exception>(Pack).Message);
            return;
        }

        var first = Pack();
        // A changed file time must not reach the output, or unchanged content would pack
        // differently.
        File.SetLastWriteTime(folder["a.txt"], new DateTime(2010, 1, 1));
        Assert.Equal(first, Pack());
    }

    private static AddressableRegistry Read(string json)
    {
        // The JSON must be registered under this name before the registry is loaded, because the
        // load takes no argument to find it by.
        Assets.Register("_AddressableRegistry", () => new ContentFile(json));
        return AddressableRegistry.LoadFromResources()!;
    }
}

/*
 * Runs a few cases of most campaigns through the real supervisor and its worker processes, and
 * requires both a run without faults and certain entries in the tally.
 */
namespace Robustness;

/// <summary>The first cases of each campaign. What they must reach is named, so that none can pass by doing nothing.</summary>
public sealed class ShortCampaigns
{
    /// <summary>
    /// The counts are chosen to reach those entries: kill cases 0 to 6 strike once at each of the
    /// seven steps of a save, and 24 covers the list of closing stops.
    /// </summary>
    [Theory]
    [InlineData("brief-player", 3, "won Level_", "screen SettingsScreen", "screen BoosterBuyPopup", "won a level afterwards")]
    [InlineData("close", 24, "closed on the result")]
    [InlineData("kill", 7, "starts found the old save", "starts found the new save")]
    [InlineData("disk", 3, "the old save loaded", "the last save loaded")]
    [InlineData("save", 20, "still a valid save", "refused and logged", "refused, logged and set aside")]
    [InlineData("config", 15, "still valid", "logged, and played")]
    [InlineData("picture", 12, "drawn", "refused")]
    [InlineData("level", 20, "still a level", "refused")]
    public void TheGameWithstands(string campaign, int cases, params string[] reached)
    {
        var report = new Supervisor(Campaign.Find(campaign)!).Run(first: 0, cases);

        Assert.True(report.Faults.Count == 0, $"{report}");
        // Matches by prefix, so "won Level_" accepts any level.
        Assert.All(reached, what => Assert.Contains(report.Seen.Keys, seen => seen.StartsWith(what, StringComparison.Ordinal)));
    }
}

/*
 * Damages the first room's picture or thumbnail, and checks that the game draws it or refuses it
 * by its length, with the file and the coins left as they were. Mutate picks one of the two and
 * sets _isThumbnail, on which Good, DamagedPath, Visit and Judge all depend, so it has to run
 * first.
 */
using Doreruvavi;

namespace Robustness;

/// <summary>A finished room's picture or thumbnail, damaged. The catalog is opened and drawn.</summary>
internal sealed class PictureMutations() : MutationCampaign("picture")
{
    private bool _isThumbnail;

    protected override string ClearErrors => "^The picture ";

    private byte[] Good => _isThumbnail ? GoodData.Thumbnail : GoodData.Picture;

    protected override TestEngine CreateEngine() => new DrawingEngine(configure: platform => platform.ScreenSize = new(270, 480));

    protected override Mutant Mutate(TestEngine game, Random random)
    {
        _isThumbnail = random.OneIn(2);
        return Damage.Bytes(Good, random);
    }

    protected override void Lay(TestEngine game, Mutant mutant, Random random)
    {
        GoodData.Lay(game);
        File.WriteAllBytes(DamagedPath(game), mutant.Bytes);
    }

    protected override void Visit(TestEngine game, Random random) => game.VisitFirstRoom(look: () =>
    {
        // The popup is null in the call with the catalog open, where a thumbnail is captured, and
        // not null in the call with the room open, where a full picture is.
        if (_isThumbnail == (game.Screen<WorksCatalogScreenshotPopup>() is null))
            ((DrawingEngine)game).Capture();
    });

    protected override string Judge(TestEngine game, Mutant mutant)
    {
        Assert.Equal(GoodData.Coins, GoodData.AssertKept(game).GetMoney());
        Assert.Equal(mutant.Bytes, File.ReadAllBytes(DamagedPath(game)));

        // Any bytes of the right number are a picture.
        var isRefused = mutant.Bytes.Length != Good.Length;
        // This works both ways: a picture of 32767 bytes must be logged, and one of the full 32768
        // must not.
        Assert.Equal(isRefused, HasLogged(game, DamagedPath(game)));
        return isRefused ? "refused and logged" : "drawn, with some wrong pixels";
    }

    private string DamagedPath(TestEngine game) => GoodData.PicturePath(game, 1) + (_isThumbnail ? ".thumbnails" : "");
}

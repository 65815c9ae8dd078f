/*
 * Starts the game on a damaged save and checks which of three ways it took: the save still loads,
 * the backup is loaded instead, or a new game begins with the damaged file set aside. Lay decides
 * whether there is a backup, Visit notes what was loaded before play can change it, and Judge
 * picks the expected outcome by deserializing the same bytes itself.
 */
using Doreruvavi;
using Kelvor.Storage;

namespace Robustness;

/// <summary>A damaged save, mostly with a good backup beside it.</summary>
internal sealed class SaveMutations() : MutationCampaign("save")
{
    private bool _hasBackup;
    private bool _wasFresh;
    private int _loadedCoins;

    protected override string ClearErrors => @"^Newtonsoft\.Json\.|^System\.IO\.InvalidDataException";

    protected override Mutant Mutate(TestEngine game, Random random)
    {
        var tree = GoodData.Save(game);
        if (random.OneIn(2))
            return Damage.Bytes(GoodData.ToBson(tree), random);

        // The tree is damaged before it is serialized, so the BSON is well-formed and only its
        // content is wrong.
        var damage = Damage.Tree(tree, random);
        return new(GoodData.ToBson(tree), damage);
    }

    protected override void Lay(TestEngine game, Mutant mutant, Random random)
    {
        GoodData.Lay(game);
        _hasBackup = !random.OneIn(4);
        // True in three cases of four. Move fails if the target exists, so it relies on TearDown
        // having deleted the last case's files.
        if (_hasBackup)
            File.Move(game.DataFile(GameSaveData.FileName), game.DataFile(GoodData.Backup));

        File.WriteAllBytes(game.DataFile(GameSaveData.FileName), mutant.Bytes);
    }

    protected override void Visit(TestEngine game, Random random)
    {
        (_wasFresh, _loadedCoins) = (game.Save.IsFirstLaunch, game.Save.GetMoney());
        game.VisitMenus();
        Assert.True(TryALevel(game, random));
    }

    protected override string Judge(TestEngine game, Mutant mutant)
    {
        Assert.Equal(GoodData.Picture, File.ReadAllBytes(GoodData.PicturePath(game, 1)));
        // Whatever deserializes counts as valid, even with changed values, so neither name nor
        // coins are compared here.
        if (IsARecord(mutant))
        {
            Assert.False(_wasFresh);
            return "still a valid save, and played";
        }

        if (!_hasBackup)
        {
            // AssertKept is not called on this path, since a new game has neither Mia nor her
            // rooms.
            Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"Failed to load file '{GameSaveData.FileName}'"));
            Assert.Equal(mutant.Bytes, File.ReadAllBytes(game.DataFile($"{GameSaveData.FileName}.damaged-1")));
            return "refused, logged and set aside; no backup, so a new game";
        }

        Assert.True(HasLogged(game, GameSaveData.FileName), "The damage was not logged.");
        Assert.Equal(GoodData.Coins, _loadedCoins);
        GoodData.AssertKept(game);
        return "refused and logged; the backup was loaded";
    }

    private static bool IsARecord(Mutant mutant)
    {
        GameSaveData? record = null;
        Record.Exception(() => record = new BsonDataSerializer().Deserialize<GameSaveData>(new MemoryStream(mutant.Bytes)));
        return record is not null;
    }
}

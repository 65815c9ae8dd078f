/*
 * Builds the healthy data folder that the mutation campaigns damage and later compare against.
 * Save makes the save tree, ToBson turns it into file content, and Lay writes it along with a
 * picture and a thumbnail for each finished room. A campaign calls Lay first and then puts its
 * damaged content in place; after the visit, AssertKept reads the save back from disk. AssertKept
 * expects the name, paths and pixels that Save and Lay wrote, so these must change together.
 */
using Doreruvavi;
using Engine.Rendering;
using Kelvor.Storage;
using Newtonsoft.Json.Linq;

namespace Robustness;

/// <summary>The data folder of a player who has finished two rooms, before anything is damaged.</summary>
internal static class GoodData
{
    public const int Coins = 777;
    public const int FinishedRooms = 2;
    public const string Backup = "gamesave.bak.json";

    /// <summary>
    /// Bc1 packs 4 by 4 pixels into 8 bytes, half a byte per pixel, so the picture has 256 * 256 /
    /// 2 = 32768 bytes and the thumbnail 64 * 64 / 2 = 2048.
    /// </summary>
    private const int Side = 256;

    public static byte[] Picture { get; } = Pixels(Side);

    public static byte[] Thumbnail { get; } = Pixels(Side / 4);

    public static string PicturePath(TestEngine game, int room) => game.DataFile($"levels/room{room}.png");

    /// <summary>The save as a tree.</summary>
    public static JObject Save(TestEngine game)
    {
        var save = Saves.AtLevel(FinishedRooms + 1, Coins, hints: 2, offersFreeBoosters: true);
        save.BoostersSaveData.AddFreeBoostersLevels(2);
        save.BoostersSaveData.AddFreeBoostersLevels(3);
        (save.ProfileData.Name, save.ProfileData.AvatarsData.SelectedAvatar) = ("Mia", "cat_3");
        save.ProfileData.AvatarsData.UnlockedAvatars.UnionWith(["cat_0", "cat_3"]);
        for (var room = 1; room <= FinishedRooms; room++)
        {
            var texture = new Texture(Side, Side, TextureFormat.Bc1);
            var written = new CompressedScreenshotData(PicturePath(game, room), texture.Format, texture);
            save.RoadmapSaveData.UserDesigns.Add(new($"Level_0{room}", new(written)));
        }

        return JObject.FromObject(save);
    }

    public static byte[] ToBson(JObject tree)
    {
        using var bytes = new MemoryStream();
        new BsonDataSerializer().Serialize(bytes, tree);
        return bytes.ToArray();
    }

    public static void Lay(TestEngine game)
    {
        File.WriteAllBytes(game.DataFile(GameSaveData.FileName), ToBson(Save(game)));
        // WriteAllBytes creates no folders, so this has to come before the pictures.
        Directory.CreateDirectory(game.DataFile("levels"));
        for (var room = 1; room <= FinishedRooms; room++)
        {
            File.WriteAllBytes(PicturePath(game, room), Picture);
            File.WriteAllBytes(PicturePath(game, room) + ".thumbnails", Thumbnail);
        }
    }

    /// <summary>Asserts that the stored save still has the player's name and rooms, and that a room's picture is whole.</summary>
    public static GameSaveData AssertKept(TestEngine game)
    {
        var stored = Saves.Read(game.DataFile(GameSaveData.FileName));
        Assert.Equal("Mia", stored.ProfileData.Name);
        Assert.Equal(
            [PicturePath(game, 1), PicturePath(game, 2)],
            stored.RoadmapSaveData.UserDesigns.Take(FinishedRooms).Select(room => room.ScreenshotData.Path));
        // AtLevel(3) is stored as 2, and a level won during the visit may raise it.
        Assert.True(stored.RoadmapSaveData.CurrentLevel >= FinishedRooms);
        Assert.True(stored.GetMoney() >= 0, "The coins are negative.");
        // Room 2 is the one checked, because PictureMutations damages room 1.
        Assert.Equal(Picture, File.ReadAllBytes(PicturePath(game, 2)));
        return stored;
    }

    private static byte[] Pixels(int side)
    {
        var bytes = new byte[side * side / 2];
        // Seeded by the side, so the same size gives the same pixels.
        new Random(side).NextBytes(bytes);
        return bytes;
    }
}

/*
 * Checks how level pictures are stored, read back and protected against bad descriptions, paths
 * and failed writes. Most tests save the same two-coloured texture through GalleryUtils, then load
 * it through GalleryUtils or a UserDesignScreenshotData. The files are real ones in the engine's
 * data folder, so sizes and leftovers can be checked directly.
 */
using Engine.Rendering;
using Gallery;

namespace Doreruvavi.Tests.Meta;

public sealed class GalleryTests
{
    /// <summary>
    /// Lists the folder anew on each read, so it shows the files as they are at that moment.
    /// </summary>
    private static IReadOnlyList<string> StoredFiles => Files.List(GalleryUtils.GetLevelsDataPath());

    [Fact]
    public void APictureComesBackInBothSizesTheRightWayUp()
    {
        using var engine = new DrawingEngine();
        var design = new UserDesignScreenshotData(GalleryUtils.SaveScreenshotCompressed(RedBelowBlue(), createThumbnails: true));

        Assert.Matches(@"/levels/[a-z0-9]{8}\.[a-z0-9]{3}\.png$", design.Path);
        // Bc1 takes half a byte per pixel, giving 2048 bytes for the picture and 128 for the
        // thumbnail. The exact sizes leave no room for a header, so the record must carry width,
        // height and format.
        Assert.Equal([64 * 64 / 2, 16 * 16 / 2], StoredFiles.Select(Files.Length));
        foreach (var (thumbnails, side) in new[] { (true, 16), (false, 64) })
        {
            var texture = engine.Await(design.LoadScreenshotAsync(thumbnails))!.Texture;
            Assert.Equal((side, side, TextureFormat.Bc1), (texture.Width, texture.Height, texture.Format));
            // The first pixel in memory must still be red and the last blue. A vertical flip would
            // swap them.
            Assert.Equal([255, 0, 0, 255], texture.ToRgba()[..4]);
            Assert.Equal([0, 0, 255, 255], texture.ToRgba()[^4..]);
        }
    }

    [Fact]
    public void TheRecordHoldsTheLastSizeAndFallsBackToTheFullPicture()
    {
        using var engine = new TestEngine();
        var design = new UserDesignScreenshotData(GalleryUtils.SaveScreenshotCompressed(RedBelowBlue(), createThumbnails: false));

        var first = engine.Await(design.LoadScreenshotAsync(thumbnails: true))!;

        Assert.Equal(64, first.Texture.Width);
        // Asking for the same size again returns the picture already held, while the other size
        // replaces it with a new one.
        Assert.Same(first, engine.Await(design.LoadScreenshotAsync(thumbnails: true)));
        Assert.NotSame(first, engine.Await(design.LoadScreenshotAsync(thumbnails: false)));
        Assert.Null(engine.Await(new UserDesignScreenshotData().LoadScreenshotAsync(thumbnails: true)));
    }

    /// <summary>
    /// 64 by 60 needs 1920 bytes, not the 2048 stored. The negative sides multiply to a fitting
    /// 4096 pixels, and the largest ones overflow 32 bits, so checking the product alone would not
    /// be enough.
    /// </summary>
    [Theory]
    [InlineData(64, 60, (int)TextureFormat.Bc1)]
    [InlineData(-64, -64, (int)TextureFormat.Bc1)]
    [InlineData(int.MaxValue, int.MaxValue, (int)TextureFormat.Rgba32)]
    [InlineData(64, 64, 77)]
    public void ADescriptionThatDoesNotFitTheFileGivesNoPicture(int width, int height, int format)
    {
        using var engine = new TestEngine();
        var path = GalleryUtils.SaveScreenshotCompressed(RedBelowBlue(), createThumbnails: false)!.Path;

        Assert.Null(GalleryUtils.LoadScreenshotFromPathCompessed(path, width, height, format));
    }

    [Fact]
    public void NeitherAPathNorAnIdLeadsOutOfTheFolder()
    {
        using var engine = new TestEngine();
        GalleryUtils.SaveLevelScreenshot("Level_01", RedBelowBlue());
        // Eight bytes are exactly one 4 by 4 Bc1 block. The size fits, so only the path can be the
        // reason for refusing it.
        Files.WriteBytes(Files.DataFolder + "/secret", new byte[8]);
        // A valid PNG, so a null result below must come from the id and not from the content.
        Files.WriteBytes(Files.DataFolder + "/outside.png", RedBelowBlue().ToPng());

        Assert.Null(GalleryUtils.LoadScreenshotFromPathCompessed(
            Files.DataFolder + "/levels/../secret", 4, 4, (int)TextureFormat.Bc1));
        Assert.Null(GalleryUtils.LoadLevelScreenshot("../outside"));
        Assert.Null(GalleryUtils.SaveLevelScreenshot("../escaped", RedBelowBlue()));
        engine.ExpectError("cannot name a picture");
        Assert.Equal(RedBelowBlue().ToRgba(), engine.Await(GalleryUtils.LoadLevelScreenshotAsync("Level_01"))!.ToRgba());
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesNoThumbnail()
    {
        using var engine = new TestEngine();
        // A folder in the place of the picture's file makes the write fail.
        Files.CreateFolder(GalleryUtils.GetLevelScreenshotPath("blocked"));

        Assert.Null(GalleryUtils.SaveLevelScreenshotCompressed("blocked", RedBelowBlue(), createThumbnails: true));

        engine.ExpectError("'blocked' was not saved");
        Assert.Empty(StoredFiles);
    }

    private static Texture RedBelowBlue()
    {
        var texture = new Texture(64, 64, TextureFormat.Rgb24);
        // The first 32 of the 64 rows are red, i below 2048, and the remaining rows are blue.
        texture.SetRawData(
            [.. Enumerable.Range(0, 64 * 64).SelectMany(i => i < 64 * 32 ? new byte[] { 255, 0, 0 } : [0, 0, 255])]);
        return texture;
    }
}

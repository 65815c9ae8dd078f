using Engine.Rendering;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void ACompressedPictureSurvivesAsRawDataAndCanBeDrawn()
    {
        using var engine = SmallEngine();
        var original = RedOverBlue(8, 16).ToTexture(TextureFormat.Rgb24);
        original.Compress();
        var loaded = new Texture(8, 16, original.Format);
        loaded.SetRawData(original.RawData);
        var half = RenderTarget.Rent(4, 8);

        Drawing.Blit(loaded, half);

        Assert.Equal(64, original.RawData.Length);
        new Picture(half).AssertColor(1, 6, Red);
        new Picture(half).AssertColor(1, 1, Blue);
        Assert.Throws<ArgumentException>(() => loaded.SetRawData(new byte[63]));
    }

    [Fact]
    public void BadPicturesAndSizesAreRefused()
    {
        var png = RedOverBlue(64, 64).ToPng();

        Assert.Equal(RedOverBlue(64, 64).RawData, Texture.Decode(png)!.RawData);
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode([]));
        Assert.Throws<ArgumentException>(() => new Texture(0, 4));
        Assert.Throws<ArgumentException>(() => new Texture(4, 4).Write(3, 0, 2, 1, new byte[8]));
        Assert.Throws<ArgumentException>(() => new Mesh(new Vertex[2], [0, 1, 2]));
    }

    [Fact]
    public void AShippedPictureIsDrawnFromItsFileUntilItIsWrittenToAndADamagedOneIsLogged()
    {
        using var content = new TemporaryFolder();
        using var engine = SmallEngine();
        var (png, shipped) = (RedOverBlue(64, 64).ToPng(), engine.Platform.ContentFolder);
        engine.Platform.ContentFolder = content.Path;
        Files.WriteBytes(content["whole.png"], png);
        Files.WriteBytes(content["cut.png"], png.AsSpan(0, png.Length - 40));
        var (whole, cut) = (Texture.Load("whole"), Texture.Load("cut"));
        engine.Platform.ContentFolder = shipped;
        var eighth = RenderTarget.Rent(8, 8);

        Drawing.Blit(whole, eighth);
        whole.PutAway();
        Drawing.Blit(whole, eighth);
        new Picture(eighth).AssertColor(4, 6, Red);
        new Picture(eighth).AssertColor(4, 1, Blue);

        whole.Write(0, 0, 64, 32, whole.RawData[(64 * 32 * 4)..]);
        Drawing.Blit(whole, eighth);
        new Picture(eighth).AssertColor(4, 1, Red);

        Drawing.Blit(cut, eighth);
        engine.ExpectError("'cut' is not a picture");
    }

    [Fact]
    public void SpritesAreCutFromAtlasesThatCountFromTheTop()
    {
        using var content = new TemporaryFolder();
        using var engine = new TestEngine(configure: platform => platform.ContentFolder = content.Path);
        Files.WriteBytes(content["sprites/set.png"], RedOverBlue(8, 16).ToPng());
        Files.WriteText(content["sprites/set.json"],
            """{"top": {"x": 4, "y": 0, "width": 4, "height": 8, "border": [1, 2, 0, 4]}}""");

        var sprite = Sprite.Load("set/top");

        Assert.Equal(new Vector4(0.5f, 0.5f, 1, 1), sprite.OuterUv);
        Assert.Equal(new Vector4(0.625f, 0.625f, 1, 0.75f), sprite.InnerUv);
        Assert.Equal(Red, new Picture(sprite.Texture)[sprite.Rect.Center]);
        Assert.Same(sprite.Texture, Sprite.Load("set").Texture);
        Assert.Null(Sprite.Find("set/bottom"));
    }

    [Fact]
    public void ThePoolHandsAReturnedTargetOutOnceAndFreesItWhenUnwanted()
    {
        using var engine = new TestEngine();
        var target = RenderTarget.Rent(8, 8);
        target.Return();
        target.Return();

        Assert.NotSame(target, RenderTarget.Rent(8, 8, hasDepth: true));
        Assert.Same(target, RenderTarget.Rent(8, 8));
        Assert.NotSame(target, RenderTarget.Rent(8, 8));

        target.Return();
        engine.RunFor(1);
        Assert.False(target.IsAlive);
    }

    [Fact]
    public void ABlitRunsTheNumberedPassWithTheMaterialsValuesAndABrokenPassIsLogged()
    {
        using var content = new TemporaryFolder();
        using var engine = new DrawingEngine(configure: platform => platform.ContentFolder = content.Path);
        foreach (var include in Files.List(Path.Combine(ShippedContent.Locate(), "shaders", "Include")))
            Files.WriteBytes(content[$"shaders/Include/{Path.GetFileName(include)}"], Files.ReadBytes(include));

        Files.WriteText(content["shaders/Tests/Pick.glsl"], """
            #include "Include/Unlit.glsl"
            #ifdef FRAGMENT
            uniform vec4 _Colors[4];
            uniform int _Index;
            #if PASS == 0
            vec4 shade() { return _Colors[_Index]; }
            #elif PASS == 1
            vec4 shade() { return sampleTexture(_MainTexture, vUv).bgra; }
            #endif
            #endif
            """);
        var material = new Material(Shader.Load("Tests/Pick"));
        material.Set("_Colors", [Red, Green]);
        material.Set("_Index", 1);
        var copy = new Material(material);
        material.Set("_Index", 0);
        var target = RenderTarget.Rent(4, 4);

        Color Run(int pass)
        {
            Drawing.Blit(RedOverBlue(4, 4), target, copy, pass);
            return new Picture(target)[0, 0];
        }

        Assert.Equal([Green, Red, Red], [Run(0), Run(1), Run(2)]);
        engine.ExpectError("Pass 2 of shader 'Tests/Pick' does not compile");
        Assert.Null(Shader.Find("Tests/Absent"));
    }

    private static Texture RedOverBlue(int width, int height)
    {
        var texture = new Texture(width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
            texture.Write(pixel % width, pixel / width, 1, 1, pixel < width * height / 2 ? [0, 0, 255, 255] : [255, 0, 0, 255]);

        return texture;
    }
}

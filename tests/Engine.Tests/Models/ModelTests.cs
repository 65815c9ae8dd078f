/*
 * Reads glTF models from disk and checks the scene objects built from them, the picture they show
 * and the errors for broken input. Most input comes from ForeignFile, altered by replacing a
 * fragment of its JSON, while the truncation test cuts a shipped .glb. Files go into a temporary
 * folder that lasts for one test case.
 */
using Engine.Animation;
using Engine.Models;
using Engine.Rendering;

namespace Engine.Tests.Models;

public sealed class ModelTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void NodesExtrasAndClipsArriveInTheEnginesSpace()
    {
        using var engine = new TestEngine();
        var model = Model.Read(ForeignFile.Write(_folder));
        var root = engine.Add(model.Build());
        var easel = root.Transform.Child("Easel")!;

        root.Add<ClipPlayer>().PlayOnce(model.Clips.Single(clip => clip.Name == "Approach"));
        // The clip lasts one second, so after two it has ended and Canvas must still hold its last
        // key.
        engine.RunFor(2);

        Assert.Equal(3, (int)easel.Require<NodeExtras>().Values["weight"]!);
        // Easel's 2 and the last key's 4 add up to z = 6 in the file, which the engine's space
        // turns into -6.
        Assert.Equal(new Vector3(0, 0, -6), easel.Child("Canvas")!.Position);

        // The unnamed node's front is turned to +x, and a model's front is the engine's backward.
        var turned = easel.Child("Node2")!;
        // The matrix holds the translation (5, 0, 1). With Easel's 2 that is z = 3, negated here.
        Assert.Equal(new Vector3(5, 0, -3), turned.Position);
        Assert.Equal(1, -turned.Forward.X, 0.001f);
        // A second build starts from the resting pose, so playing the clip on the first must not
        // have altered the model.
        Assert.Equal(Vector3.Zero, model.Build().Transform.Child("Easel")!.Child("Canvas")!.LocalPosition);
    }

    /// <summary>
    /// The second scale mirrors the square, which reverses the winding of its triangles. It must
    /// still be seen from the front.
    /// </summary>
    [Theory]
    [InlineData("[1, 1, 1]")]
    [InlineData("[-1, 1, 1]")]
    public void AModelFacesACameraWithoutYawAndShowsItsPictureUpright(string scale)
    {
        using var engine = new DrawingEngine();
        engine.Add(Model.Read(ForeignFile.Write(_folder, ForeignFile.Json.Replace("[1, 1, 1]", scale))).Build());
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 1, Backdrop = new(Color.Black) };
        engine.Add(new SceneObject("Camera", new Transform { LocalPosition = new(0, 0, -10) }) { camera });
        engine.Step();

        var picture = engine.Capture();

        // Rows count from the bottom, so three quarters of the height lies in the red upper half.
        // The blue factor 0.214 is linear, about 0.5 in sRGB, hence the middling blue below.
        var (top, bottom) = (picture[picture.Width / 2, picture.Height * 3 / 4], picture[picture.Width / 2, picture.Height / 4]);
        Assert.True(top is { R: > 0.7f, B: < 0.1f }, $"The top is {top}.");
        Assert.True(bottom is { R: < 0.1f, B: > 0.3f and < 0.6f }, $"The bottom, blue tinted by half, is {bottom}.");
    }

    /// <summary>
    /// Each case swaps a sound fragment for a damaged one and names part of the expected message. A
    /// count of 400 runs past the 48 bytes of its view, and child 0 makes the root its own
    /// descendant. If a fragment no longer occurs in the JSON, the file stays whole and the case
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("\"asset\"", "asset", "invalid start of a property")]
    [InlineData("data.bin", "lost.bin", "lost.bin")]
    [InlineData("data.bin", "../data.bin", "outside its folder")]
    [InlineData("\"mesh\": 0", "\"mesh\": 7", "Mesh")]
    [InlineData("\"count\": 4, \"type\": \"VEC3\"", "\"count\": 400, \"type\": \"VEC3\"", "Accessor")]
    [InlineData("\"children\": [1, 2]", "\"children\": [1, 2, 0]", "Node[0]")]
    [InlineData("\"scenes\": [{ \"nodes\": [0] }],", "", "no scene")]
    public void ADamagedFileIsReportedWithItsNameAndItsFault(string sound, string damaged, string fault)
    {
        using var engine = new TestEngine();
        var path = ForeignFile.Write(_folder, ForeignFile.Json.Replace(sound, damaged));

        var error = Assert.Throws<InvalidDataException>(() => Model.Read(path));

        Assert.Contains(path, error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// Ten bytes end inside the twelve-byte GLB header. The shipped level must be longer than
    /// 200,000 bytes, or the slice itself would throw or cut nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(200_000)]
    public void AFileThatWasCutShortIsReportedByName(int length)
    {
        using var engine = new TestEngine();
        File.WriteAllBytes(_folder["cut.glb"], File.ReadAllBytes(Assets.Locate("levels/Level_01", ".glb")!)[..length]);

        Assert.Contains("cut.glb", Assert.Throws<InvalidDataException>(() => Model.Read(_folder["cut.glb"])).Message);
    }
}

namespace VeltoTools.Tests.Foundations;

public sealed class SettingsTests
{
    [Fact]
    public void NeitherTheFileNorARemoteTextCanMakeADevelopmentBuild()
    {
        const string text = """{"Lives":5,"BuildConfiguration":2,"IsDevelopmentBuild":true}""";
        using var content = new TemporaryFolder();
        File.WriteAllText(content["GameSettings.json"], text);
        using var engine = new TestEngine(configure: platform => platform.ContentFolder = content.Path);
        BuiltInAssets.Register(() => new Settings { BuildConfiguration = BuildConfiguration.Release });
        Assert.Equal(5, Settings.Instance.Lives);

        RemoteConfigUtils.ApplyRemoteConfig(Settings.Instance, text.Replace('5', '6'));

        Assert.Equal((6, false), (Settings.Instance.Lives, Settings.Instance.IsDevelopmentBuild));
    }

    [Fact]
    public void WithoutSettingsTheDefaultsAreMadeOnce()
    {
        using var engine = new TestEngine();
        Assert.Null(VeltoGameSettings.NullableInstance);

        VeltoGameSettings.Instance.BuildConfiguration = BuildConfiguration.Staging;

        Assert.True(VeltoGameSettings.NullableInstance!.IsDevelopmentBuild);
        Assert.Null(Settings.NullableInstance);
        Assert.NotNull(BuildInfo.Version);
    }

    [Theory]
    [InlineData("1.2", "v1.2.0.5", "v1.2.0.7")]
    [InlineData("3.4.5.6", "v3.4.5.5", "v3.4.5.7")]
    [InlineData("soon", "v", "v")]
    public void TheVersionEndsInTheRevision(string application, string before, string after)
    {
        using var engine = new TestEngine();
        Assets.Register(BuildInfoData.DataAssetName, () => new BuildInfoData { ApplicationVersion = application, Revision = 5 });
        Assert.Equal(before, BuildInfo.FormatedVersion);

        BuildInfo.Edit().SetRevision(7).Save();

        Assert.Equal(after, BuildInfo.FormatedVersion);
        Assert.Equal(after == "v", engine.Warnings.Contains("Failed to parse the application version."));
    }

    [Theory]
    [InlineData("""{"SceneKeys":["Lobby"]}""", true, 0)]
    [InlineData("""{"SceneKeys":["lobby"]}""", false, 0)]
    [InlineData("{}", false, 0)]
    [InlineData("", false, 0)]
    [InlineData("{oops", false, 1)]
    public void TheIndexOfBuiltInScreensSurvivesAnyText(string text, bool hasLobby, int errors)
    {
        using var engine = new TestEngine();
        Assets.Register("_BuiltInAssetsRepository", () => new ContentFile(text));

        Assert.Equal(hasLobby, BuiltInAssetsRepository.ContainsScreenKey("Lobby"));
        Assert.Equal(errors, engine.TakeErrors().Count);
    }

    private sealed class Settings : VeltoGameSettings<Settings>
    {
        public int Lives { get; set; } = 3;
    }
}

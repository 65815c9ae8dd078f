namespace VeltoTools;

/// <summary>The version and commit of the running build.</summary>
public static class BuildInfo
{
    public static BuildInfoData Data => BuildInfoData.LoadOrCreate();

    /// <inheritdoc cref="BuildInfoData.Version"/>
    public static Version? Version => Data.Version;

    public static string FormatedVersion => $"v{Version}";

    public static string? CommitId => Data.CommitId;

    public static BuildInfoEditor Edit() => new(Data);
}

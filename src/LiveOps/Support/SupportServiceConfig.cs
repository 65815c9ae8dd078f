namespace VeltoTools.Support;

/// <summary>What start-up code tells the support client. All four texts are required.</summary>
public sealed class SupportServiceConfig
{
    public bool Enabled { get; set; } = true;

    /// <summary>The backend's base address: HTTPS unless on this machine, and any path ending in a slash.</summary>
    public string? Endpoint { get; set; }

    public string? AppId { get; set; } = AppIdentity.Id;

    public string? AppVersion { get; set; } = BuildInfo.Data.ApplicationVersion;

    /// <summary>The application's access token: sent with every request, and never logged.</summary>
    public string? AppToken { get; set; }

    public IUploadIconView? UploadIcon { get; set; }
}

namespace VeltoTools;

/// <summary>What an alert says and how it behaves.</summary>
public sealed class AlertOptions
{
    /// <summary>The text when there is no key, or while localization is disabled.</summary>
    public string? Message { get; set; }

    public string? LocalizationKey { get; set; }

    /// <summary>A name by which the alert can be closed.</summary>
    public string? Tag { get; set; }

    /// <summary>For how many seconds it stays once it has faded in; zero or less to stay until it is closed.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether everything behind the alert is dimmed.</summary>
    public bool ShowShade { get; set; } = true;

    public bool ShowLoadingIndicator { get; set; }

    /// <summary>Whether a tap or the back button closes it.</summary>
    public bool AllowCloseByClick { get; set; } = true;
}

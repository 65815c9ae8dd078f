using Newtonsoft.Json;

namespace VeltoTools.Addressable.Operations;

/// <summary>The payload of a download's analytics event. Its members are sent in this order.</summary>
public sealed class DVDownloadEventDataModel
{
    /// <summary>The operation's tag.</summary>
    [JsonProperty("target")]
    public string? Target { get; init; }

    /// <summary>The bytes that were still needed when the attempt started.</summary>
    [JsonProperty("download_size")]
    public long DownloadSize { get; init; }

    [JsonProperty("error_reason", NullValueHandling = NullValueHandling.Ignore)]
    public string? ErrorMessage { get; init; }

    [JsonProperty("connection_type")]
    public string ConnectionType => Network.Kind switch
    {
        NetworkKind.None => "off",
        NetworkKind.Mobile => "mobile_network",
        NetworkKind.Local => "wifi",
        _ => "undefined",
    };

    /// <summary>In megabytes.</summary>
    [JsonProperty("ram")]
    public long SystemMemorySize => Runtime.Current.Platform.Machine.MemoryMegabytes;

    /// <summary>Seconds of real time since the attempt started.</summary>
    [JsonProperty("duration", NullValueHandling = NullValueHandling.Ignore)]
    public float? Duration { get; init; }
}

using Newtonsoft.Json;

namespace VeltoTools.Support.Requests;

/// <summary>A feedback as the backend has stored it.</summary>
public sealed record GetFeedbackResponse
{
    public string? Id { get; init; }

    public int Timestamp { get; init; }

    [JsonProperty("app")]
    public ApplicationModel? Application { get; init; }

    [JsonProperty("device")]
    public DeviceModel? Device { get; init; }

    [JsonProperty("uids")]
    public UserIdentifiersModel? UserIdentifiers { get; init; }

    public string? Message { get; init; }

    /// <summary>Where the uploaded save can be fetched.</summary>
    public string? GameSaveFileUri { get; init; }
}

/// <summary>The application that sent a feedback.</summary>
public sealed record ApplicationModel(string? Id, string? Version, string? EngineVersion);

/// <summary>The device that a feedback came from.</summary>
public sealed record DeviceModel(string? Platform, string? Model, string? OSFamily, string? OS);

/// <summary>The player's advertising identifier, and their id on a game server.</summary>
public sealed record UserIdentifiersModel(string? Idfa, string? NakamaUserId);

namespace VeltoTools.Feeds;

/// <summary>What a service calls itself and its things, in storage and in its log.</summary>
internal sealed record FeedNames
{
    public required string Service { get; init; }

    /// <summary>The items, as the first word of a sentence.</summary>
    public required string Items { get; init; }

    public required string File { get; init; }

    public required string StorageId { get; init; }

    public required string NoProviders { get; init; }

    public required string LocalResetDone { get; init; }

    public required string RemoteResetStarted { get; init; }

    public required string RemoteResetDone { get; init; }

    public required string RemoteResetFailed { get; init; }
}

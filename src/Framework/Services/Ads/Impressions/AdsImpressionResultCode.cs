namespace VeltoTools;

/// <summary>How a request for an advertisement ended.</summary>
public enum AdsImpressionResultCode
{
    None = 0,

    /// <summary>It was shown, though not necessarily to its end.</summary>
    Ok = 1,
    Failed = 2,

    /// <summary>The impressions handler skipped it.</summary>
    Aborted = 3,

    /// <summary>The application has no advertisements at all.</summary>
    NotSupported = 4,

    /// <summary>A filter refused, or none was ready.</summary>
    AdsNotAvailable = 5,

    /// <summary>Another one was still playing.</summary>
    ConcurentOperationDenied = 6,
}

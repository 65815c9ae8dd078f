namespace VeltoTools.DrovekTools;

/// <summary>The configuration delivered at start-up; an empty text changes nothing.</summary>
public sealed record DrovekGameConfig(string RemoteConfigJson);

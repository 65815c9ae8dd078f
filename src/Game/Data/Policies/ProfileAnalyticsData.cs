namespace Doreruvavi;

/// <summary>What is reported when the profile opens.</summary>
public sealed record ProfileAnalyticsData(string? SelectedAvatar, string? Name);

namespace VeltoTools.Localization;

/// <summary>A text key, and the text to show in its place while localization is disabled.</summary>
public readonly record struct LocalizedStringValue(string Key, string InactiveServiceText);

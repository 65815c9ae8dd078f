namespace VeltoTools.Localization;

/// <summary>The letter case that a localized text is shown in.</summary>
public enum StringCaseOverriding
{
    Disabled = 0,
    ToLower = 1,
    ToUpper = 2,
    ToTitle = 3,
    ToFirstUpper = 4,
}

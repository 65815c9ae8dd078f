using System.Globalization;

namespace VeltoTools.Localization;

/// <summary>A text and the culture that it is in, which is not the current one when the provider fell back.</summary>
public readonly record struct LocalizedStringResult(string Value, CultureInfo Culture);

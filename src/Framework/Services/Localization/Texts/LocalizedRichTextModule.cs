using System.Globalization;
using Engine.UI;

namespace VeltoTools.Localization;

/// <summary>Localizes a label with markup. Lower and upper case go through its style, which leaves the tags intact.</summary>
public sealed class LocalizedRichTextModule : LocalizedTextModuleBase
{
    private const TextStyle CaseStyles = TextStyle.LowerCase | TextStyle.UpperCase | TextStyle.SmallCaps;

    private protected override string? Present(string? text, CultureInfo culture, ILanguageSettings? settings)
    {
        if (text is null)
            return null;
        if (StringCaseOverriding is not (StringCaseOverriding.ToLower or StringCaseOverriding.ToUpper))
            return ChangeCase(text, culture);

        var caseStyle = StringCaseOverriding == StringCaseOverriding.ToLower ? TextStyle.LowerCase : TextStyle.UpperCase;
        MainComponent.Style = MainComponent.Style & ~CaseStyles | caseStyle;
        return text;
    }
}

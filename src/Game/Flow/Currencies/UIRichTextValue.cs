using VeltoTools.UI;

namespace Doreruvavi;

// One label draws both plain and rich text, so these are the framework's value widgets with markup switched on.

/// <summary>A value between a prefix and a postfix that may hold markup.</summary>
public class UIRichTextValue<T> : UITextValue<T>
{
    protected override void OnCreated() => Text.IsRich = true;
}

/// <summary>A number with a choice of formatter, between a prefix and a postfix that may hold markup.</summary>
public class UIRichNumberValue<T> : UINumberValue<T>
{
    protected override void OnCreated() => Text.IsRich = true;
}

/// <summary>A whole number that can count to another, between a prefix and a postfix that may hold markup.</summary>
public sealed class UIRichIntTextValue : UIIntTextValue
{
    protected override void OnCreated() => Text.IsRich = true;
}

namespace Doreruvavi.Scenes;

/// <summary>One colour family of the interface, and the name that its buttons have among the sprites.</summary>
/// <param name="Line">The dark edge of its shapes, which also outlines white text on them.</param>
public sealed record Tone(string Name, Color Base, Color Line)
{
    /// <summary>The main action.</summary>
    public static Tone Primary { get; } = new("primary", Color.Hex(0x6CC644), Color.Hex(0x2D6B2B));

    /// <summary>Whatever plays a rewarded video.</summary>
    public static Tone Video { get; } = new("video", Color.Hex(0xA072EA), Color.Hex(0x4E2F8A));

    public static Tone Quiet { get; } = new("quiet", Color.Hex(0xF7DDB2), Color.Hex(0xB0835A));

    public static Tone Danger { get; } = new("danger", Color.Hex(0xF7625C), Color.Hex(0x8A2635));

    public static Tone Disabled { get; } = new("disabled", Color.Hex(0xC6BDB6), Color.Hex(0x766A66));

    public static Tone Blue { get; } = new("blue", Color.Hex(0x55B4F2), Color.Hex(0x245691));

    public static Tone Gold { get; } = new("gold", Color.Hex(0xFFC533), Color.Hex(0x9E5612));

    /// <summary>The colour of words and glyphs on this tone.</summary>
    public Color Content => this == Quiet ? Theme.Ink : Theme.Paper;
}

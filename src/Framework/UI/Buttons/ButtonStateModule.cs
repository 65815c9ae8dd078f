using Engine.UI;

namespace VeltoTools.UI;

/// <summary>
/// Colours a button's parts for its active and its inactive state. Nothing is coloured until the state is first set.
/// </summary>
public sealed class ButtonStateModule : VeltoButtonModule
{
    [Authored]
    private bool _isActive = true;

    public Graphic? Stroke { get; init; }

    public Graphic? Side { get; init; }

    public Graphic? Top { get; init; }

    public Label[] Texts { get; init; } = [];

    public Image[] Icons { get; init; } = [];

    public ButtonSkin ActiveState { get; init; }

    public ButtonSkin InactiveState { get; init; }

    public bool IsButtonActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ApplySkin(value ? ActiveState : InactiveState);
        }
    }

    public void ApplySkin(ButtonSkin skin)
    {
        Stroke?.Color = skin.Stroke;
        Side?.Color = skin.Side;
        Top?.Color = skin.Top;
        foreach (var text in Texts)
            text.Color = skin.Text;

        foreach (var icon in Icons)
            icon.Color = skin.Icon;
    }

    /// <summary>A colour for each part of a button.</summary>
    public readonly record struct ButtonSkin(Color Stroke, Color Side, Color Top, Color Text, Color Icon);
}

using Engine.UI;

namespace Tolvo.UI;

/// <summary>Paints each group of graphics with the colour of the same index in a scheme.</summary>
public sealed class ColorSchemeComponent : Component
{
    [Authored]
    private ColorScheme? _colorScheme;

    /// <summary>The groups, in the order of the scheme's colours.</summary>
    public GraphicCollection[] Graphic { get; init; } = [];

    /// <summary>Setting it repaints.</summary>
    public ColorScheme? ColorScheme
    {
        get => _colorScheme;
        set
        {
            _colorScheme = value;
            Refresh();
        }
    }

    public void SetColorSchemeWithoutRefresh(ColorScheme? colorScheme) => _colorScheme = colorScheme;

    public void Refresh()
    {
        for (var i = 0; i < Graphic.Length; i++)
            RefreshColor(i);
    }

    /// <summary>Repaints one group. A group beyond the end of the scheme keeps its colours.</summary>
    public void RefreshColor(int i)
    {
        if (_colorScheme.Exists() && i < _colorScheme.Length)
            SetGraphicsColor(i, _colorScheme[i]);
    }

    /// <summary>The colour of a group's first graphic; white when there is none.</summary>
    public Color GetGraphicColor(int i) =>
        Graphic.ElementAtOrDefault(i)?.Graphic.FirstOrDefault().IfAlive()?.Color ?? Color.White;

    public void SetGraphicsColor(int i, Color color)
    {
        foreach (var graphic in Graphic[i].Graphic)
            graphic.IfAlive()?.Color = color;
    }

    protected override void OnCreated() => Refresh();

    /// <summary>Graphics that share a colour.</summary>
    [Authored]
    public sealed class GraphicCollection
    {
        public Graphic?[] Graphic { get; init; } = [];

        public int Length => Graphic.Length;

        public Graphic? this[int index] => Graphic[index];
    }
}

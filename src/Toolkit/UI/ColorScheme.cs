namespace Tolvo;

/// <summary>An ordered list of colours.</summary>
public sealed class ColorScheme : DataAsset
{
    public Color[] Colors { get; init; } = [Color.White];

    public int Length => Colors.Length;

    /// <summary>White for an index outside the list.</summary>
    public Color this[int index] => Has(index) ? Colors[index] : Color.White;

    /// <summary>Does nothing for an index outside the list.</summary>
    public void SetColor(int i, Color color)
    {
        if (Has(i))
            Colors[i] = color;
    }

    private bool Has(int index) => index >= 0 && index < Length;
}

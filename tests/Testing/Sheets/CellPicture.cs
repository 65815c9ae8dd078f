namespace Testing;

/// <summary>What one cell of a <see cref="Sheet"/> shows. Pixels count from its middle; assertions can be chained.</summary>
public sealed class CellPicture(Picture sheet, Vector2 middle)
{
    public Color this[int x, int y] => sheet[middle + new Vector2(x, y)];

    public CellPicture Shows(int x, int y, Color expected, float tolerance = 0.04f)
    {
        Assert.True(Picture.AreAlike(this[x, y], expected, tolerance), $"({x}, {y}) is {this[x, y]}, not {expected}.");
        return this;
    }

    public CellPicture IsBlank(int x, int y) => Shows(x, y, Sheet.Paper);

    public CellPicture IsPainted(int x, int y)
    {
        Assert.False(Picture.AreAlike(this[x, y], Sheet.Paper), $"Nothing is drawn at ({x}, {y}).");
        return this;
    }

    /// <summary>Asserts that at least so many pixels are close to the colour.</summary>
    public CellPicture Holds(Color color, int pixels)
    {
        var side = Enumerable.Range(-Sheet.CellSize / 2, Sheet.CellSize).ToArray();
        var count = side.Sum(y => side.Count(x => Picture.AreAlike(this[x, y], color, 0.06f)));
        Assert.True(count >= pixels, $"Only {count} pixels are {color}, not {pixels}.");
        return this;
    }
}

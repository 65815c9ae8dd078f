namespace ContentBuilder.Sprites;

/// <summary>Packs sprites into one picture and writes it with the table of their places.</summary>
internal static class Atlas
{
    private const int Side = 2048;
    private const int Margin = 6;

    // Cells start on multiples of this, so that the first mipmaps mix no two sprites.
    private const int Grid = 4;

    // A picture is no taller than it must be to halve evenly for each mipmap.
    private const int RowStep = 8;

    public static void Write(string folder, string name, IEnumerable<Sprite> sprites)
    {
        var skyline = new int[Side / Grid];
        var places = sprites
            .OrderByDescending(sprite => sprite.Height)
            .ThenByDescending(sprite => sprite.Width)
            .Select(sprite => Place(sprite, skyline))
            .ToList();

        var height = skyline.Max() * Grid;
        if (height > Side)
            throw new InvalidOperationException($"The atlas '{name}' needs {height} rows of pixels and may have {Side}.");

        var picture = new Picture(Side, (height + RowStep - 1) / RowStep * RowStep);
        foreach (var (sprite, x, y) in places)
            picture.Paste(sprite.Render(), x, y, Margin);

        picture.Save(Path.Combine(folder, name + ".png"));
        var entries = places.OrderBy(place => place.Sprite.Name, StringComparer.Ordinal).Select(Entry);
        File.WriteAllText(Path.Combine(folder, name + ".json"), "{\n" + string.Join(",\n", entries) + "\n}\n");
    }

    // Drops the sprite where it comes to rest soonest on those already placed.
    private static (Sprite Sprite, int X, int Y) Place(Sprite sprite, int[] skyline)
    {
        var span = Cells(sprite.Width);
        var (row, column) = Enumerable.Range(0, skyline.Length - span + 1).Min(x => (skyline[x..(x + span)].Max(), x));
        skyline.AsSpan(column, span).Fill(row + Cells(sprite.Height));
        return (sprite, column * Grid + Margin, row * Grid + Margin);
    }

    private static int Cells(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid;

    private static string Entry((Sprite Sprite, int X, int Y) place)
    {
        var (sprite, x, y) = place;
        var (left, bottom, right, top) = sprite.Border;
        return $$"""  "{{sprite.Name}}": { "x": {{x}}, "y": {{y}}, "width": {{sprite.Width}}, "height": {{sprite.Height}}, """
            + $$""" "border": [{{left}}, {{bottom}}, {{right}}, {{top}}] }""".TrimStart();
    }
}

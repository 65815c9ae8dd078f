using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Where a glyph is drawn, in ems from the pen, and where it lies in the <see cref="GlyphAtlas"/>. Empty for a blank.
/// </summary>
/// <param name="Ink">The visible shape.</param>
/// <param name="Quad">The shape with its margin of distances, which <paramref name="Uv"/> covers.</param>
public readonly record struct GlyphPicture(Rect Ink, Rect Quad, Rect Uv)
{
    public bool IsEmpty => Quad.Width == 0;
}

/// <summary>One texture with the glyphs of every font, as distances: 0.5 on a glyph's edge, more inside, less outside.</summary>
public static class GlyphAtlas
{
    /// <summary>How many ems the stored values span from 0 to 1.</summary>
    public const float Range = 2f * Margin / Em;

    private const int Side = 1536;
    private const int Em = 56;
    private const int Margin = 10;
    private const int Oversampling = 2;

    /// <summary>Raised after a full atlas was emptied: every picture handed out before is stale.</summary>
    public static event Action Rebuilt
    {
        add => State.Rebuilt += value;
        remove => State.Rebuilt -= value;
    }

    public static Texture Texture => State.Texture;

    private static Shelves State => Runtime.Current.Get<Shelves>();

    /// <summary>The glyph's picture, drawn into the atlas on first use.</summary>
    public static GlyphPicture Picture(Font font, int glyph)
    {
        if (glyph == 0)
            return default;

        var shelves = State;
        if (!shelves.Pictures.TryGetValue((font, glyph), out var picture))
            shelves.Pictures[(font, glyph)] = picture = Draw(font, glyph, shelves);

        return picture;
    }

    private static GlyphPicture Draw(Font font, int glyph, Shelves shelves)
    {
        using var outline = font.Outline(glyph, Em);
        if (outline is not { IsEmpty: false })
            return default;

        var ink = outline.TightBounds;
        var cell = SKRectI.Ceiling(SKRect.Inflate(ink, Margin, Margin), outwards: true);
        var (x, y) = shelves.Reserve(cell.Width, cell.Height);
        shelves.Texture.Write(x, y, cell.Width, cell.Height, Distances(outline, cell));
        return new(InEms(ink), InEms(cell), new(new Vector2(x, y) / Side, new Vector2(cell.Width, cell.Height) / Side));
    }

    private static Rect InEms(SKRect box) => new(box.Left / Em, -box.Bottom / Em, box.Width / Em, box.Height / Em);

    /// <summary>The cell's texels, bottom row first.</summary>
    private static byte[] Distances(SKPath outline, SKRectI cell)
    {
        var (width, height) = (cell.Width * Oversampling, cell.Height * Oversampling);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Scale(Oversampling, -Oversampling);
            canvas.Translate(-cell.Left, -cell.Bottom);
            canvas.DrawPath(outline, paint);
        }

        var fine = DistanceField.Of(bitmap.GetPixelSpan(), width, height);
        var texels = new byte[cell.Width * cell.Height];
        for (var i = 0; i < texels.Length; i++)
        {
            var at = (i / cell.Width * width + i % cell.Width) * Oversampling;
            var distance = (fine[at] + fine[at + 1] + fine[at + width] + fine[at + width + 1]) / (4 * Oversampling);
            texels[i] = (byte)MathF.Round(255 * Scalar.Clamp01(0.5f + distance / (2 * Margin)));
        }

        return texels;
    }

    private sealed class Shelves() : EngineSystem(FramePhase.Start)
    {
        private int _x;
        private int _y;
        private int _shelfHeight;
        private bool _wasEmptied;

        public event Action? Rebuilt;

        public Texture Texture { get; } = new(Side, Side, TextureFormat.Alpha8) { Name = "Glyphs" };

        public Dictionary<(Font, int), GlyphPicture> Pictures { get; } = [];

        public (int X, int Y) Reserve(int width, int height)
        {
            if (_x + width > Side)
                (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);

            if (_y + height > Side)
            {
                (_x, _y, _shelfHeight, _wasEmptied) = (0, 0, 0, true);
                Pictures.Clear();
            }

            _x += width;
            _shelfHeight = Math.Max(_shelfHeight, height);
            return (_x - width, _y);
        }

        /// <summary>The atlas fills up while meshes are being built, which is no time to ask for new ones.</summary>
        protected internal override void RunPhase()
        {
            if (!_wasEmptied)
                return;

            _wasEmptied = false;
            Rebuilt?.Invoke();
        }
    }
}

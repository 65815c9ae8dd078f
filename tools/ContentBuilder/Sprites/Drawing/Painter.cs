using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>Paints shapes in the game's style: lit from above, with soft shading and a warm outline.</summary>
internal sealed class Painter(SKCanvas canvas)
{
    public void Fill(Shape shape, SKColor colour, double blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = softness };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills with colours spread evenly from the shape's top to its bottom.</summary>
    public void Gradient(Shape shape, params SKColor[] colours)
    {
        var (top, bottom) = (new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom));
        Shade(shape, SKShader.CreateLinearGradient(top, bottom, colours, SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with colours spread evenly from a centre out to a radius.</summary>
    public void Radial(Shape shape, double x, double y, double radius, params SKColor[] colours) =>
        Shade(shape, SKShader.CreateRadialGradient(new((float)x, (float)y), (float)radius, colours, SKShaderTileMode.Clamp));

    /// <summary>A round patch of light that dies away at its radius.</summary>
    public void Glow(double x, double y, double radius, SKColor colour)
    {
        var falloff = Enumerable.Range(0, 17).Select(i => colour.Fade(colour.Alpha / 510.0 * (1 + Math.Cos(i * Math.PI / 16))));
        Radial(Shape.Circle(x, y, radius), x, y, radius, [.. falloff]);
    }

    public void Stroke(Shape shape, SKColor colour, double width) => Fill(shape.Stroke(width), colour);

    public void Line(string data, SKColor colour, double width) => Stroke(Shape.Svg(data), colour, width);

    /// <summary>A plump, outlined body. Markings are painted on it beneath its shading.</summary>
    public void Solid(Shape shape, Tone tone, double line = 2.6, double depth = 4, Action? markings = null)
    {
        if (line > 0)
            Stroke(shape, tone.Line, line * 2);

        Gradient(shape, tone.Light, tone.Base, tone.Base);
        if (markings is not null)
            Inside(shape, markings);

        Rim(shape, -depth, tone.Dark.Fade(0.85), depth * 0.3);
        Rim(shape, depth * 0.5, Palette.White.Fade(0.55), depth * 0.15);
    }

    /// <summary>Colours the inside of the upper edge, or of the lower edge when the depth is negative.</summary>
    public void Rim(Shape shape, double depth, SKColor colour, double blur)
    {
        var outside = shape.Move(0, depth);
        outside.Path.FillType = outside.Path.FillType == SKPathFillType.EvenOdd
            ? SKPathFillType.InverseEvenOdd
            : SKPathFillType.InverseWinding;
        Inside(shape, () => Fill(outside, colour, blur));
    }

    /// <summary>A glossy highlight.</summary>
    public void Shine(double x, double y, double radiusX, double radiusY, double degrees = -35) =>
        Fill(Shape.Oval(x, y, radiusX, radiusY).Turn(degrees, x, y), Palette.White.Fade(0.8));

    public void Shadow(Shape shape, double drop, double blur, double opacity = 0.28) =>
        Fill(shape.Move(0, drop), Palette.Ink.Fade(opacity), blur);

    /// <summary>Draws only within a shape.</summary>
    public void Inside(Shape shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a picture made on the 100 by 100 grid with its centre at a point and at the given size.</summary>
    public void Place(double x, double y, double size, Action<Painter> draw, double degrees = 0)
    {
        var scale = (float)size / 100;
        var matrix = SKMatrix.CreateTranslation(-50, -50)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees((float)degrees))
            .PostConcat(SKMatrix.CreateTranslation((float)x, (float)y));
        Through(matrix, () => draw(this));
    }

    public void Through(SKMatrix matrix, Action draw)
    {
        canvas.Save();
        canvas.Concat(matrix);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a picture with an even border round all of it, like a die-cut sticker.</summary>
    public void Sticker(double border, SKColor colour, Action draw)
    {
        const int Directions = 24;
        using var silhouette = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette };
        canvas.SaveLayer(paint);
        for (var i = 0; i < Directions; i++)
        {
            var (sin, cos) = Math.SinCos(i * Math.Tau / Directions);
            Through(SKMatrix.CreateTranslation((float)(cos * border), (float)(sin * border)), draw);
        }

        canvas.Restore();
        draw();
    }

    private void Shade(Shape shape, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawPath(shape.Path, paint);
    }
}

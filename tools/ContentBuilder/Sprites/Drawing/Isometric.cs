using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>Draws a scene seen from above a corner: x runs to the lower right, z to the lower left and y up.</summary>
internal sealed class Isometric(Painter painter, float originX, float originY, float unit)
{
    private readonly float _across = unit * 0.866f;
    private readonly float _down = unit * 0.5f;

    public (double X, double Y) Project(double x, double y, double z) =>
        (originX + (x - z) * _across, originY + (x + z) * _down - y * unit);

    /// <summary>A bevelled block from its far lower corner. Nearer blocks must be drawn later.</summary>
    public void Block((double X, double Y, double Z) at, (double X, double Y, double Z) size, Tone tone, double bevel = 2)
    {
        var (x0, y0, z0) = at;
        var (x1, y1, z1) = (x0 + size.X, y0 + size.Y, z0 + size.Z);
        var (back, right, left, near) = (Project(x0, y1, z0), Project(x1, y1, z0), Project(x0, y1, z1), Project(x1, y1, z1));
        var (rightFoot, nearFoot, leftFoot) = (Project(x1, y0, z0), Project(x1, y0, z1), Project(x0, y0, z1));
        var outline = Shape.Polygon(back, right, rightFoot, nearFoot, leftFoot, left).Soften(bevel * unit);
        var blur = bevel * unit * 0.2;
        painter.Fill(outline, tone.Line.Fade(0.45), unit * 0.6);
        painter.Fill(outline, tone.Base);
        painter.Inside(outline, () =>
        {
            painter.Fill(Shape.Polygon(near, right, rightFoot, nearFoot).Grow(blur), tone.Dark, blur);
            painter.Fill(Shape.Polygon(back, right, near, left).Grow(blur), tone.Light, blur);
        });
    }

    /// <summary>Draws flat on a level surface, in its x and z.</summary>
    public void OnFloor(double height, Action draw) =>
        painter.Through(new SKMatrix(_across, -_across, originX, _down, _down, originY - (float)height * unit, 0, 0, 1), draw);

    /// <summary>Draws flat on the wall at z = 0: x along it, and y downwards from the floor, so negative.</summary>
    public void OnRightWall(Action draw) =>
        painter.Through(new SKMatrix(_across, 0, originX, _down, unit, originY, 0, 0, 1), draw);

    /// <summary>Draws flat on the wall at x = 0, likewise, with z along it.</summary>
    public void OnLeftWall(Action draw) =>
        painter.Through(new SKMatrix(-_across, 0, originX, _down, unit, originY, 0, 0, 1), draw);

    /// <summary>Stands a picture made on the 100 by 100 grid upright with its foot on a point.</summary>
    public void Stand(double x, double y, double z, double size, Action<Painter> draw)
    {
        var foot = Project(x, y, z);
        painter.Place(foot.X, foot.Y - size * unit * 0.42, size * unit, draw);
    }
}

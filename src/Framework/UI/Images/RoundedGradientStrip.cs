using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Builds a rounded gradient as lines of four vertices across its axis: one at every stop and corner boundary.</summary>
/// <remarks>Every pair holds the value for the low side of the axis in x and for the high side in y.</remarks>
/// <param name="near">The radii of the two corners at which the gradient starts.</param>
/// <param name="far">The radii of the two corners at which it ends.</param>
internal ref struct RoundedGradientStrip(BaseSpriteImage image, UiMesh mesh, Axis axis, Vector2 near, Vector2 far)
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Rect _rect = image.UiRect.Rect;
    private readonly float _length = image.UiRect.Size.Along(axis);
    private bool _isPastNear;
    private bool _usesFarRadii;
    private (float Offset, Color Color) _from;
    private (float Offset, Color Color) _to;

    private static ReadOnlySpan<int> HorizontalJoint => [0, 1, 4, 1, 5, 4, 1, 2, 5, 2, 6, 5, 2, 3, 6, 3, 7, 6];

    private static ReadOnlySpan<int> VerticalJoint => [0, 4, 1, 4, 5, 1, 1, 5, 2, 5, 6, 2, 2, 6, 3, 6, 7, 3];

    public void Build(ReadOnlySpan<GradientStop> stops)
    {
        if (stops.IsEmpty)
            return;

        _from = _to = (0, stops[0].Color);
        AddLine(0, Vector2.Zero);
        foreach (var stop in stops[1..])
        {
            (_from, _to) = (_to, (_length * stop.Location, stop.Color));
            if (_isPastNear || LeaveNearCorners())
                AddBeyondNearCorners();
        }
    }

    /// <summary>How much of a corner has been passed; <paramref name="square"/> is the answer for one without a radius.</summary>
    private static Vector2 Passed(Vector2 distances, Vector2 radii, float square) => new(
        radii.X > 0 ? Scalar.Clamp01(distances.X / radii.X) : square,
        radii.Y > 0 ? Scalar.Clamp01(distances.Y / radii.Y) : square);

    private readonly Vector2 NearUv(float offset) => Passed(new(offset), near, square: 1) / 2;

    private readonly Vector2 FarUv(float offset) => Middle + Passed(far - new Vector2(_length - offset), far, square: 0) / 2;

    /// <summary>Adds the lines within the near corners, and tells whether the stop lies beyond them.</summary>
    private bool LeaveNearCorners()
    {
        var (smaller, larger) = (MathF.Min(near.X, near.Y), MathF.Max(near.X, near.Y));
        if (_to.Offset <= larger)
        {
            if (_from.Offset < smaller && smaller < _to.Offset)
                AddLine(smaller, NearUv(smaller));

            AddLine(_to.Offset, NearUv(_to.Offset));
            return false;
        }

        AddLine(new Vector2(_from.Offset < near.X ? near.X : near.Y, _from.Offset < near.Y ? near.Y : near.X), Middle);
        _from.Offset = larger;
        return _isPastNear = true;
    }

    private void AddBeyondNearCorners()
    {
        var (firstStart, secondStart) = (_length - MathF.Max(far.X, far.Y), _length - MathF.Min(far.X, far.Y));
        if (_from.Offset < firstStart && firstStart <= _to.Offset)
        {
            _usesFarRadii = true;
            AddLine(firstStart, Middle);
        }

        if (_from.Offset < secondStart && secondStart < _to.Offset)
            AddLine(secondStart, FarUv(secondStart));

        AddLine(_to.Offset, FarUv(_to.Offset));
    }

    private readonly void AddLine(float offset, Vector2 uvs) => AddLine(new Vector2(offset), uvs);

    private readonly void AddLine(Vector2 offsets, Vector2 uvs)
    {
        if (mesh.VertexCount > 0)
            mesh.AddTriangles(axis == Axis.Horizontal ? HorizontalJoint : VerticalJoint, mesh.VertexCount - 4);

        var breadth = axis == Axis.Horizontal ? _rect.Height : _rect.Width;
        var radii = _usesFarRadii ? far : near;
        AddVertex(new(offsets.X, 0), new(uvs.X, 0));
        AddVertex(new(offsets.X, radii.X), new(uvs.X, 0.5f));
        AddVertex(new(offsets.Y, breadth - radii.Y), new(uvs.Y, 0.5f));
        AddVertex(new(offsets.Y, breadth), new(uvs.Y, 1));
    }

    /// <summary>Both arguments hold the value along the axis in x and the one across it in y.</summary>
    private readonly void AddVertex(Vector2 point, Vector2 uv)
    {
        var blend = point.X == _to.Offset ? 1 : Scalar.Fraction(_from.Offset, _to.Offset, point.X);
        var color = Color.Mix(_from.Color, _to.Color, blend);
        mesh.AddVertex(_rect.Min + Orient(point), color, image.GetAbsoluteUvFromRelated(Orient(uv)));
    }

    private readonly Vector2 Orient(Vector2 pair) => axis == Axis.Horizontal ? pair : new(pair.Y, pair.X);
}

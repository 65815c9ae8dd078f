namespace ContentBuilder.Modelling;

/// <summary>
/// Moving, turning and repeating shapes. Turns are in degrees about the origin, anticlockwise seen from the axis's tip.
/// </summary>
internal static class Arranging
{
    extension(Shape shape)
    {
        public Shape At(double x, double y, double z) => shape.Warp(point => point + Point.Of(x, y, z));

        public Shape Up(double y) => shape.At(0, y, 0);

        /// <summary>Tips the top towards the viewer; 90 makes an upright thing point forwards.</summary>
        public Shape TurnX(double degrees) => shape.Apply(Matrix4x4.CreateRotationX(Point.Radians(degrees)));

        /// <summary>Turns the front to the right; 90 makes it face +x.</summary>
        public Shape TurnY(double degrees) => shape.Apply(Matrix4x4.CreateRotationY(Point.Radians(degrees)));

        /// <summary>Tips the top to the left.</summary>
        public Shape TurnZ(double degrees) => shape.Apply(Matrix4x4.CreateRotationZ(Point.Radians(degrees)));

        public Shape Scale(double factor) => shape.Scale(factor, factor, factor);

        public Shape Scale(double x, double y, double z) => shape.Warp(point => point * Point.Of(x, y, z));

        /// <summary>Raises or lowers the shape until its lowest point is at height 0.</summary>
        public Shape Grounded() => shape.Up(-shape.Extent.Min.Y);

        /// <summary>The shape and its mirror image on the other side, left and right.</summary>
        public Shape MirrorX() => [shape, shape.Scale(-1, 1, 1)];

        /// <summary>The shape and its mirror image, front and back.</summary>
        public Shape MirrorZ() => [shape, shape.Scale(1, 1, -1)];

        /// <summary>Four mirrored copies at (±x, ±z): legs and feet.</summary>
        public Shape Corners(double x, double z) => shape.At(x, 0, z).MirrorX().MirrorZ();

        /// <summary>Copies a step apart, centred on the original.</summary>
        public Shape Row(int count, double x, double y = 0, double z = 0) =>
            Shapes.Many(count, i => shape.Warp(point => point + Point.Of(x, y, z) * (i - (count - 1) / 2f)));

        /// <summary>Copies spread evenly round the y axis.</summary>
        public Shape Around(int count) => Shapes.Many(count, i => shape.TurnY(360.0 * i / count));

        private Shape Apply(Matrix4x4 matrix) => shape.Warp(point => Vector3.Transform(point, matrix));
    }
}

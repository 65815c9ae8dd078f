namespace ContentBuilder.Modelling;

/// <summary>Bending shapes out of their plain forms.</summary>
internal static class Sculpting
{
    extension(Shape shape)
    {
        /// <summary>Scales width and depth from 1 at the bottom to the given factor at the top.</summary>
        public Shape Taper(double top)
        {
            var extent = shape.Extent;
            return shape.Warp(p =>
            {
                var factor = float.Lerp(1, (float)top, (p.Y - extent.Min.Y) / extent.Size.Y);
                return new(p.X * factor, p.Y, p.Z * factor);
            });
        }

        /// <summary>Curls an upright shape towards the viewer, by the given degrees at its top.</summary>
        public Shape Bend(double degrees)
        {
            if (Math.Abs(degrees) < 0.5)
                return shape;

            var radius = shape.Extent.Max.Y / Point.Radians(degrees);
            return shape.Warp(p =>
                new(p.X, (radius - p.Z) * MathF.Sin(p.Y / radius), radius - (radius - p.Z) * MathF.Cos(p.Y / radius)));
        }

        /// <summary>
        /// Pushes a round shape out towards a square with soft corners (2 is round, 8 nearly square): tubs and sinks.
        /// </summary>
        public Shape Squared(double power = 4) => shape.Warp(p =>
        {
            var reach = Math.Pow(Math.Pow(Math.Abs(p.X), power) + Math.Pow(Math.Abs(p.Z), power), 1 / power);
            var factor = reach < 1e-6 ? 1 : (float)(Math.Sqrt(p.X * p.X + p.Z * p.Z) / reach);
            return new(p.X * factor, p.Y, p.Z * factor);
        });

        /// <summary>
        /// Dents and swells the shape by about the given amount, in hills of the given size: rocks, bushes, snow.
        /// </summary>
        public Shape Lumpy(double amount, double size = 2, int seed = 0) => shape.Warp(p =>
        {
            var at = p / (float)size;
            var push = new Vector3(Scatter.Waves(at, seed), Scatter.Waves(at, seed + 50), Scatter.Waves(at, seed + 99));
            return p + push * (float)amount;
        });

        /// <summary>Repaints the shape with a blend from its bottom to its top.</summary>
        public Shape Gradient(Paint bottom, Paint top)
        {
            var extent = shape.Extent;
            return shape.Painted(p => bottom.Mix(top, (p.Y - extent.Min.Y) / extent.Size.Y));
        }
    }
}

namespace ContentBuilder.Modelling.Geometry;

/// <summary>A point of a surface. The colour is linear, with opacity last.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Colour);

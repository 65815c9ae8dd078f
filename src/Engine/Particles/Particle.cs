namespace Engine.Rendering;

/// <summary>One live particle, in its emitter's space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Where in the world the emitter stood at the particle's birth.</summary>
    public Vector3 Birthplace;

    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Tumble;
}

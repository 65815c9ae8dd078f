namespace Engine.Rendering;

// Lengths and speeds are in the emitter's own units: reference pixels when it lies in a canvas.
public sealed partial class ParticleEmitter
{
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Seconds for which one play emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Particles emitted at once at the start of each play or loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second.</summary>
    public float Rate { get; set; }

    public int Capacity { get; set; } = 500;

    /// <summary>The radius of the ball in which particles are born.</summary>
    public float Radius { get; set; }

    /// <summary>Euler angles that turn the direction of emission away from up.</summary>
    public Vector3 Aim { get; set; }

    /// <summary>How many degrees a particle may stray from that direction; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Keeps particles in the x-y plane, as suits a canvas.</summary>
    public bool IsFlat { get; set; }

    /// <summary>Whether live particles move with the emitter instead of staying where they were born.</summary>
    public bool CarriesParticles { get; set; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 5;

    /// <summary>The height of a particle; its width follows from the sprite.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>Degrees each second, either way round. Particles that spin are born at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Degrees each second by which a particle flips over, like falling paper.</summary>
    public Between Tumble { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.3f;

    /// <summary>The colour of new particles, multiplied by a pick from the <see cref="Palette"/>.</summary>
    public Color Color { get; set; } = Color.White;

    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>What a particle looks like; a plain square without one.</summary>
    public Sprite? Sprite { get; set; }

    public Material Material { get; set; } = Material.Unlit;

    /// <summary>Draws the particles even where something stands in front of them.</summary>
    public bool IsAlwaysInFront { get; set; }
}

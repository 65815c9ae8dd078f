/*
 * Keeps a list of live particles and moves it on by one frame at a time. Play, or enabling with
 * PlaysWhenEnabled, goes through Begin to Emit, which fills the list and enters the emitter in
 * ParticleSimulation. From then on that system calls Advance in its phase until IsPlaying turns
 * false. Drawing is separate: Draw has ParticleQuads turn the list into a mesh for the current
 * view.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Emits small sprites that face the camera, in bursts or steadily, in the world or in a canvas.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = [];
    private readonly ParticleQuads _quads = new();
    private float _elapsed;
    /// <summary>
    /// The part of a particle that Rate has earned but that is not yet emitted, carried from frame
    /// to frame.
    /// </summary>
    private float _owed;

    /// <summary>Raised when emission has ended and the last particle has died.</summary>
    public event Action? Stopped;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or has live particles.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = default(Bounds);
            foreach (ref readonly var particle in Particles)
                bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(particle.Size)));

            return bounds;
        }
    }

    /// <summary>
    /// A view straight into the list's storage, so changes through it reach the list. Nothing may
    /// be added or removed while it is in use.
    /// </summary>
    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts emitting from the beginning, here and in the emitters below. Live particles carry on.</summary>
    public void Play() => Owner.FindAllBelow<ParticleEmitter>().ForEach(static emitter => emitter.Begin());

    /// <summary>Ends emission here and in the emitters below. Live particles carry on.</summary>
    public void Stop() => Owner.FindAllBelow<ParticleEmitter>().ForEach(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the live particles here and in the emitters below.</summary>
    public void Clear() => Owner.FindAllBelow<ParticleEmitter>().ForEach(static emitter => emitter._particles.Clear());

    /// <summary>Adds particles now, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        if (!IsRunning)
            return;

        // Particles beyond Capacity are dropped, not kept for later.
        for (; count > 0 && Count < Capacity; count--)
            _particles.Add(NewParticle());

        // This also happens for a count of 0, so that Begin without a Burst still gets the emitter
        // advanced.
        IsPlaying = true;
        Runtime.Current.Get<ParticleSimulation>().Add(this);
    }

    internal void Advance()
    {
        if (!IsPlaying)
            return;

        var delta = UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        // Old particles move first, so those born below start at age 0 and first move in the next
        // frame.
        Move(delta);
        if (IsEmitting)
            EmitFor(delta);

        if (!IsEmitting && Count == 0)
        {
            // Set before the event, so that a handler can call Play and the emitter stays
            // registered.
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    internal override bool HasAny(DrawLayer layer, DrawContext context, float opacity) =>
        layer == DrawLayer.SeeThrough && Count > 0;

    internal override void Draw(DrawLayer layer, DrawContext context, float opacity)
    {
        var mesh = _quads.Build(this, context.Rotation);
        context.DrawInWorld(mesh, Matrix4x4.Identity, Material, Sprite?.Texture, opacity, !IsAlwaysInFront && !IsHosted);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _particles.Clear();
        // Stopped is not raised here. With IsPlaying false, ParticleSimulation drops the emitter
        // in its next phase.
        IsEmitting = IsPlaying = false;
    }

    protected override void OnDestroyed() => _quads.Mesh.DestroyNow();

    private void Begin()
    {
        (IsEmitting, _elapsed, _owed) = (IsRunning, 0, 0);
        Emit(Burst);
    }

    private void EmitFor(float delta)
    {
        // A play that does not loop earns only for the time it has left: at 0.95 of 1 second, a
        // frame of 0.1 counts as 0.05. With Rate 10 and a full frame of 0.25, 2.5 are owed, so 2
        // are emitted and 0.5 waits.
        _owed += Rate * (Loops ? delta : Math.Min(delta, Duration - _elapsed));
        Emit((int)_owed);
        _owed %= 1;
        _elapsed += delta;
        if (_elapsed < Duration)
            return;

        IsEmitting = Loops;
        // A loop restarts at 0, so the time by which the frame overran it is not carried over.
        _elapsed = 0;
        if (Loops)
            Emit(Burst);
    }

    private void Move(float delta)
    {
        // The exponential makes drag alone slow a particle equally however time is cut into
        // frames. With Drag 1, 0.1 seconds keep about 0.905 of the speed.
        var keptSpeed = MathF.Exp(-Drag * delta);
        foreach (ref var particle in Particles)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * keptSpeed;
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle()
    {
        var spin = float.DegreesToRadians(Spin.Draw()) * (Chance.Value < 0.5f ? -1 : 1);
        return new Particle
        {
            Position = Radius * (IsFlat ? new Vector3(Chance.InCircle(), 0) : Chance.InBall()),
            Velocity = Rotations.Euler(Aim).Turn(NewDirection()) * Speed.Draw(),
            Birthplace = Transform.Position,
            Color = Palette.Count == 0 ? Color : Color * Palette[Chance.Between(0, Palette.Count)],
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Angle = spin == 0 ? 0 : Chance.Value * MathF.Tau,
            Spin = spin,
            Tumble = float.DegreesToRadians(Tumble.Draw()),
        };
    }

    private Vector3 NewDirection()
    {
        if (IsFlat)
            return Rotations.Euler(0, 0, Chance.Between(-Spread, Spread)).Turn(Vector3.UnitY);

        // Equal bands of height on a unit sphere have equal areas, so drawing the height and not
        // the angle avoids crowding around the axis. Spread 180 gives -1 to 1, the whole sphere;
        // 90 gives about 0 to 1, the upper half.
        var height = Chance.Between(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var width = MathF.Sqrt(MathF.Max(1 - height * height, 0));
        return new Vector3(cos * width, height, sin * width);
    }
}

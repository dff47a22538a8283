namespace Quenmar.Engine.Graphics;

/// <summary>
/// Simulates and draws particles in game time, seen or not. With no rate and no bursts it only emits by hand.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    Particle[] particles = [];
    Random? random;
    float time;
    float owed;

    public ParticleEmitter() => CastsShadows = false;

    public bool PlayOnEnable { get; set; } = true;
    public bool Looping { get; set; } = true;
    public float Duration { get; set; } = 5;
    public int MaxParticles { get; set; } = 1000;
    public int Seed { get; set; } = 1;

    /// <summary>Otherwise the particles move and scale with the node.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public ParticleBurst[] Bursts { get; set; } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Point;
    public Between Lifetime { get; set; } = 1;
    public Between StartSpeed { get; set; }
    public Between StartSize { get; set; } = 0.05f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle starts with a colour between this and <see cref="StartColor"/>.</summary>
    public Color? OtherStartColor { get; set; }

    /// <summary>Degrees a second about the line of sight; particles that spin also start at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>The share of gravity that pulls on them; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A steady velocity in the world on top of each particle's own.</summary>
    public Vector3 Drift { get; set; }

    public ColorRamp? ColorOverLife { get; set; }
    public Curve? SizeOverLife { get; set; }
    public ParticleNoise? Noise { get; set; }

    /// <summary>Only for particles in world space.</summary>
    public ParticleCollision? Collision { get; set; }

    public ParticleTrails? Trails { get; set; }

    public int ParticleCount { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles left.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    Random Random => random ??= new Random(Seed);

    public void Play()
    {
        if (!IsEmitting)
            (IsEmitting, time, owed) = (true, 0, 0);
    }

    /// <summary>Stops emitting. Live particles finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            Clear();
    }

    public void Restart()
    {
        Stop(clear: true);
        Play();
    }

    public void Clear() => ParticleCount = 0;

    /// <summary>Emits from the shape with the start values.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (position, direction) = Shape.Draw(Random);
            if (WorldSpace)
                (position, direction) = (Node.ToWorld(position), Node.DirectionToWorld(direction));
            var color = OtherStartColor is { } other ? Color.Lerp(StartColor, other, Random.NextSingle()) : StartColor;
            Emit(position, direction * StartSpeed.Draw(Random), StartSize.Draw(Random), Lifetime.Draw(Random), color);
        }
    }

    /// <summary>Emits one particle in the simulation's space, unless the emitter is full. Colours stop at 1.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color)
    {
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, 2 * ParticleCount)));
        float spin = Spin.Draw(Random);
        particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Size = size,
            Lifetime = lifetime,
            Color = Color.FromVector(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One)),
            Spin = spin,
            Angle = spin == 0 ? 0 : Random.Range(0, 360),
            HasTrail = Random.NextSingle() < (Trails?.Ratio ?? 0),
        };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Node.IsActive)
            Stop(clear: true);
    }

    protected internal override void LateUpdate()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0)
            return;
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            if (!Advance(ref particles[i], seconds))
                particles[i] = particles[--ParticleCount];
        }
        if (IsEmitting)
            EmitDue(seconds);
    }

    void EmitDue(float seconds)
    {
        owed += Rate * seconds;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= time && burst.Time < time + seconds)
                owed += burst.Count;
        }
        Emit((int)owed);
        owed %= 1;
        time += seconds;
        if (time >= Duration)
            (time, IsEmitting) = (0, Looping);
    }

    bool Advance(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Angle += particle.Spin * seconds;
        var fall = PhysicsWorld.Gravity * Gravity;
        particle.Velocity += (WorldSpace ? fall : Node.DirectionToLocal(fall)) * seconds;
        particle.Velocity *= MathF.Max(0, 1 - Drag * seconds);
        var drift = WorldSpace ? Drift : Node.DirectionToLocal(Drift);
        var step = (particle.Velocity + drift + Swirl(particle.Position)) * seconds;
        if (particle.HasTrail && Trails is not null)
            particle.MarkTrail(Trails);
        if (Collision is null || !WorldSpace || !Rebound(ref particle, step, Collision))
            particle.Position += step;
        return particle.Age < particle.Lifetime;
    }

    Vector3 Swirl(Vector3 position)
    {
        if (Noise is null)
            return default;
        var p = position * Noise.Frequency * 4 + new Vector3(Clock.Time * Noise.ScrollSpeed);
        var swirl = new Vector3(Space.Noise.Perlin(p.Y, p.Z), Space.Noise.Perlin(p.Z + 31, p.X),
            Space.Noise.Perlin(p.X, p.Y + 57));
        return (swirl * 2 - Vector3.One) * Noise.Strength * 2;
    }

    static bool Rebound(ref Particle particle, Vector3 step, ParticleCollision collision)
    {
        const float Clearance = 0.002f;
        if (!PhysicsWorld.Raycast(new Ray(particle.Position, step), step.Length(), out var hit, Targets.Scenery))
            return false;
        var into = hit.Normal * Vector3.Dot(particle.Velocity, hit.Normal);
        particle.Velocity = (particle.Velocity - into * (1 + collision.Bounce)) * (1 - collision.Dampen);
        particle.Position = hit.Point + hit.Normal * Clearance;
        particle.Age += particle.Lifetime * collision.LifetimeLoss;
        return true;
    }
}

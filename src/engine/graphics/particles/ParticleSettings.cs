namespace Quenmar.Engine.Graphics;

/// <summary>A value drawn evenly between two limits. A plain number converts to one that never varies.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}

/// <summary>So many particles at once, at a time within the emitter's duration.</summary>
public readonly record struct ParticleBurst(float Time, float Count);

/// <summary>Where particles start and which way they leave, in the emitter's own space.</summary>
public abstract record EmitterShape
{
    /// <summary>From the origin along +z.</summary>
    public static EmitterShape Point { get; } = new BoxShape(Vector3.Zero);

    /// <summary>From anywhere in a box, along +z.</summary>
    public static EmitterShape Box(Vector3 size) => new BoxShape(size);

    /// <summary>From anywhere in a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new SphereShape(radius);

    /// <summary>From a disc, spreading up to the angle from +z.</summary>
    public static EmitterShape Cone(float degrees, float radius) => new ConeShape(degrees, radius);

    internal abstract (Vector3 Position, Vector3 Direction) Draw(Random random);

    sealed record BoxShape(Vector3 Size) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random) =>
            (new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1)) * Size / 2, Vector3.UnitZ);
    }

    sealed record SphereShape(float Radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random)
        {
            var point = random.InsideUnitSphere();
            return (point * Radius, point.Normalized());
        }
    }

    sealed record ConeShape(float Degrees, float Radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            float reach = MathF.Sqrt(random.NextSingle());
            var (outward, along) = MathF.SinCos(reach * Degrees * Maths.DegToRad);
            return (new Vector3(cos, sin, 0) * reach * Radius, new Vector3(cos * outward, sin * outward, along));
        }
    }
}

/// <summary>A drift that differs from place to place, in metres a second.</summary>
public sealed record ParticleNoise(float Strength, float Frequency = 1, float ScrollSpeed = 0);

/// <summary>
/// What a particle keeps of its rebound, and loses of its speed and life, on meeting a static collider.
/// </summary>
public sealed record ParticleCollision(float Bounce, float Dampen = 0, float LifetimeLoss = 0);

/// <summary>A tail behind a share of the particles, as wide as a fraction of their size. It dies with them.</summary>
public sealed record ParticleTrails(float Ratio, float Lifetime, float MinVertexDistance, float Width);

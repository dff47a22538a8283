/*
 * Holds one particle's state with its trail stored inline, so a trail needs no array of its own.
 * MarkTrail changes the struct in place, so call it on the stored particle and not on a copy.
 */
using System.Runtime.CompilerServices;

namespace Quenmar.Engine.Graphics;

/// <summary>One live particle, with the places that its trail passes through, newest first.</summary>
struct Particle
{
    public const int TrailCapacity = 6;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
    public float Angle;
    public float Spin;
    public bool HasTrail;
    public int TrailCount;
    public TrailMarks Trail;

    public void MarkTrail(ParticleTrails trails)
    {
        // A mark holds the particle's age when it was made. The newest mark stays, however old.
        while (TrailCount > 1 && Age - Trail[TrailCount - 1].Age > trails.Lifetime)
            TrailCount--;
        if (TrailCount > 0 && Vector3.Distance(Trail[0].Position, Position) < trails.MinVertexDistance)
            return;
        // CopyTo copes with the overlap; a full trail loses its oldest mark.
        Trail[..^1].CopyTo(Trail[1..]);
        Trail[0] = (Position, Age);
        TrailCount = Math.Min(TrailCount + 1, TrailCapacity);
    }

    [InlineArray(TrailCapacity)]
    public struct TrailMarks
    {
        (Vector3 Position, float Age) first;
    }
}

namespace Quenmar.Engine.Scene;

/// <summary>A move and a turn (Euler degrees) away from a node's rest pose, and a growth (0 keeps its size).</summary>
public readonly record struct Nudge(Vector3 Move = default, Vector3 Turn = default, float Grow = 0);

/// <summary>Moves the node at a path under the player ("" for its own) by the clip's progress, 0..1.</summary>
public sealed record ClipTrack(string Path, Func<float, Nudge> At);

/// <summary>An animation given as functions of time.</summary>
public sealed class Clip(float length, params ClipTrack[] tracks) : Asset
{
    public float Length => length;
    public IReadOnlyList<ClipTrack> Tracks => tracks;
    public bool Loops { get; init; } = true;
}

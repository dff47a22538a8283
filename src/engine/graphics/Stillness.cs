namespace Quenmar.Engine.Graphics;

/// <summary>Watches a visual from frame to frame, so that nothing has to be marked as static by hand.</summary>
internal struct Stillness
{
    /// <summary>
    /// How long a visual must keep still to settle, counted in time rather than drawn frames, so that a slowly or
    /// rarely drawn scene settles too. A sword that falls and lies settles soon.
    /// </summary>
    const double FirstPatience = 1;

    /// <summary>
    /// Each time a settled visual moves again, the cached shadows that it was in are drawn anew, so one that keeps
    /// moving, such as a hammer between strikes, waits this much longer before it settles the next time.
    /// </summary>
    const double PatienceGrowth = 3;

    const double MostPatience = 10;

    static int lastStamp;

    Matrix4x4 pose;
    Mesh? mesh;
    int meshVersion;
    double settlesAt;
    double patience;
    bool isSettled;
    Box bounds;

    /// <summary>Unique to this visual in this shape and place.</summary>
    public int Stamp { get; private set; }

    public readonly bool IsSettled => isSettled;
    public readonly Box Bounds => bounds;

    /// <summary>Notes this frame's geometry. What arrives after the scene's first frame starts out restless.</summary>
    public void Observe(Mesh current, in Matrix4x4 toWorld, bool firstFrame)
    {
        double now = Clock.PreciseUnscaledTime;
        if (current == mesh && current.Version == meshVersion && toWorld == pose)
        {
            isSettled = now >= settlesAt;
            return;
        }
        patience = Math.Max(patience, FirstPatience);
        if (isSettled && !firstFrame)
            patience = Math.Min(patience * PatienceGrowth, MostPatience);
        settlesAt = firstFrame ? now : now + patience;
        isSettled = firstFrame;
        (mesh, meshVersion, pose) = (current, current.Version, toWorld);
        bounds = current.Bounds.Transformed(toWorld);
        Stamp = ++lastStamp;
    }
}

namespace Quenmar.Engine.Graphics;

/// <summary>Watches a visual from frame to frame, so that nothing has to be marked as static by hand.</summary>
internal struct Stillness
{
    /// <summary>Counted in time, not in drawn frames, so that a slowly or rarely drawn scene settles too.</summary>
    const double SecondsToSettle = 10;

    static int lastStamp;

    Matrix4x4 pose;
    Mesh? mesh;
    int meshVersion;
    double settlesAt;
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
        settlesAt = firstFrame ? now : now + SecondsToSettle;
        isSettled = firstFrame;
        (mesh, meshVersion, pose) = (current, current.Version, toWorld);
        bounds = current.Bounds.Transformed(toWorld);
        Stamp = ++lastStamp;
    }
}

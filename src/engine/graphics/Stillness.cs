namespace Quenmar.Engine.Graphics;

/// <summary>Watches a visual from frame to frame, so that nothing has to be marked as static by hand.</summary>
internal struct Stillness
{
    const int FramesToSettle = 600;

    static int lastStamp;

    Matrix4x4 pose;
    Mesh? mesh;
    int meshVersion;
    int restlessFrames;
    Box bounds;

    /// <summary>Unique to this visual in this shape and place.</summary>
    public int Stamp { get; private set; }

    public readonly bool IsSettled => restlessFrames == 0;
    public readonly Box Bounds => bounds;

    /// <summary>Notes this frame's geometry. What arrives after the scene's first frame starts out restless.</summary>
    public void Observe(Mesh current, in Matrix4x4 toWorld, bool firstFrame)
    {
        if (current == mesh && current.Version == meshVersion && toWorld == pose)
        {
            restlessFrames = Math.Max(0, restlessFrames - 1);
            return;
        }
        restlessFrames = firstFrame ? 0 : FramesToSettle;
        (mesh, meshVersion, pose) = (current, current.Version, toWorld);
        bounds = current.Bounds.Transformed(toWorld);
        Stamp = ++lastStamp;
    }
}

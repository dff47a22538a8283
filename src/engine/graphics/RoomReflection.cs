namespace Quenmar.Engine.Graphics;

/// <summary>
/// What shiny things mirror: the renderer photographs the surroundings from this node the first time it meets it.
/// Without one they mirror a photographer's studio.
/// </summary>
public sealed class RoomReflection : Component
{
    static readonly List<RoomReflection> present = [];

    /// <summary>The size of the room, centred on the node.</summary>
    public Vector3 Size { get; set; } = new(10);

    /// <summary>Whether the photograph is laid on the room's walls, so that reflections shift as things move.</summary>
    public bool BoxProjection { get; set; } = true;

    public float Intensity { get; set; } = 1;

    /// <summary>
    /// How much brighter than life the photograph is taken: a dark room needs it for its metal to shine.
    /// </summary>
    public float Exposure { get; set; } = 3;

    /// <summary>Of several, the most important is used.</summary>
    public int Importance { get; set; } = 1;

    /// <summary>Grows when a new photograph is asked for.</summary>
    public int Version { get; private set; }

    internal static RoomReflection? Current
    {
        get
        {
            RoomReflection? best = null;
            foreach (RoomReflection reflection in present)
                best = best is null || reflection.Importance >= best.Importance ? reflection : best;
            return best;
        }
    }

    public void Recapture() => Version++;

    protected override void OnEnabled() => present.Add(this);

    protected override void OnDisabled() => present.Remove(this);
}

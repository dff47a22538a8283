/*
 * Places one glowing burst behind each offered relic and keeps it turned to the camera. Begin
 * builds a shared mesh and material, the burst nodes and a sound; LateUpdate poses the bursts
 * until the campaign no longer awaits the choice. Clear then destroys everything, and also serves
 * a new Begin and the disabling of the component. A set room is the sign that the effect is
 * running.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>A turning sunburst behind each of the three free relics, for as long as the choice is open.</summary>
public sealed class KarvoStarterRelicLight : Component
{
    const int Offers = 3;
    const int RayCount = 8;
    const float Stagger = 0.12f;
    const float BehindRelic = 0.065f;

    readonly List<Node> bursts = [];
    /// <summary>
    /// Scratch list, refilled for each slot on each frame to spare a new allocation.
    /// </summary>
    readonly List<Visual> relicParts = [];
    VelkKarvoRoom? room;
    Material? material;
    Mesh? rays;
    Speaker? reveal;
    float age;

    public void Begin(VelkKarvoRoom owner)
    {
        // Removes an earlier set first, so calling Begin twice does not leave orphaned bursts.
        Clear();
        room = owner;
        age = 0;
        material = new Material(Shader.Find(PresentationPaths.RayShader) ?? Shader.ParticleAdditive);
        // The mesh and material must exist before MakeBurst, which hands them to each burst.
        rays = MakeRays();
        for (int i = 0; i < Offers; i++)
            bursts.Add(MakeBurst(i));
        reveal = Voices.Flat(Node.Child("Starter gift / airy reveal"), volume: 0.65f);
        reveal.Restart(Resources.Load<Sound>(PresentationPaths.StarterGift), reveal.Volume);
        owner.sound.DuckAmbience(1.4f, 0.65f);
    }

    /// <summary>
    /// Owns the mesh and material, so they are destroyed along with the nodes. The fields are
    /// nulled after, which makes a second call harmless.
    /// </summary>
    public void Clear()
    {
        foreach (var burst in bursts)
            burst.Destroy();
        bursts.Clear();
        reveal?.Node.Destroy();
        material?.Destroy();
        rays?.Destroy();
        (room, reveal, material, rays) = (null, null, null, null);
    }

    protected override void LateUpdate()
    {
        if (room is null)
            return;
        if (!room.Campaign.StarterRelicPending)
        {
            Clear();
            return;
        }

        age += Clock.Delta;
        for (int i = 0; i < bursts.Count; i++)
            Pose(i, CenterOf(room.shopSlots[i]), room.view.Node.Position);
    }

    protected override void OnDisabled() => Clear();

    static Mesh MakeRays()
    {
        var mesh = new Mesh("Starter relic / eight paper sunrays");
        for (int i = 0; i < RayCount; i++)
            AddRay(mesh, MathF.Tau * i / RayCount, length: i % 2 == 0 ? 0.44f : 0.3f);
        return mesh;
    }

    /// <summary>
    /// A narrow wedge that starts at a point, is 0.064 wide at 45 percent of its length and 0.14 at
    /// the tip. The vertex alpha falls from 0.42 to 0.18 to 0, so the ray melts away without an
    /// edge.
    /// </summary>
    static void AddRay(Mesh mesh, float angle, float length)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var glow = new Color(2.5f, 1.8f, 0.85f, 0);
        int root = Vertex(0.045f, 0, new Color(2.5f, 1.7f, 0.65f, 0.42f));
        int rightTip = Vertex(length, 0.07f, glow);
        int tip = Vertex(length, 0, glow);
        int leftTip = Vertex(length, -0.07f, glow);
        int right = Vertex(0.45f * length, 0.032f, glow.WithAlpha(0.18f));
        int left = Vertex(0.45f * length, -0.032f, glow.WithAlpha(0.18f));
        mesh.AddTriangle(root, right, left);
        mesh.AddTriangle(right, rightTip, tip);
        mesh.AddTriangle(right, tip, left);
        mesh.AddTriangle(left, tip, leftTip);

        // Turns ray coordinates into the mesh plane: along follows the angle, aside is at right
        // angles to it. At angle 0, along is +X and a positive aside is -Y.
        int Vertex(float along, float aside, Color color) => mesh.AddVertex(
            new Vector3(along * cos + aside * sin, along * sin - aside * cos, 0), Vector3.UnitZ, default, color);
    }

    Node MakeBurst(int index)
    {
        var burst = Node.Child($"Starter gift / light rays {index}");
        // Nothing shows until LateUpdate has given the burst its place and size.
        burst.LocalScale = Vector3.Zero;
        burst.Add(new MeshVisual { Mesh = rays, Material = material });
        burst.Child("Warm gift spotlight")
            .Add(new Light { Range = 0.65f, Intensity = 0.7f, Color = new Color(1, 0.74f, 0.35f) });
        return burst;
    }

    Vector3 CenterOf(VelkItemSlot slot)
    {
        relicParts.Clear();
        slot.itemVisual?.CollectInChildren(relicParts);
        // An empty slot, or a relic with no visible parts, falls back to the slot's own position.
        if (relicParts.Count == 0)
            return slot.Node.Position;
        // Starts from a real part, since empty bounds would pull the centre towards the world's
        // origin.
        var bounds = relicParts[0].Bounds;
        foreach (var part in relicParts)
            bounds = bounds.Including(part.Bounds);
        return bounds.Center;
    }

    void Pose(int index, Vector3 center, Vector3 eye)
    {
        var towardEye = (eye - center).Normalized();
        // Each burst rolls 17 degrees a second and is set 23 degrees from its neighbour, so they
        // do not look alike.
        var facing = Rotations.Look(towardEye) * Rotations.Euler(0, 0, 17 * age + 23 * index);
        // The bursts open one after another, each in half a second: the third starts at 0.24
        // seconds and is full at 0.74.
        float opened = Maths.Clamp01(2 * (age - Stagger * index));
        // Set back along the line of sight, so the relic stays in front from wherever the camera
        // stands.
        bursts[index].SetPose(center - BehindRelic * towardEye, facing);
        bursts[index].LocalScale = new Vector3(opened * (1 + 0.07f * MathF.Sin(3 * age + index)));
    }
}

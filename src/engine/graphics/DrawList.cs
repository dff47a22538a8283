using System.Runtime.InteropServices;

namespace Quenmar.Engine.Graphics;

/// <summary>Everything that a renderer needs for one frame's 3D picture. A host keeps one and builds it anew.</summary>
public sealed class DrawList
{
    static readonly List<DrawItem> submitted = [];

    readonly List<DrawItem> items = [];
    readonly List<DrawLight> lights = [];

    /// <summary>Without one only the overlay is drawn.</summary>
    public Camera? Camera { get; private set; }

    public Viewpoint View { get; private set; }
    public PostSettings Post { get; private set; } = new();
    public RoomReflection? Reflection { get; private set; }

    /// <summary>All that is showing, seen by the camera or not: shadows and reflections need the rest.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<DrawLight> Lights => CollectionsMarshal.AsSpan(lights);

    /// <summary>Draws a submesh in this frame only, without shadows.</summary>
    public static void Submit(Mesh mesh, in Matrix4x4 toWorld, Material material, int submesh = 0) =>
        submitted.Add(new DrawItem
        {
            Mesh = mesh,
            Submesh = submesh,
            Material = material,
            ToWorld = toWorld,
            Bounds = mesh.Bounds.Transformed(toWorld),
        });

    /// <summary>
    /// Forgets the last frame's submissions and overlay. Every host calls it before a frame's updates.
    /// </summary>
    public static void BeginFrame()
    {
        submitted.Clear();
        Overlay.Clear();
    }

    /// <summary>Puts the process-wide settings back as they are at start-up.</summary>
    public static void Reset()
    {
        BeginFrame();
        Ambient.Reset();
        Shader.Globals.Clear();
        RenderQuality.Current = RenderQuality.Default;
    }

    /// <summary>Gathers the scene as the main camera sees it.</summary>
    public void Build()
    {
        bool firstFrame = Camera != Camera.Main;
        items.Clear();
        lights.Clear();
        Camera = Camera.Main;
        if (Camera is null)
            return;
        View = Camera.Viewpoint;
        Post = Camera.PostProcessing ? PostVolume.Blended() : new PostSettings();
        Reflection = RoomReflection.Current;
        for (int i = 0; i < Visual.Showing.Count; i++)
            Add(Visual.Showing[i], firstFrame);
        items.AddRange(submitted);
        foreach (Light light in Light.Shining)
            Add(light);
    }

    /// <summary>Gathers a model alone, framed and lit for its picture.</summary>
    public void Build(Portrait portrait, float aspect)
    {
        items.Clear();
        lights.Clear();
        if (portrait.Model() is { } model)
            AddModel(model);
        View = Studio.Frame(Items, portrait, aspect);
        Studio.AddLights(lights, View);
    }

    void AddModel(Node node)
    {
        if (node.Get<MeshVisual>() is { Enabled: true } visual)
            Add(visual, firstFrame: true);
        foreach (Node child in node.Children)
        {
            if (child.ActiveSelf)
                AddModel(child);
        }
    }

    void Add(Light light)
    {
        if (light.Intensity <= 0)
            return;
        float distance = Vector3.Distance(light.Node.Position, View.Position);
        lights.Add(DrawLight.From(light, light.CastsShadows && distance < RenderQuality.Current.ShadowDistance));
    }

    void Add(Visual visual, bool firstFrame)
    {
        Mesh? mesh = visual.GeometryFor(View);
        if (mesh is null || !mesh.IsAlive() || mesh.VertexCount == 0)
            return;
        Matrix4x4 toWorld = visual.GeometryToWorld;
        visual.Stillness.Observe(mesh, toWorld, firstFrame);
        bool inFront = visual.Node.IsDrawnInFront;

        // Materials beyond the last submesh draw it again, as further coats.
        for (int i = 0; i < visual.Materials.Length; i++)
        {
            Material material = visual.Materials[i];
            int submesh = Math.Min(i, mesh.SubmeshCount - 1);
            if (!material.IsAlive() || mesh.Triangles(submesh).IsEmpty)
                continue;
            items.Add(new DrawItem
            {
                Mesh = mesh,
                Submesh = submesh,
                Material = material,
                ToWorld = toWorld,
                Bounds = visual.Stillness.Bounds,
                Overrides = visual.OverridesInUse,
                MaterialOverrides = visual.OverridesInUseFor(i),
                CastsShadows = visual.CastsShadows && material.IsOpaque,
                ReceivesShadows = visual.ReceivesShadows,
                SortingOrder = visual.SortingOrder,
                InFront = inFront,
                IsSettled = visual.Stillness.IsSettled,
                Stamp = visual.Stillness.Stamp,
            });
        }
    }
}

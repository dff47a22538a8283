/*
 * Places small triangles before a camera, builds a DrawList and reads back what would be drawn,
 * without comparing pixels. Show creates the things, and list.Build takes a snapshot of them, so a
 * test must build again after each change before it reads Items. Other tests address materials,
 * light picking and post volumes directly, with no draw list.
 */
namespace Quenmar.Tests.Engine.Graphics;

public sealed class GraphicsTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly DrawList list = new();

    /// <summary>
    /// The camera stays at the origin and looks along +Z, so a thing's z is its depth and a
    /// negative z is behind the view.
    /// </summary>
    public GraphicsTests() => new Node("Eye").Add<Camera>();

    [Fact]
    public void SolidsComeNearToFarThenBlendedFarToNearAndWhatIsBehindIsCulled()
    {
        Material solid = Material.Lit(Red);
        Material glass = solid.Copy();
        glass.MakeTransparent();
        // Mixed on purpose: the solids at 3 and 9 must come first, then the glass at 7 and 2, and
        // the solid at -5 must vanish.
        foreach ((Material material, float z) in ((Material, float)[])[(glass, 2), (solid, 9), (solid, -5), (glass, 7),
            (solid, 3)])
            Show(material, z);
        list.Build();
        var order = new DrawOrder();
        order.Sort(list.Items, list.View);

        Assert.Equal([3f, 9, 7, 2], Enumerable.Range(0, order.Count).Select(i => list.Items[order[i]].Bounds.Center.Z));
    }

    [Fact]
    public void OverridesWinOverTheSharedMaterialUntilCleared()
    {
        MeshVisual visual = Show(Material.Lit(Color.White), 3);
        visual.Overrides.SetColor("_BaseColor", Red);
        Assert.Equal(Red, DrawnColor());
        // The override for one submesh beats the one for the whole visual, which beats the
        // material. Both have to be cleared before the white returns.
        visual.OverridesFor(0).SetColor("_BaseColor", Blue);
        Assert.Equal(Blue, DrawnColor());
        visual.Overrides.Clear();
        visual.OverridesFor(0).Clear();
        Assert.Equal(Color.White, DrawnColor());

        Color DrawnColor()
        {
            list.Build();
            return Color.FromVector(list.Items[0].Resolve(ShaderProperty.IdOf("_BaseColor")).Value);
        }
    }

    [Fact]
    public void SwitchingShaderKeepsValuesAndBringsItsDeclaredDefaults()
    {
        Material material = Material.Lit(Red);
        Assert.False(material.Has("_Glow"));
        // The colour set under the old shader survives, while _Glow and _Tint take their values
        // from the initialisers in the source text.
        material.Shader =
            new Shader("Test", "uniform float _Glow = 2.5;\nuniform vec4 _Tint = vec4(1.0, -0.5, 0.0, 1.0);");

        Assert.Equal((Red, 2.5f), (material.BaseColor, material.GetFloat("_Glow")));
        Assert.Equal(new Vector4(1, -0.5f, 0, 1), material.GetVector("_Tint"));
    }

    [Fact]
    public void BlendShapesOvershootAndLeaveTheSharedMeshAlone()
    {
        MeshVisual visual = Show(Material.Lit(Red), 3);
        visual.Mesh!.AddBlendShape("Push", [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]);
        // Weights are percentages: 150 pushes the triangle 1.5 units from z = 3 to 4.5. The mesh's
        // own bounds stay at 0 because the weight belongs to the visual.
        visual.SetBlendWeight(0, 150);

        Assert.Equal((4.5f, 0f), (visual.Bounds.Center.Z, visual.Mesh.Bounds.Center.Z));
    }

    [Fact]
    public void AMovedThingLeavesTheShadowCacheAndASubmissionLastsOneFrame()
    {
        MeshVisual visual = Show(Material.Lit(Red), 3);
        // The submitted mesh makes a second item for this frame only; after the step just the
        // visual is left, no longer settled because it moved.
        DrawList.Submit(visual.Mesh!, Matrix4x4.Identity, visual.Material!);
        list.Build();
        Assert.Equal((2, true), (list.Items.Length, list.Items[0].IsSettled));

        Host.Step();
        visual.Node.Position += Vector3.UnitX;
        list.Build();
        Assert.Equal((1, false), (list.Items.Length, list.Items[0].IsSettled));
    }

    [Fact]
    public void AThingSettlesSoonAfterItStopsAndLaterEachTimeItMovesAgain()
    {
        MeshVisual lying = Show(Material.Lit(Red), 3);
        // This build makes the first thing known before the second arrives, so only the second
        // counts as a newcomer.
        list.Build();
        MeshVisual dropped = Show(Material.Lit(Red), 5);
        var seen = new List<(bool Lying, bool Dropped)>();
        foreach ((float seconds, bool moveLying) in ((float, bool)[])[(1.2f, true), (2.4f, false), (1.2f, true),
            (7.5f, false), (2.4f, false)])
        {
            if (moveLying)
                lying.Node.Position += Vector3.UnitX;
            // The build before the wait notices the move and the one after it reads the result.
            // After the first move 1.2 seconds are too short and 3.6 enough; after the second, 8.7
            // are still too short and 11.1 enough.
            list.Build();
            Host.RunFor(seconds);
            list.Build();
            seen.Add((list.Items[0].IsSettled, list.Items[1].IsSettled));
        }

        // The newcomer settles a second after it arrives; the one that was settled waits three, then nine.
        Assert.Equal([(false, true), (true, true), (false, true), (false, true), (true, true)], seen);
    }

    [Fact]
    public void AnObjectGetsTheStrongestLightsThatReachIt()
    {
        // The lamp at 2 reaches only 1 unit and drops out. Of the three that reach the box, those
        // at 1 and 4 are strongest and fill the two places, as indices 3 and 0.
        DrawLight[] lights = [Lamp(z: 4, range: 9), Lamp(z: 2, range: 1), Lamp(z: 6, range: 9), Lamp(z: 1, range: 9)];
        int[] picked = new int[2];

        Assert.Equal(2, LightPick.Strongest(lights, new Box(Vector3.Zero, new Vector3(0.2f)), picked));
        Assert.Equal([3, 0], picked);

        static DrawLight Lamp(float z, float range) => new(new(0, 0, z), Vector3.UnitZ, Vector3.One, range, new(0, 1));
    }

    [Fact]
    public void AHigherVolumeBlendsOverOnlyWhatItSets()
    {
        // Created first, so priority and not age must put it on top. Half weight takes the bloom
        // from 1 to 0.5; the vignette it leaves unset stays at 0.25.
        new Node("Top").Add(new PostVolume { Priority = 100, Weight = 0.5f, Profile = new() { BloomIntensity = 0 } });
        new Node("Base").Add(new PostVolume { Profile = new() { BloomIntensity = 1, VignetteIntensity = 0.25f } });
        PostSettings post = PostVolume.Blended();

        Assert.Equal((0.5f, 0.25f), (post.BloomIntensity, post.VignetteIntensity));
    }

    [Fact]
    public void WhatIsUnderANodeDrawnInFrontIsSoWhileItStaysThere()
    {
        MeshVisual held = Show(Material.Lit(Red), 3);
        MeshVisual lying = Show(Material.Lit(Red), 5);
        var hand = new Node("Hand") { DrawnInFront = true };
        // The held thing hangs two levels below the hand, so the flag has to pass through a node
        // that does not set it.
        held.Node.SetParent(new Node("Wrist", hand));
        list.Build();
        Assert.Equal((true, false), (list.Items[0].InFront, list.Items[1].InFront));

        held.Node.SetParent(null);
        list.Build();
        Assert.False(list.Items[0].InFront);
    }

    /// <summary>
    /// The triangle is flat in z, so the centre of its bounds lies exactly at the given z. Each
    /// call makes its own mesh, so changing one leaves the others as they were.
    /// </summary>
    static MeshVisual Show(Material material, float z)
    {
        var mesh = new Mesh();
        mesh.SetPositions([new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)]);
        mesh.SetTriangles([0, 1, 2]);
        return new Node("Thing") { Position = new(0, 0, z) }.Add(new MeshVisual { Mesh = mesh, Material = material });
    }
}

using Quenmar.Content.Kit;
using Quenmar.Game.Dragon;

namespace Quenmar.Content.Creatures;

/// <summary>The tail that ends a contract, and the blocks that it makes of the wall.</summary>
static class Tail
{
    public static Node Build()
    {
        Node tail = Node.Template("Dragon tail");
        Mesh mesh = KarvoDragonTailMesh.Build();

        // The kit's finishes are laid out in metres.
        mesh.SetUvs([.. mesh.Uvs.ToArray().Select(uv => new Vector2(uv.Y * .8f, uv.X))]);
        ShadeTowardPoints(mesh);
        tail.Add(new MeshVisual { Mesh = mesh, Materials = [DragonHide.Skin, DragonHide.Plate, DragonHide.Horn] });
        tail.Part("Barbs", Shape.Many(3, Barb).MirrorX(), at: new(0, -.12f, 4.75f));
        return tail;
    }

    /// <summary>A chipped unit cube; the break-up stretches it into masonry, splinters and snapped boards.</summary>
    public static Mesh RubbleBlock() =>
        Shape.Box(1, 1, 1, .06f).Divided(.6f).Roughen(.07f, .4f, seed: 8).Faceted().Tiled(.6f).ToMesh("Rubble block");

    /// <summary>
    /// The block without its divided faces, a quarter of the triangles: splinters are too small and fast for more.
    /// </summary>
    public static Mesh RubbleChip() =>
        Shape.Box(1, 1, 1, .08f).Roughen(.07f, .4f, seed: 8).Faceted().Tiled(.6f).ToMesh("Rubble chip");

    /// <summary>Darkens plates and spikes at their rims. Each is a fan of triangles about its highest point.</summary>
    static void ShadeTowardPoints(Mesh mesh)
    {
        Color[] colors = mesh.Colors.ToArray();
        ShadeFans(mesh.Triangles(KarvoDragonTailMesh.PlateSubmesh), 0, Color.Grey(.5f), Color.White);
        ShadeFans(mesh.Triangles(KarvoDragonTailMesh.SpikeSubmesh), 1, Color.Hex(0x241614), Color.Hex(0xB8A484));
        mesh.SetColors(colors);

        void ShadeFans(ReadOnlySpan<int> indices, int pointCorner, Color rim, Color point)
        {
            for (int i = 0; i < indices.Length; i++)
                colors[indices[i]] = i % 3 == pointCorner ? point : rim;
        }
    }

    static Shape Barb(int i)
    {
        float reach = .3f + .14f * i;
        Vector3[] hook = Spline.Through([(0, 0, 0), (reach * .6f, .03f, .16f), (reach, .08f, .55f)]);
        return DragonHide.Talon(hook, .06f + .015f * i).Move(0, 0, -.26f * i);
    }
}

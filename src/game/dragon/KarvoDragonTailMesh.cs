/*
 * Builds the tail mesh from formulas in a single variable u, which runs from 0 at the root to 1 at
 * the tip. Build lays the hide first, then 25 bands of nine plates, then 12 spikes on the even
 * bands. Center and Radius shape all three, so a change to either moves plates and spikes along
 * with the hide. Vertices are added with default normals, which Build recalculates at the end.
 */
namespace Quenmar.Game.Dragon;

/// <summary>An armoured tail along +z, root first, in three submeshes: the hide, its plates and its spikes.</summary>
public static class KarvoDragonTailMesh
{
    public const int HideSubmesh = 0;
    public const int PlateSubmesh = 1;
    public const int SpikeSubmesh = 2;

    const int Segments = 44;
    const int Sides = 14;
    const int Bands = 25;
    const int PlatesPerBand = 9;
    const int LastSpikedBand = 22;
    const float Flattening = 0.78f;

    public static Mesh Build()
    {
        var mesh = new Mesh("Collector / sweeping armoured tail");
        AddHide(mesh);
        for (int band = 0; band < Bands; band++)
        {
            // Odd bands are turned by half a plate, 20 of the 40 degrees between neighbours, so
            // the seams do not line up.
            for (int plate = 0; plate < PlatesPerBand; plate++)
                AddPlate(mesh, BandPlace(band), (plate + band % 2 * 0.5f) * MathF.Tau / PlatesPerBand);
        }
        for (int band = 0; band <= LastSpikedBand; band += 2)
            AddSpike(mesh, BandPlace(band));
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Falls from 0.765 at the root to 0.055 at the tip, never to zero, so the last ring keeps some
    /// width.
    /// </summary>
    static float Radius(float u) => 0.71f * MathF.Pow(1 - u, 0.72f) + 0.055f;

    /// <summary>
    /// Bows sideways by up to 0.55 at the middle, lifts and then drops by 0.12, and runs from z =
    /// -3.7 to 4.8.
    /// </summary>
    static Vector3 Center(float u) =>
        new(0.55f * MathF.Sin(MathF.PI * u), 0.12f * MathF.Sin(1.5f * MathF.PI * u), 8.5f * u - 3.7f);

    /// <summary>
    /// The last band, 24, sits at 0.913, short of the tip.
    /// </summary>
    static float BandPlace(int band) => 0.025f + 0.037f * band;

    /// <summary>
    /// Flattened in y, so it is not of unit length; AddPlate normalizes it before raising a plate's
    /// middle.
    /// </summary>
    static Vector3 Outward(float angle) => new(MathF.Cos(angle), Flattening * MathF.Sin(angle), 0);

    static Vector3 OnHide(float u, float angle) => Center(u) + Radius(u) * Outward(angle);

    static void AddHide(Mesh mesh)
    {
        // One more vertex than there are sides: the first and last share a place but have texture
        // u 0 and 1, which closes the seam.
        const int Ring = Sides + 1;
        for (int i = 0; i <= Segments; i++)
        {
            for (int j = 0; j <= Sides; j++)
            {
                float u = (float)i / Segments;
                float around = (float)j / Sides;
                int a = mesh.AddVertex(OnHide(u, around * MathF.Tau), default, new(around, 5 * u), Color.White);
                // The last ring and the seam column only supply vertices. Elsewhere a + Ring names
                // the same column on the next ring, whose vertices are added later.
                if (i == Segments || j == Sides)
                    continue;
                mesh.AddTriangle(a, a + 1, a + Ring, HideSubmesh);
                mesh.AddTriangle(a + 1, a + Ring + 1, a + Ring, HideSubmesh);
            }
        }
    }

    static void AddPlate(Mesh mesh, float u, float angle)
    {
        Vector3 root = OnHide(u, angle);
        Vector3 side = 0.34f * Radius(u) * new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0);
        Vector3 along = Maths.Lerp(0.24f, 0.09f, u) * Vector3.UnitZ;
        int first = AddVertices(mesh, 0.2f,
        [
            root - side - 0.6f * along,
            root + side - 0.6f * along,
            root + 0.8f * side + 0.35f * along,
            root + along,
            root - 0.8f * side + 0.35f * along,
            root + 0.1f * Radius(u) * Outward(angle).Normalized(),
        ]);
        // A fan around the raised middle, point 5, over the five rim points; the remainder joins
        // the last to the first.
        for (int j = 0; j < 5; j++)
            mesh.AddTriangle(first + 5, first + j, first + (j + 1) % 5, PlateSubmesh);
    }

    static void AddSpike(Mesh mesh, float u)
    {
        float radius = Radius(u);
        float half = 0.24f * radius;
        // The hide's top is at 0.78 of the radius, so a base at 0.74 is sunk a little and leaves
        // no gap.
        Vector3 root = Center(u) + 0.74f * radius * Vector3.UnitY;
        int first = AddVertices(mesh, 0.25f,
        [
            root + new Vector3(-half, 0, -0.15f),
            root + new Vector3(half, 0, -0.15f),
            root + new Vector3(half, 0, 0.19f),
            root + new Vector3(-half, 0, 0.19f),
            root + new Vector3(0, 0.63f * radius, 0.32f),
        ]);
        // Four sides and no underside, since the base is inside the hide.
        for (int j = 0; j < 4; j++)
            mesh.AddTriangle(first + j, first + 4, first + (j + 1) % 4, SpikeSubmesh);
    }

    /// <summary>
    /// Returns the index of the first point, from which callers count, so the order of their lists
    /// matters. With their steps of 0.2 and 0.25, v ends at 1.
    /// </summary>
    static int AddVertices(Mesh mesh, float vStep, ReadOnlySpan<Vector3> points)
    {
        int first = mesh.VertexCount;
        for (int j = 0; j < points.Length; j++)
            mesh.AddVertex(points[j], default, new Vector2(j % 2, vStep * j), Color.White);
        return first;
    }
}

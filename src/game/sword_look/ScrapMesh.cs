/*
 * Builds one mesh of a broken sword from plates, each given as an outline, an offset, a turn about
 * Z and a depth. Build adds the blade pieces, the hilt and a loose shard through Plate, which
 * splits every outline into triangles. Each triangle gets three vertices of its own, so the
 * normals computed at the end are not averaged across edges and the plates look faceted. The
 * submesh numbers index the array from Materials, so both must keep the same order.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>The salvage of a broken sword: bevelled, flat-shaded plates in three materials.</summary>
sealed class ScrapMesh
{
    const int Metal = 0;
    const int Edge = 1;
    const int Grip = 2;
    const float Inset = 0.12f;

    readonly Mesh mesh = new("Broken sword / beveled salvage");

    public static Material[] Materials() =>
    [
        Named("Salvage / oxidized steel", Material.Lit(new Color(0.19f, 0.21f, 0.22f), 0.76f, 0.24f)),
        Named("Salvage / newly fractured bevel", Material.Lit(new Color(0.48f, 0.49f, 0.46f), 0.76f, 0.36f)),
        Named("Salvage / worn leather and oxide", Material.Lit(new Color(0.16f, 0.075f, 0.032f), 0.05f, 0.15f)),
    ];

    public static Mesh Build()
    {
        var scrap = new ScrapMesh();
        scrap.AddBladePieces();
        scrap.AddHilt();
        scrap.Plate(new(0.19f, -0.11f, 0.018f), -38, 0.02f, Metal,
            (-0.08f, -0.017f), (0.035f, -0.03f), (0.065f, 0.002f), (-0.016f, 0.027f));
        scrap.mesh.RecalculateNormals();
        return scrap.mesh;
    }

    static Material Named(string name, Material material)
    {
        material.Name = name;
        return material;
    }

    void AddBladePieces()
    {
        Plate(new(-0.085f, 0, -0.01f), -12, 0.045f, Metal,
            (-0.065f, -0.06f), (0.068f, -0.06f), (0.065f, 0.22f), (0.018f, 0.185f), (-0.01f, 0.24f), (-0.064f, 0.2f));
        Plate(new(0.13f, 0.14f, 0.004f), 24, 0.035f, Metal,
            (-0.058f, -0.13f), (-0.013f, -0.1f), (0.012f, -0.155f), (0.056f, -0.12f), (0.043f, 0.17f), (0, 0.26f),
            (-0.046f, 0.17f));
    }

    void AddHilt()
    {
        Plate(new(-0.085f, -0.073f, 0.002f), -12, 0.055f, Metal,
            (-0.18f, -0.04f), (-0.14f, -0.058f), (0.015f, -0.015f), (0.15f, -0.035f), (0.17f, -0.01f),
            (0.014f, 0.027f), (-0.15f, 0.005f));
        Plate(new(-0.11f, -0.14f, -0.004f), -12, 0.063f, Grip,
            (-0.035f, -0.15f), (0.025f, -0.15f), (0.037f, 0.035f), (-0.04f, 0.035f));
        // Six wraps climb the grip in steps of 0.025. Their backs lie at z -0.0385, just clear of
        // the grip's front at -0.0355.
        for (int wrap = 0; wrap < 6; wrap++)
        {
            Plate(new(-0.125f + 0.004f * wrap, -0.26f + 0.025f * wrap, -0.043f), -12, 0.009f, Grip,
                (-0.035f, -0.007f), (0.035f, -0.004f), (0.035f, 0.008f), (-0.035f, 0.003f));
        }
        Plate(new(-0.144f, -0.322f, -0.008f), -12, 0.07f, Metal,
            (-0.048f, -0.025f), (-0.028f, -0.043f), (0.031f, -0.04f), (0.043f, -0.014f), (0.029f, 0.018f),
            (-0.029f, 0.021f));
    }

    /// <summary>
    /// The full outline lies at mid-depth, with smaller front and back faces half the depth away: a
    /// depth of 0.045 puts them 0.0225 to either side. Every outline edge gives six triangles, so a
    /// six-point piece has 36. Points must go counter-clockwise with X right and Y up, or the faces
    /// turn inside out.
    /// </summary>
    void Plate(Vector3 offset, float angle, float depth, int face, params (float X, float Y)[] outline)
    {
        var turn = Rotations.Euler(0, 0, angle);
        // An outline may have notches, but each edge has to be visible from this average, or the
        // fan of triangles overlaps itself.
        var center = new Vector2(outline.Average(point => point.X), outline.Average(point => point.Y));
        // Needs no turning, because the plate turns about Z only.
        var through = new Vector3(0, 0, depth);
        // Only the front bevel takes this material; the back bevel keeps that of the face.
        int side = face == Grip ? Grip : Edge;
        var middle = Front(center);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            var (frontFrom, frontTo) = (Front(from), Front(to));
            var (outerFrom, outerTo) = (Place(from, 0), Place(to, 0));
            Tri(face, middle, frontTo, frontFrom);
            Tri(side, frontFrom, frontTo, outerTo);
            Tri(side, frontFrom, outerTo, outerFrom);
            Tri(face, middle + through, frontFrom + through, frontTo + through);
            Tri(face, frontFrom + through, outerFrom, outerTo);
            Tri(face, frontFrom + through, outerTo, frontTo + through);
        }

        Vector2 Point(int i) => new(outline[i % outline.Length].X, outline[i % outline.Length].Y);
        Vector3 Place(Vector2 point, float z) => offset + turn.Rotate(new Vector3(point, z));
        Vector3 Front(Vector2 point) => Place(Vector2.Lerp(point, center, Inset), -depth / 2);
    }

    void Tri(int submesh, Vector3 a, Vector3 b, Vector3 c) =>
        mesh.AddTriangle(Corner(a), Corner(b), Corner(c), submesh);

    /// <summary>
    /// Texture coordinates are the point's X and Y shifted by half, so a texture is projected along
    /// Z.
    /// </summary>
    int Corner(Vector3 point) =>
        mesh.AddVertex(point, default, new Vector2(point.X + 0.5f, point.Y + 0.5f), Color.White);
}

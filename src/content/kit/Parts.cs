namespace Quenmar.Content.Kit;

/// <summary>Turns shapes into meshes on nodes.</summary>
public static class Parts
{
    /// <summary>
    /// Adds a child that draws the shape, merged into one mesh for each material: on the child itself when there is
    /// only one, else on children of its own. Whatever has no material yet takes <paramref name="material"/>.
    /// The child stands <paramref name="at"/> a position, which is the shape's origin and the pivot it moves about.
    /// </summary>
    public static Node Part(this Node parent, string name, Shape shape, Material? material = null, Vector3 at = default)
    {
        var node = parent.Child(name, at);
        var groups = shape.In(material ?? Palette.Matte).Patches.GroupBy(patch => patch.Material!).ToArray();
        foreach (var group in groups)
        {
            var holder = groups.Length == 1 ? node : node.Child($"{name} / {group.Key.Name}");
            holder.Add(new MeshVisual { Mesh = new Shape([.. group]).ToMesh(holder.Name), Material = group.Key });
        }

        return node;
    }

    /// <summary>Adds a part of a single material and gives its visual, for code that recolours or hides it.</summary>
    public static MeshVisual Visual(
        this Node parent, string name, Shape shape, Material material, Vector3 at = default) =>
        parent.Child(name, at).Add(new MeshVisual { Mesh = shape.ToMesh(name), Material = material });

    /// <summary>
    /// Darkens the visuals' vertices wherever they come within <paramref name="reach"/> of each other as they now
    /// stand: <see cref="Shape.Occluded(Occlusion, float)"/> for a model of many parts. They must not share meshes.
    /// </summary>
    public static void BakeOcclusion(IReadOnlyList<MeshVisual> visuals, float reach, float strength)
    {
        var placed = visuals.Select(visual => ShapeOf(visual.Mesh!).Transform(visual.Node.LocalToWorld)).ToArray();
        var occlusion = new Occlusion(Shape.Join(placed), reach);
        Parallel.For(0, placed.Length, i => visuals[i].Mesh!.SetColors(Array.ConvertAll(
            placed[i].Occluded(occlusion, strength).Patches[0].Corners, corner => Color.FromVector(corner.Tint))));
    }

    /// <summary>The whole shape as one mesh, whatever its materials.</summary>
    public static Mesh ToMesh(this Shape shape, string name = "Shape")
    {
        var (corners, triangles, _) = Patch.Merge(shape.Patches);
        var mesh = new Mesh(name);
        mesh.SetPositions(Array.ConvertAll(corners, corner => corner.Position));
        mesh.SetNormals(Array.ConvertAll(corners, corner => corner.Normal));
        mesh.SetUvs(Array.ConvertAll(corners, corner => corner.Uv));
        mesh.SetColors(Array.ConvertAll(corners, corner => Color.FromVector(corner.Tint)));
        mesh.SetTriangles(triangles);
        return mesh;
    }

    static Shape ShapeOf(Mesh mesh)
    {
        var corners = new Corner[mesh.VertexCount];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i].ToVector());
        return new(new Patch(corners, mesh.AllTriangles()));
    }
}

namespace Quenmar.Engine.Physics;

/// <summary>The two-sided surface of a mesh, concave or not. It is for scenery: a moving body leaves it out.</summary>
public sealed class SolidMesh : Collider
{
    Vector3[] corners = [];

    /// <summary>The triangles are copied when it is set: set it again after changing the mesh.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            corners = value is null ? [] : CornersOf(value);
            Invalidate();
        }
    }

    private protected override int PieceCount => corners.Length / 3;

    private protected override Convex LocalPiece(int index) =>
        Convex.Triangle(corners[3 * index], corners[3 * index + 1], corners[3 * index + 2]);

    static Vector3[] CornersOf(Mesh mesh) => Array.ConvertAll(mesh.AllTriangles(), index => mesh.Positions[index]);
}

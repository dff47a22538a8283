namespace Quenmar.Engine.Graphics;

/// <summary>Plain shared meshes, for effects that are too small or too brief to deserve a model.</summary>
public static class Primitives
{
    /// <summary>One metre a side, round the origin.</summary>
    public static Mesh Cube => field ??= BuildCube();

    /// <summary>One metre a side, in the x-y plane and facing -z.</summary>
    public static Mesh Quad => field ??= BuildQuad();

    static Mesh BuildQuad()
    {
        var mesh = new Mesh("Quad");
        AddFace(mesh, -Vector3.UnitZ, offset: 0);
        return mesh;
    }

    static Mesh BuildCube()
    {
        var mesh = new Mesh("Cube");
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            AddFace(mesh, axis);
            AddFace(mesh, -axis);
        }
        return mesh;
    }

    static void AddFace(Mesh mesh, Vector3 normal, float offset = 0.5f)
    {
        var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Cross(normal, up);
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float u, float v) =>
            mesh.AddVertex(normal * offset + right * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v),
                Color.White);
    }
}

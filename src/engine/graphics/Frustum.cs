using System.Runtime.CompilerServices;

namespace Quenmar.Engine.Graphics;

/// <summary>The six planes round what a viewpoint sees.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Viewpoint view)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(view.WorldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.GetRow(3) + columns.GetRow(axis);
            planes[axis * 2 + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
    }

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool Touches(in Box box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}

namespace Quenmar.Engine.Physics;

/// <summary>A box in its node's space. Give scenery some thickness: fast blades can slip through a sheet.</summary>
public sealed class SolidBox : Collider
{
    // The box round a flat mesh has no thickness, and a shape without volume has no inside to be pushed out of.
    const float ThinnestSide = 0.001f;

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex LocalPiece(int index) =>
        Convex.Cuboid(Center, Vector3.Max(Vector3.Abs(Size), new Vector3(ThinnestSide)) / 2);
}

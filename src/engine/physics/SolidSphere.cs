namespace Quenmar.Engine.Physics;

/// <summary>A sphere in its node's space; it grows with the node's largest scale.</summary>
public sealed class SolidSphere : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex LocalPiece(int index) => Convex.Sphere(Center, Radius);
}

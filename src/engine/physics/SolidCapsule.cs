namespace Quenmar.Engine.Physics;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class SolidCapsule : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Convex LocalPiece(int index) => Convex.Capsule(Center, Radius, Height);
}

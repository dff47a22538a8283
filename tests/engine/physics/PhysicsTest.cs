namespace Quenmar.Tests.Engine.Physics;

/// <summary>Builds the rooms and blades that the physics tests use.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SolidBox Block(Vector3 center, Vector3 size) =>
        new Node("Block") { Position = center }.Add(new SolidBox { Size = size });

    /// <summary>Its top is at height 0.</summary>
    protected static SolidBox Floor() => Block(new(0, -0.25f, 0), new(7, 0.5f, 7));

    /// <summary>6 m by 6 m, and 3 m high.</summary>
    protected static void ClosedRoom()
    {
        Floor();
        Block(new(0, 3.25f, 0), new(7, 0.5f, 7));
        foreach (var side in new[] { -3.25f, 3.25f })
        {
            Block(new(side, 1.5f, 0), new(0.5f, 4, 7));
            Block(new(0, 1.5f, side), new(7, 4, 0.5f));
        }
    }

    /// <summary>A blade 12 mm thick along y, with a guard at the origin and a grip.</summary>
    protected static Body Sword(Vector3 position, Quaternion rotation)
    {
        var node = new Node("Sword") { Position = position, Rotation = rotation };
        node.Child("Blade", new(0, 0.35f, 0)).Add(new SolidBox { Size = new(0.06f, 0.7f, 0.012f) });
        node.Child("Guard").Add(new SolidBox { Size = new(0.2f, 0.025f, 0.025f) });
        node.Child("Grip", new(0, -0.09f, 0)).Add(new SolidBox { Size = new(0.025f, 0.16f, 0.025f) });
        return node.Add(new Body { Interpolates = true, MaxAngularVelocity = 20, MaxDepenetrationVelocity = 2 });
    }

    protected static Body Crate(Vector3 position, float side = 0.2f) =>
        Block(position, new Vector3(side)).Node.Add<Body>();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected static long BytesAllocatedBy(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

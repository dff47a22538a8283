/*
 * Checks casts, overlaps, closest points and penetration depths against shapes whose surfaces can
 * be worked out by hand. Most scenes line their shapes up along the z axis, where Ahead runs from
 * the origin, so a hit's distance is simply the z of the surface. The queries run right after the
 * scene is built, with no Host step between, so they must see new and moved colliders at once.
 */
namespace Quenmar.Tests.Engine.Physics;

public class QueryTests : PhysicsTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void CastsMeetEveryShapeAndSkipTheOneTheyStartIn(float radius)
    {
        Block(Vector3.Zero, Vector3.One);
        var box = Block(new(0, 0, 2), Vector3.One);
        // The yaw of 90 degrees turns the x side, scaled to 0.5, along the ray, so the near face
        // is at 2 - 0.25 = 1.75. Ignoring the turn would put it at 1.
        box.Node.LocalScale = new(0.5f, 3, 2);
        box.Node.Angles = new(0, 90, 0);
        var sphere = new Node("Sphere") { Position = new(0, 0, 4), LocalScale = new(1, 2, 1) }.Add<SolidSphere>();
        var capsule = new Node("Capsule") { Position = new(0, 0.4f, 7) }.Add<SolidCapsule>();
        // Its near face is at 10.5, out of reach of a cast of length 10 even with the radius of
        // 0.2.
        Block(new(0, 0, 11), Vector3.One);

        var hits = PhysicsWorld.SphereCastAll(Ahead, radius, 10).OrderBy(hit => hit.Distance).ToArray();

        Assert.Equal<Collider>([box, sphere, capsule], hits.Select(hit => hit.Collider));
        foreach (var (hit, surface) in hits.Zip([1.75f, 3, 6.5f]))
        {
            // A cast sphere stops when its front touches, so its centre has travelled one radius
            // less: 1.75 - 0.2 = 1.55 for the box. The hit point stays on the surface.
            Assert.Equal(surface - radius, hit.Distance, 1e-3f);
            AssertNear(new(0, 0, surface), hit.Point);
            AssertNear(-Vector3.UnitZ, hit.Normal);
        }
        Assert.True(PhysicsWorld.SphereCast(Ahead, radius, 10, out var nearest));
        Assert.Equal(box, nearest.Collider);
        // Three shapes are in reach, but the count may not exceed the room in the buffer.
        Assert.Equal(2, PhysicsWorld.SphereCast(Ahead, radius, 10, new Hit[2]));
    }

    [Fact]
    public void QueriesSeeOnlyTheirTargets()
    {
        Block(new(0, 0, 1), new Vector3(0.2f));
        Crate(new(0, 0, 2));
        new Node("Smith") { Position = new(0, -1, 3) }.Add<Walker>();
        Block(new(0, 0, 4), new Vector3(0.2f)).IsTrigger = true;
        Block(new(0, 0, 5), new Vector3(0.2f)).Enabled = false;
        Block(new(0, 0, 6), new Vector3(0.2f)).Node.LocalScale = Vector3.Zero;
        Crate(new(0, 0, 7)).Collides = false;

        (Targets, int)[] expected = [(Targets.Scenery, 1), (Targets.Solids, 3), (Targets.SolidsAndTriggers, 4)];
        // Scenery is the first block alone, solids add the crate and the walker, and the last
        // group adds the trigger. The disabled, zero-sized and non-colliding shapes count nowhere.
        foreach (var (targets, count) in expected)
        {
            Assert.Equal(count, PhysicsWorld.RaycastAll(Ahead, 10, targets).Length);
            Assert.Equal(count, PhysicsWorld.OverlapAll(new Box(Vector3.Zero, new Vector3(20)), targets).Length);
        }
    }

    [Fact]
    public void OverlapAndClosestPointFollowTheShapeAndNotItsBounds()
    {
        var plank = Block(Vector3.Zero, new(2, 0.1f, 0.1f));
        plank.Node.Angles = new(0, 0, 45);

        // The plank rises from lower left to upper right, and its bounds reach about 0.74 each
        // way. This box lies within those bounds but beside the plank.
        Assert.Empty(PhysicsWorld.OverlapAll(new Box(new(0.5f, -0.5f, 0), new Vector3(0.2f))));
        Assert.Single(PhysicsWorld.OverlapAll(new Box(new(0.5f, 0.5f, 0), new Vector3(0.2f))));
        AssertNear(new Vector3(1, -1, 0).Normalized() * 0.05f, plank.ClosestPoint(new(1, -1, 0)));
        AssertNear(new(0.3f, 0.3f, 0), plank.ClosestPoint(new(0.3f, 0.3f, 0)));
    }

    [Theory]
    [InlineData(0.11f, 0)]
    [InlineData(0.099f, 0.001f)]
    [InlineData(0.096f, 0.004f)]
    [InlineData(-0.05f, 0.15f)]
    public void PenetrationIsMeasuredAlsoForABodyThatDoesNotCollide(float height, float depth)
    {
        var floor = Floor();
        var probe = Crate(new(0, 5, 0));
        (probe.IsKinematic, probe.Collides) = (true, false);

        // The crate's half side is 0.1 and the floor's top is at 0, so the depth is 0.1 - height:
        // 0.004 for 0.096, and 0 once there is a gap.
        probe.Node.SetPose(new(2.5f, height, -1), Rotations.Euler(0, 30, 0));

        Assert.Equal(depth, PhysicsWorld.Penetration(probe.Node.Get<Collider>()!, floor), 2e-4f);
    }

    [Fact]
    public void QueriesAllocateNothing()
    {
        ClosedRoom();
        var (a, b) = (Block(new(0, 1, 1), Vector3.One), Block(new(0.3f, 1, 1), Vector3.One));
        var walker = new Node("Smith").Add<Walker>();
        var (hits, found) = (new Hit[8], new Collider[8]);

        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            PhysicsWorld.Raycast(Ahead, 5, hits);
            PhysicsWorld.SphereCast(new Ray(new(0, 1, -2), Vector3.UnitZ), 0.2f, 5, out _);
            PhysicsWorld.Overlap(a.Bounds, found);
            PhysicsWorld.Penetration(a, b);
            a.ClosestPoint(Vector3.Zero);
            walker.Move(new(0.1f, -0.1f, 0.5f));
        }));
    }
}

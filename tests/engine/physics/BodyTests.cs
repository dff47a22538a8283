/*
 * Lets rigid bodies fall, collide and sleep in small scenes and compares where they end with
 * heights worked out by hand. Each test builds its scene with the helpers of PhysicsTest, advances
 * it through Host, then reads poses, speeds or impacts. ThrowSwords supplies the crowds and draws
 * from the shared Rng, so the order of its draws decides the outcome. Tests that need several
 * independent scenes call Start before each.
 */
namespace Quenmar.Tests.Engine.Physics;

public class BodyTests : PhysicsTest
{
    static readonly Quaternion Flat = Rotations.Euler(90, 0, 0);

    [Fact]
    public void SpinningBladesStayInAClosedRoomAndComeToRest()
    {
        var swords = ThrowSwords(200);

        Assert.True(Host.RunUntil(() => swords.TrueForAll(sword => sword.IsAsleep), 30));
        var room = new Box(new(0, 1.5f, 0), new(6, 3, 6)).Padded(0.01f);
        foreach (var part in swords.SelectMany(sword => sword.Node.AllInChildren<Collider>()))
            Assert.True(room.Contains(part.Bounds.Min) && room.Contains(part.Bounds.Max), $"{part.Bounds}");
    }

    [Fact]
    public void TwoRunsFromOneSeedEndIdentically()
    {
        List<Matrix4x4> Run()
        {
            // Starting anew keeps the swords of the first run out of the second. The matrices are
            // compared without tolerance, so even a reordered draw in ThrowSwords can matter.
            Start(GameDefinition.Empty);
            var swords = ThrowSwords(30);
            Host.RunFor(2);
            return swords.ConvertAll(sword => sword.Node.LocalToWorld);
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void ADroppedSwordReportsItsSpeedAndLiesOnTopOfTheFloor()
    {
        var floor = Floor();
        var sword = Sword(new(0, 1.25f, 0), Flat);
        var heard = sword.Node.Add<ImpactLog>().Impacts;

        Assert.True(Host.RunUntil(() => sword.IsAsleep, 3));

        Assert.Equal(floor, heard[0].Other);
        // Falling from 1.25 to the guard's half thickness of 0.0125 at 9.81 m/s² gives √(2 · 9.81
        // · 1.2375) ≈ 4.93. The sign is positive for a falling sword, so this is the floor's
        // motion as seen from the sword.
        Assert.InRange(heard[0].RelativeVelocity.Y, 4.6f, 5.1f);
        Assert.InRange(heard.Count, 1, 2);
        Assert.InRange(sword.Node.Position.Y, 0.009f, 0.015f);
    }

    [Fact]
    public void ASleeperFallsWhenItsSupportIsMovedIgnoredOrTakenAway()
    {
        Action<Collider, Collider>[] removals =
        [
            (support, _) => support.Node.Position += Vector3.UnitX * 50,
            (support, _) => support.Enabled = false,
            (support, _) => support.IsTrigger = true,
            (support, _) => support.Node.LocalScale = Vector3.Zero,
            (support, _) => support.Node.Destroy(),
            (support, crate) => crate.Ignore(support),
        ];
        foreach (var remove in removals)
        {
            foreach (var onBody in new[] { false, true })
            {
                Start(GameDefinition.Empty);
                Floor();
                // The support's top is at 0.5, so the crate sleeps at 0.6. Once the support is
                // gone it must wake by itself and drop to 0.1, half its own side.
                var support = Block(new(0, 0.25f, 0), new Vector3(0.5f));
                if (onBody)
                    support.Node.Add<Body>();
                var crate = Crate(new(0, 0.62f, 0));
                Assert.True(Host.RunUntil(() => crate.IsAsleep, 3));

                remove(support, crate.Node.Get<Collider>()!);
                Host.RunFor(1);

                Assert.InRange(crate.Node.Position.Y, 0.09f, 0.11f);
            }
        }
    }

    [Fact]
    public void ABodyCanBeCarriedReshapedAndLetGo()
    {
        Floor();
        var crate = Crate(new(0, 1, 0));
        Host.RunFor(0.2f);
        crate.IsKinematic = true;
        crate.Node.Position = new(2, 2, 0);
        Host.RunFor(1);
        AssertNear(new(2, 2, 0), crate.Node.Position);

        crate.IsKinematic = false;
        Host.RunFor(0.1f);
        // The body loses its collider and gets one on a child instead. The foot's underside is 0.3
        // + 0.1 below the node, so the body must now rest at 0.4.
        crate.Node.Get<Collider>()!.Destroy();
        crate.Node.Child("Foot", new(0, -0.3f, 0)).Add(new SolidBox { Size = new Vector3(0.2f) });
        crate.Node.Position = new(-2, 1, 0);
        Host.RunFor(1);
        AssertNear(new(-2, 0.4f, 0), crate.Node.Position, 0.04f);
    }

    [Fact]
    public void AConcaveMeshHoldsABodyAndCanBeBakedAgain()
    {
        var trough = new Mesh();
        trough.SetPositions([new(-1, 1, -1), new(-1, 1, 1), new(0, 0, -1), new(0, 0, 1), new(1, 1, -1), new(1, 1, 1)]);
        // Two 45 degree slopes meet at y = 0. The left pair of triangles winds the opposite way to
        // the right pair and the last triangle has no area, yet the ball must rest on both slopes,
        // at 0.1 · √2 ≈ 0.141.
        trough.SetTriangles([0, 1, 2, 1, 3, 2, 2, 4, 3, 3, 4, 5, 0, 0, 1]);
        var solid = new Node("Trough").Add(new SolidMesh { Mesh = trough });
        var ball = new Node("Ball") { Position = new(0, 1, 0) }.Add(new SolidSphere { Radius = 0.1f }).Node.Add<Body>();
        var up = new Ray(new(0.5f, -2, 0.2f), Vector3.UnitY);
        Assert.True(Host.RunUntil(() => ball.IsAsleep, 5));
        AssertNear(new(0, 0.14f, 0), ball.Node.Position, 0.02f);
        Assert.Equal(2.5f, Assert.Single(PhysicsWorld.RaycastAll(up, 5)).Distance, 0.005f);

        trough.SetPositions([.. trough.Positions.ToArray().Select(corner => corner - Vector3.UnitY)]);
        // The mesh object is the same as before, so assigning it must bake the moved corners
        // although the reference is unchanged.
        solid.Mesh = trough;
        Host.RunFor(2);

        AssertNear(new(0, -0.86f, 0), ball.Node.Position, 0.02f);
        Assert.Equal(1.5f, Assert.Single(PhysicsWorld.RaycastAll(up, 5)).Distance, 0.005f);
    }

    [Fact]
    public void DebrisPassesThroughItsOwnLayer()
    {
        const int Debris = 8;
        Floor();
        // Neighbours are 0.02 apart but 0.2 wide, so they would push each other away if the mask,
        // with bit 8 set, did not exclude their own layer.
        var pieces = Enumerable.Range(0, 124).Select(i => Crate(new(0, 0.2f + 0.02f * i, 0))).ToList();
        foreach (var piece in pieces)
            (piece.Node.Layer, piece.ExcludedLayers) = (Debris, 1 << Debris);

        Host.RunFor(2);

        Assert.All(pieces, piece => AssertNear(new(0, 0.1f, 0), piece.Node.Position, 0.03f));
    }

    [Fact]
    public void DampingSpinAndDepenetrationAreLimited()
    {
        Floor();
        var drifting = Crate(new(0, 50, 0));
        (drifting.LinearDamping, drifting.Velocity) = (0.55f, new(10, 0, 0));
        (drifting.AngularDamping, drifting.MaxAngularVelocity, drifting.AngularVelocity) = (0, 9, new(0, 30, 0));
        var buried = Crate(new(0, -0.1f, 0));
        buried.MaxDepenetrationVelocity = 0.5f;

        Host.RunFor(0.2f);
        // The crate must rise by 0.2 to stand on the floor. At 0.5 per second it gains at most 0.1
        // in this time, from -0.1 to about 0, and it is out after 0.4 seconds.
        Assert.InRange(buried.Node.Position.Y, -0.05f, 0.02f);
        Host.RunFor(0.8f);

        Assert.Equal(10 * MathF.Exp(-0.55f), drifting.Velocity.X, 0.15f);
        Assert.Equal(9, drifting.AngularVelocity.Y, 0.01f);
        Assert.InRange(buried.Node.Position.Y, 0.09f, 0.11f);
    }

    [Fact]
    public void AnInterpolatedBodyMovesEvenlyBetweenSteps()
    {
        var crate = Crate(new(0, 50, 0));
        (crate.Interpolates, crate.Velocity) = (true, new(6, 0, 0));
        Host.Step(3);

        for (var i = 0; i < 12; i++)
        {
            var before = crate.Node.Position.X;
            Host.Step();
            Assert.Equal(0.1f, crate.Node.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void StepsAllocateNothing()
    {
        var swords = ThrowSwords(20);
        Host.RunUntil(() => swords.TrueForAll(sword => sword.IsAsleep), 20);
        Assert.Equal(0, BytesAllocatedBy(() => Host.RunFor(1)));

        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            // BytesAllocatedBy runs the action twice and measures the second run, so the waking
            // has to happen inside it.
            foreach (var sword in swords)
                sword.Wake();
            Host.Step(10);
        }));
    }

    List<Body> ThrowSwords(int count)
    {
        ClosedRoom();
        var swords = new List<Body>();
        for (var i = 0; i < count; i++)
        {
            // The start points form a 5 by 5 grid: i = 7 begins at x = 0, z = -1, and i = 25
            // reuses the first point. The two frames after each throw give earlier swords time to
            // leave.
            var at = new Vector3(i % 5 - 2, 2, i / 5 % 5 - 2);
            var sword = Sword(at, Rotations.Euler(Rng.OnUnitSphere * 180));
            sword.Velocity = Rng.OnUnitSphere * 10;
            sword.AngularVelocity = Rng.OnUnitSphere * 18;
            swords.Add(sword);
            Host.Step(2);
        }
        return swords;
    }

    sealed class ImpactLog : Component
    {
        public List<Impact> Impacts { get; } = [];

        protected override void OnCollision(Impact impact) => Impacts.Add(impact);
    }
}

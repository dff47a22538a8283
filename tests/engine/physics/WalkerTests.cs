/*
 * Moves a Walker through a closed room by calling Move directly, without stepping the host, and
 * checks where its feet end. The constructor runs before each test, so each gets a fresh room and
 * a walker hanging 0.5 above the floor. Walk adds the same small fall to every move, which keeps
 * the walker on the ground.
 */
namespace Quenmar.Tests.Engine.Physics;

public class WalkerTests : PhysicsTest
{
    readonly Walker walker;

    public WalkerTests()
    {
        ClosedRoom();
        walker = new Node("Smith") { Position = new(0.3f, 0.5f, 0.7f) }.Add<Walker>();
    }

    [Fact]
    public void ItLandsOnItsFeetAndStandsStill()
    {
        Walk(Vector3.Zero, 1);
        Assert.False(walker.IsGrounded);

        Walk(Vector3.Zero, 600);

        Assert.True(walker.IsGrounded);
        AssertNear(new(0.3f, 0, 0.7f), walker.Node.Position);
    }

    [Fact]
    public void ItSlidesAlongAWallIntoTheCorner()
    {
        Walk(new(0.01f, 0, 0.03f), 150);
        // 150 moves of 0.01 take x from 0.3 to 1.8, undiminished by the wall that stops z at
        // 2.745. The wall's face is at 3, so the walker keeps 0.255 away.
        AssertNear(new(1.8f, 0, 2.745f), walker.Node.Position, 0.005f);

        Walk(new(0.01f, 0, 0.03f), 300);
        AssertNear(new(2.745f, 0, 2.745f), walker.Node.Position, 0.005f);
    }

    [Theory]
    [InlineData(0.04f, false, true)]
    [InlineData(0.3f, false, false)]
    [InlineData(0.3f, true, true)]
    public void ItCrossesASillAndWhatItIgnoresButNotABench(float height, bool ignored, bool crosses)
    {
        // The block is as wide as the room, so there is no way round it.
        var block = Block(new(0, height / 2, -1), new(6, height, 0.3f));
        if (ignored)
            block.Ignore(walker);

        Walk(new(0, 0, -0.03f), 200);

        Assert.Equal(crosses, walker.Node.Position.Z < -2);
        Assert.Equal(0, walker.Node.Position.Y, 0.005f);
    }

    [Fact]
    public void WanderingAmongClutterNeverSinksIntoIt()
    {
        for (var i = 0; i < 14; i++)
        {
            var screen = Block(new(Rng.Range(-3f, 3), 0.5f, Rng.Range(-3f, 3)), new(0.1f, 1.2f, 0.8f));
            screen.Node.Angles = new(0, 40 * i, 0);
        }
        var solids = World.FindAll<SolidBox>();
        // Landing from 0.5 takes 13 moves of 0.04, so the walker stands before the checks begin.
        Walk(Vector3.Zero, 30);

        var walked = 0f;
        for (var i = 0; i < 300; i++)
        {
            var from = walker.Node.Position;
            // A leg covers at most 10 · 0.19 = 1.9. The total asked for below, 150 over 300 legs,
            // fails a walker that avoids sinking in by getting stuck.
            Walk(Rng.OnUnitSphere with { Y = 0 } * 0.19f, 10);
            walked += Vector3.Distance(from, walker.Node.Position);
            Assert.All(solids, solid => Assert.Equal(0, PhysicsWorld.Penetration(walker, solid), 1e-3f));
            Assert.Equal(0, walker.Node.Position.Y, 0.005f);
        }
        Assert.True(walked > 150, $"Walked {walked} m.");
    }

    [Fact]
    public void PlacedInTheFloorItStepsOut()
    {
        walker.Node.Position = new(0, -0.1f, 0);
        Walk(Vector3.Zero, 1);
        AssertNear(Vector3.Zero, walker.Node.Position);
    }

    void Walk(Vector3 step, int frames)
    {
        for (var i = 0; i < frames; i++)
            walker.Move(step with { Y = -0.04f });
    }
}

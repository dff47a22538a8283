/*
 * Walks, looks and measures through the built workshop to prove that its layout suits the game.
 * Glide moves the real player body toward a point, IsFree asks the physics world whether a column
 * of space is clear, and Blocks tests a sight line against the triangles of a mesh. The tests
 * combine these with the room's own sockets and slots, so moving furniture can break a test
 * without touching its code.
 */
using Quenmar.Content.Workshop;
using Quenmar.Game.Dragon;
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;
using Kind = Quenmar.Game.Room.VelkKarvoInteractable.Kind;

namespace Quenmar.Tests.Content.Workshop;

/// <summary>What the game takes for granted about the room: a mistake in the floor plan raises no error.</summary>
public class LayoutTests : GameTest
{
    /// <summary>
    /// Measured from one unit above the floor to the nearest point of the anvil's collider.
    /// </summary>
    const float Reach = 2.05f;
    const float GridStep = .25f;

    static readonly Vector3 Up = Vector3.UnitY;

    Walker Body => Room.player.Node.Get<Walker>()!;

    Vector3 Eye => Body.Node.Position + Up * Room.player.eyeHeight;

    [Fact]
    public void EveryStationAndSlotCanBeWalkedToAndFocused()
    {
        (Component Subject, Spot From)[] table =
        [
            (Station(Kind.Furnace), Layout.Furnace), (Station(Kind.Anvil), Layout.Anvil),
            (Station(Kind.Window), Layout.Dragon.Offset(0, 0, -.6f)), (Station(Kind.Bell), Layout.Bell),
            (Station(Kind.Reroll), Layout.Vending), (Station(Kind.SwordDeposit), Layout.Vending),
            .. Room.shopSlots.Select(slot => ((Component)slot, Layout.Vending)),
            .. Room.deskSlots.Select(slot => ((Component)slot, Layout.Desk.Offset(-.3f, 0, 0))),
            .. Room.rackSlots.Select(slot => ((Component)slot, Layout.Rack.Offset(0, 0, -.3f))),
        ];
        // Each subject is approached from the room's origin, so an earlier subject does not affect
        // the path of the next one.
        foreach (var (subject, from) in table)
        {
            // The goal lies one unit along the spot's local -Z, dropped to the floor because Glide
            // compares full 3D distances.
            Assert.True(Glide(default, from.ToWorld(new(0, 0, -1)) with { Y = 0 }), $"No way to {subject.Node}");
            var solid = subject.Node.Get<Collider>()!.Bounds;
            // The ray runs from the eye to the middle of the subject's collider, so anything
            // focusable in front of it takes the focus and fails the next check.
            Room.RefreshInteractionTarget(new(Eye, solid.Center - Eye));
            // An item or a rack slot is taken ahead of a station, so a leftover item target also
            // shows up as the wrong subject.
            Assert.Same(subject, (Component?)Room.targetItem ?? (Component?)Room.targetRack ?? Room.target);
            Assert.NotEmpty(subject.Node.AllInChildren<MeshVisual>());
        }
    }

    [Fact]
    public void TheGlideEndsOnTheWorkStandFromWhereverTheAnvilCanBeReached()
    {
        var anvil = Station(Kind.Anvil).Node.Get<Collider>()!;
        // A start counts when the body fits there and the anvil is within Reach.
        var starts = FloorGrid().Where(spot => IsFree(spot, Body.Radius)
            && Vector3.Distance(spot + Up, anvil.ClosestPoint(spot + Up)) < Reach).ToArray();

        // Assert.All passes on an empty list, so this keeps the test from succeeding without a
        // single glide.
        Assert.NotEmpty(starts);
        Assert.All(starts, start => Assert.True(Glide(start, Room.workStand.Position)));
    }

    [Fact]
    public void EveryCameraStopSeesItsSubject()
    {
        var (dragon, board) = (Room.dragon!.Node, Room.anvilDisplay!.Node);
        var (sheet, calendar) = (World.Find<KarvoTicketPaper>()!.Node, World.Find<KarvoRoundCalendar>()!.Node);
        var (quota, shop) = (World.Find<KarvoTributeMeter>()!.requiredText.Node, Room.shopSlots[1].Node);
        (string Name, Vector3 Subject, Vector3 Back)[] stops =
        [
            ("furnace", Room.furnaceMouth.Position, Room.furnaceMouth.Up * -1.65f + Up * .2f),
            ("anvil", Room.strikeContact.Position, board.Forward * -1.45f + Up * .7f),
            ("board", board.ToWorld(new(.33f, -.04f, -.08f)), board.Forward * -1.3f),
            ("tickets", sheet.Position, sheet.Forward * -1.65f),
            ("quota", quota.Position, quota.Forward * -1.5f),
            ("bell", Room.bellButton.Position, dragon.Forward * -1.05f + Up * .45f),
            ("rack", Room.rackSlots[1].socket.Position + Up * .45f, Room.rackSlots[^1].Node.Forward * -2.15f),
            ("vending", Room.vending!.intake.Position, Room.vending!.Node.Forward * -2.1f),
            ("shop", shop.Position, shop.Forward * -1.85f + Up * .15f),
            ("calendar", calendar.Position, calendar.Forward * -1.8f),
            ("eye", dragon.ToWorld(new(-.18f, 2.3f, 1.65f)), dragon.DirectionToWorld(new(.18f, -.62f, -3.65f))),
        ];
        foreach (var (name, subject, back) in stops)
        {
            // Dropping the height to 0 makes this a test of the whole column at the camera's
            // place, not of the camera point alone.
            Assert.True(IsFree((subject + back) with { Y = 0 }, .1f), $"The {name} camera stands in something.");
            // The line of sight stops .1 short of the subject, so the surface being looked at does
            // not count as its own blocker. See-through materials, the dragon and direct children
            // of "Gate" may stand in the way.
            var blocker = Room.Node.AllInChildren<MeshVisual>().Find(visual => visual.Material!.IsOpaque
                && !visual.Node.IsUnder(dragon) && visual.Node.Parent?.Name != "Gate"
                && Blocks(visual, subject + back, subject + back.Normalized() * .1f));
            Assert.True(blocker is null, $"{blocker?.Node} hides the {name}.");
        }
    }

    /// <summary>
    /// The two cases differ in downward pitch, field of view and how far the eye shifts along the
    /// stand's local Z.
    /// </summary>
    [Theory, InlineData(10, 61, 0), InlineData(19, 65, .08f)]
    public void TheBoardTheSwordAndTheHammerAreInTheWorkView(float pitch, float field, float lean)
    {
        var eye = Room.workStand.ToWorld(new(0, Room.player.eyeHeight, lean));
        var view = new Viewpoint(eye, Room.workStand.Rotation * Rotations.Euler(pitch, 0, 0), field, 16f / 9, .05f, 9);
        var board = Room.anvilDisplay!.Node;
        // Two opposite corners stand for the whole board; the other points are the strike contact
        // and a point beside the ready hammer.
        Vector3[] subjects =
        [
            board.ToWorld(new(-.675f, .3f, -.07f)), board.ToWorld(new(.675f, -.3f, -.07f)),
            Room.strikeContact.Position, Room.hammerReady.ToWorld(new(-.18f, .28f, 0)),
        ];

        // Viewport coordinates run from 0 to 1 across the picture, so a point outside that square
        // is off screen.
        Assert.All(subjects.Select(subject => view.WorldToViewport(subject)), point =>
            Assert.True(new Rect(0, 0, 1, 1).Contains(new(point.X, point.Y))));
    }

    [Fact]
    public void TheSpacesThatTheGameUsesAreFree()
    {
        // The release point lies 1.2 along the issue point's local Z; the box checked for it is
        // centred .42 further along world X.
        var release = Room.issuePoint.ToWorld(new(0, 0, 1.2f));
        (string Name, Box Space)[] spaces =
        [
            ("stall", Box.FromMinMax(new(-.95f, .1f, .05f), new(1.35f, 2.2f, 2.7f))
                .Transformed(Room.merchant!.Node.LocalToWorld)),
            ("tray", Box.FromMinMax(new(-.44f, 1.12f, -.765f), new(.88f, 1.5f, -.22f))
                .Transformed(Room.dragon!.Node.LocalToWorld)),
            ("chute's end", new(release + Vector3.UnitX * .42f, new(1.85f, .6f, .6f))),
            ("spot before the vending machine", new(Layout.Vending.ToWorld(new(0, 1, -1.6f)), new(.7f, 1.8f, .7f))),
        ];

        // Walkers are left out, so a body standing in one of these spaces does not fail the test.
        Assert.All(spaces, space => Assert.DoesNotContain(PhysicsWorld.OverlapAll(space.Space), IsScenery));
    }

    /// <summary>
    /// Finding the node is not enough: it must carry at least one component.
    /// </summary>
    [Theory]
    [InlineData("Foundation"), InlineData("Low soot ceiling"), InlineData("Left wall"), InlineData("Side brick course")]
    [InlineData("Square-section iron bar"), InlineData("Security crossbar"), InlineData("Bar collar")]
    [InlineData("Pass-through lip"), InlineData("Warm lamp glass"), InlineData("Iron rim from window")]
    [InlineData("Cool room bounce"), InlineData("Work lamp pool"), InlineData("Exchange practical")]
    public void WhatIsLookedUpByNameIsThere(string name) => Assert.NotEmpty(Room.Node.FindDeep(name)!.Components);

    [Fact]
    public void WhatTheTailThrowsHoldsNoLogic()
    {
        foreach (var prefix in (string[])["05 / FINISHED WEAPON RACK", "06 /", "13 /"])
        {
            // Single fails on no match and on two, so each prefix must name exactly one direct
            // child of the room.
            var group = Assert.Single(Room.Node.Children, child => child.Name.StartsWith(prefix));
            // A script, light or other component in these groups fails, since only visuals and
            // colliders are accepted.
            Assert.All(group.AllInChildren<Component>(), part => Assert.True(part is MeshVisual or Collider));
        }
    }

    /// <summary>
    /// Single throws when a kind is missing or occurs twice, so the lookup also proves that each
    /// station asked for is unique.
    /// </summary>
    static VelkKarvoInteractable Station(Kind kind) =>
        World.FindAll<VelkKarvoInteractable>().Single(station => station.kind == kind);

    /// <summary>
    /// Steps -11 to 11 on both axes give 529 points, from -2.75 to 2.75.
    /// </summary>
    static IEnumerable<Vector3> FloorGrid() =>
        from x in Enumerable.Range(-11, 23)
        from z in Enumerable.Range(-11, 23)
        select new Vector3(x, 0, z) * GridStep;

    static bool IsScenery(Collider collider) => collider is not Walker;

    /// <summary>
    /// A height of 1.8 centred one unit up spans .1 to 1.9, which keeps the floor itself out of the
    /// overlap.
    /// </summary>
    static bool IsFree(Vector3 floor, float radius) =>
        !PhysicsWorld.OverlapAll(new(floor + Up, new(2 * radius, 1.8f, 2 * radius))).Any(IsScenery);

    /// <summary>Slides the smith straight toward a place as the work glide does, and says whether he arrives.</summary>
    bool Glide(Vector3 from, Vector3 to)
    {
        Room.player.Place(from, 0);
        // At 3.5 / 60 a frame, 120 frames cover at most 7 units. There is no steering, so an
        // obstacle that holds the body leaves it short of the goal and outside the .16 tolerance.
        for (var frame = 0; frame < 120; frame++)
            Body.Move((to - Body.Node.Position).ClampLength(3.5f / 60));
        return Vector3.Distance(Body.Node.Position, to) <= .16f;
    }

    static bool Blocks(MeshVisual visual, Vector3 eye, Vector3 subject)
    {
        // Moving the two ends into the mesh's local space saves transforming every vertex.
        var (from, to) = (visual.Node.ToLocal(eye), visual.Node.ToLocal(subject));
        var points = visual.Mesh!.Positions.ToArray();
        return visual.Mesh.AllTriangles().Chunk(3).Any(triangle =>
        {
            var (a, b, c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
            // Each Side tells on which side of the line an edge passes. Signs 1, 1, 1 sum to 3:
            // the line goes through the triangle. Signs 1, 1, -1 sum to 1: it misses. A line that
            // just touches an edge gives a 0 and does not count.
            var turns = Side(from, to, a, b) + Side(from, to, b, c) + Side(from, to, c, a);
            // The line is endless, so its two ends must also lie on different sides of the
            // triangle's plane.
            return Math.Abs(turns) == 3 && Side(a, b, c, from) != Side(a, b, c, to);
        });

        static int Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
            MathF.Sign(Vector3.Dot(Vector3.Cross(b - a, c - a), point - a));
    }
}

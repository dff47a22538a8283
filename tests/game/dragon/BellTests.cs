/*
 * Plays the end of a day in a running room: missed payments up to the death record, the break-up
 * of the wall, the bent gate, the contract's ending and the merchant. The constructor enters the
 * game first, so tests start from a live room. They then end days through Smith, or hand a dragon
 * routine to Dragon.Run, and let simulated time pass with Await, RunFor or Step before looking at
 * stages and nodes. Tests that relaunch enter the game again before they go on.
 */
using System.Diagnostics;
using Quenmar.Content.Swords;
using Quenmar.Game.Dragon;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Dragon;

public class BellTests : GameTest
{
    const int ThickSword = 206;

    public BellTests() => Smith.EnterGame();

    /// <summary>
    /// Looks the dragon up again at each use instead of keeping it, because several tests relaunch
    /// halfway and must then see the dragon of the present room.
    /// </summary>
    KarvoDragonTribute Dragon => Room.dragon!;

    KarvoGhostMerchant Merchant => Room.merchant!;

    [Fact]
    public void ThreeMissesEscalateToTheDeathRecordWhoseClickReturnsToTheStart()
    {
        var stages = new List<string>();
        // Both sources write to the same list, so the order is checked across the dragon and its
        // TailDeath together.
        Dragon.StageChanged += stages.Add;
        Dragon.TailDeath.StageChanged += stages.Add;
        for (int miss = 0; miss < 3; miss++)
            Smith.EndDay(pay: false);

        string[] expected = ["EyeStare", "WallImpact", "PowerCut", "TailSweep", "PlayerHit", "DeathFade", "Dead"];
        // The filter drops stages that are not listed, so others may come in between; a listed
        // stage that is missing, repeated or out of order still fails.
        Assert.Equal(expected, stages.Where(expected.Contains));
        Assert.InRange(Dragon.TailDeath.DynamicPieces, 60, 124);
        Assert.False(Dragon.CanContinue);
        // CanContinue is still false when the third day ends, so time has to pass before the press
        // can count.
        Host.RunFor(2.1f);
        Mouse.Feed(MouseButton.Left, down: true);
        Smith.Await(() => Room.StartScreenActive, "the start screen", 2);
    }

    [Fact]
    public void TheViewComesBackFromTheShopFacingTheWindow()
    {
        Node view = Room.view.Node;
        Stance atWindow = default;
        // Keeps the stance from the latest Listening stage and carries the old value through the
        // other stages, so the later comparison is with the view at the window before the shop.
        Dragon.StageChanged += stage => atWindow = stage == "Listening" ? Stance.Of(view) : atWindow;
        Smith.EndDay();

        Assert.True(Room.player.Enabled);
        Assert.InRange(Vector3.Distance(atWindow.Position, view.Position), 0, 0.02f);
        Assert.InRange(Rotations.Angle(atWindow.Rotation, view.Rotation), 0, 0.1f);
    }

    [Fact]
    public void TheEndingHidesUnsetLinksAndContinuesIntoTheNextDay()
    {
        int lastDay = Run.round = Run.ContractDeadline;
        // Read after the round is set, so that a quota depending on the day belongs to the last
        // one.
        Room.quota = Run.Quota;
        Smith.EndDay();
        Host.Step();
        Assert.DoesNotContain(Ui.Buttons, button => button.Enabled);

        Host.RunFor(1.7f);
        Assert.Equal(2, Ui.Buttons.Count);
        Mouse.FeedMotion(Ui.Buttons[0].ScreenRect.Center, default);
        // Press and release go into separate steps, after the pointer has been moved, so the
        // button sees a whole click.
        foreach (bool down in (bool[])[true, false])
        {
            Mouse.Feed(MouseButton.Left, down);
            Host.Step();
        }
        Assert.Equal((lastDay + 1, false), (Run.round, Dragon.ResultVisible));
    }

    [Fact]
    public void TheBreakUpSkipsAMalformedPropAndStillFinishes()
    {
        Node shed = new("Shed");
        Node props = shed.Child("13 / props");
        Mesh block = Resources.Load<Mesh>(DragonAssets.RubbleBlock)!;
        props.Child("Crate").Add(new MeshVisual { Mesh = block });
        // This crate is flattened to zero height; the next two lack a mesh and have a NaN
        // position. The plain crate above is the sound one they are compared with.
        props.Child("Squashed crate").Add(new MeshVisual { Mesh = block }).Node.LocalScale = new Vector3(1, 0, 1);
        props.Child("Crate without a mesh").Add<MeshVisual>();
        props.Child("Lost crate", new(float.NaN)).Add(new MeshVisual { Mesh = block });
        var breakup = new WallBreakup(shed, null);

        Dragon.Run(breakup.PrewarmBreakup());
        // The preparation runs as a routine over time, so BreakWall has to wait until Ready.
        Smith.Await(() => breakup.Ready, "the break-up", 2);
        breakup.BreakWall();

        Assert.Equal(1 + 28, breakup.DynamicPieces);
        // Breaking hides the whole group of props, and Rebuild must show it again.
        Assert.False(props.ActiveSelf);
        breakup.Rebuild();
        Assert.True(props.ActiveSelf);
    }

    [Fact]
    public void TheBreakAndEachReleaseShowInTheProfile()
    {
        var marks = new List<string>();
        using var listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "Quenmar",
            Sample = (ref ActivityCreationOptions<ActivityContext> _) => ActivitySamplingResult.AllData,
            ActivityStopped = activity => marks.Add(activity.OperationName),
        };
        // An ActivitySource creates no activity unless a listener samples it, so this has to come
        // before the wall breaks. The registration is process-wide, and the using declaration ends
        // it with the test.
        ActivitySource.AddActivityListener(listener);
        var breakup = new WallBreakup(new Node("Shed"), null);
        Dragon.Run(breakup.PrewarmBreakup());
        Smith.Await(() => breakup.Ready, "the break-up", 2);

        breakup.BreakWall();
        breakup.ReleaseShards(0.1f);
        breakup.ReleaseShards(0.5f);
        // Names are added when an activity stops; the prefix leaves out other activities from the
        // same source.
        Assert.Equal(
            ["Karvo.Tail.BreakWall", "Karvo.Tail.Release", "Karvo.Tail.Release"],
            marks.Where(mark => mark.StartsWith("Karvo.Tail.")));
    }

    [Fact]
    public void TheTailStillComesWhenThePropsVanishWhileTheirPiecesAreBeingMade()
    {
        // The constructor has already entered a game, so a fresh launch is needed to catch the
        // preparation early, eight frames in and before the player enters.
        Relaunch();
        for (int frame = 0; frame < 8; frame++)
            Host.Step();
        // The first word of the name picks the group: "13 / props" gives "13". ToArray fixes the
        // list before Destroy can change the children being walked.
        foreach (Node group in Room.Node.Children.Where(child => child.Name.Split(' ')[0] is "06" or "13").ToArray())
            group.Destroy();
        Smith.EnterGame();

        Dragon.Run(Dragon.TailDeath.Play());
        Smith.Await(() => Dragon.TailDeath.Stage == "Fallen", "the fall", 14);
        Assert.InRange(Dragon.TailDeath.DynamicPieces, 60, 124);
    }

    [Fact]
    public void NoPieceOfTheWallEndsUpUnderTheFloor()
    {
        Dragon.Run(Dragon.TailDeath.Play());
        Smith.Await(() => Dragon.TailDeath.Stage == "Fallen", "the fall", 14);
        Host.RunFor(2);

        Node pieces = World.FindNode("Third warning / simulated masonry")!;
        // Pieces thrown 3 units or more from the centre along X or Z are left out, so the height
        // check covers the room itself.
        var inRoom = pieces.AllInChildren<Body>().Select(body => body.Node.Position)
            .Where(at => MathF.Abs(at.X) < 3 && MathF.Abs(at.Z) < 3).ToList();
        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.InRange(inRoom.Count, 40, 124);
        Assert.All(inRoom, at => Assert.True(at.Y > -0.02f, $"a piece sank to {at}"));
    }

    [Fact]
    public void TheRackGoesWithTheWallLeavingNothingInTheAirAndComesBackWhole()
    {
        VelkWeaponRackSlot slot = Room.rackSlots[0];
        VelkSword sword = Smith.Take();
        Smith.Do(Room.Rack(slot));

        Dragon.Run(Dragon.TailDeath.Play());
        Smith.Await(() => Dragon.TailDeath.Stage == "TailSweep", "the tail", 11);
        Assert.Equal((false, false), (slot.Node.IsActive, sword.Node.IsActive));
        // Stops the sequence in mid-sweep, so the reset has to restore the rack from an unfinished
        // state and no routine goes on beside it.
        Dragon.StopAllRoutines();
        Dragon.ResetPresentation();
        Assert.Equal((true, true), (slot.Node.IsActive, sword.Node.IsActive));
    }

    [Fact]
    public void AThickSwordBendsTheBarsUntilTheNextRun()
    {
        Smith.SetLook(Smith.Take(), SwordLibrary.Everything.Find(ThickSword)!);
        Smith.Do(Room.Deliver());
        Smith.EndDay();
        Assert.True(Dragon.Gate.Broken);

        Relaunch();
        Smith.EnterGame();
        // The relaunched gate is at full deformation as soon as the game is entered, so the bend
        // comes from stored state and not from a replay.
        Assert.Equal(1, Dragon.Gate.Deformation);
        var bent = Room.Node.AllInChildren<MeshVisual>().FindAll(bar => bar.Node.Name == "Prepared bent iron visual");
        // A bent bar counts when it is both seen and solid: its own visual is enabled and so is
        // the SolidMesh on its parent. After the reset, neither may remain on any of them.
        Assert.Contains(bent, bar => bar.Enabled && bar.Node.Parent!.Get<SolidMesh>() is { Enabled: true });

        Dragon.ResetRunPresentation();
        Assert.DoesNotContain(bent, bar => bar.Enabled || bar.Node.Parent!.Get<SolidMesh>() is { Enabled: true });
    }

    [Fact]
    public void TheMerchantTradesOnTheThirdDayEvenGoodsWithoutAModel()
    {
        // Two ended days lead to the third, and the merchant must not be ready after the first.
        Smith.EndDay();
        Assert.False(Merchant.Ready);
        Smith.EndDay();
        Assert.True(Merchant.Ready);
        Relaunch();
        Smith.EnterGame();
        Assert.Equal((true, 1f), (Merchant.Ready, Merchant.Presence));

        Run.merchantOffers = [new KarvoMerchantOffer { id = "unmodelled" }];
        Merchant.RestoreTrading();
        KarvoMerchantItem item = Assert.Single(Merchant.Items);
        // An offer with an unknown id still gets a live box and a line visual, so it can be seen
        // and picked.
        Assert.True(item.Node.Get<SolidBox>()!.IsLive);
        Assert.NotNull(item.Node.GetInChildren<LineVisual>());

        // The offer is marked first, then Sold is told its index. With the sole offer gone,
        // trading ends at once, while the stall takes until later to vanish.
        item.Offer!.sold = true;
        Merchant.Sold(0);
        Assert.False(Merchant.Ready);
        Host.RunFor(1.3f);
        Assert.Equal("Absent", Merchant.Stage);
        Assert.Empty(Merchant.Node.AllInChildren<Visual>());
    }
}

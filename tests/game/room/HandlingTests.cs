/*
 * Follows swords as they are carried, racked, offered, deposited, dropped and thrown, and checks
 * that tallies and captions keep up and that no sword leaves the room. The constructor enters the
 * game with three swords on hand. The first test aims and presses keys through Use, while the
 * others mostly let Smith do the handling. Smith.Do and AwaitIdle finish one action before the
 * next begins, which matters because the room handles them over several frames.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Room;

public sealed class HandlingTests : GameTest
{
    public HandlingTests() => Smith.EnterGame();

    [Fact]
    public void ASwordGoesFromFloorToTrayByAimingAndKeys()
    {
        var sword = Room.Swords[2];
        // From 3 units away the key takes nothing, while from 1.5 it does, so the reach ends
        // somewhere between.
        Use(Middle(sword), Middle(sword) - Vector3.UnitZ * 3);
        Assert.Null(Room.Held);
        Use(Middle(sword), Middle(sword) - Vector3.UnitZ * 1.5f);
        Assert.Same(sword, Room.Held);

        // A cold sword is refused with a notice and stays in the hand, which the visit to the
        // furnace then relies on.
        Use(Room.anvilSocket.Position - Vector3.UnitY * 0.1f, Room.workStand.Position);
        Assert.Equal(KarvoLocalization.T(TextKeys.AnvilNeedsHeat), Room.Notice);
        Assert.Null(Room.OnAnvil);

        Use(Room.furnaceMouth.Position, Room.workStand.Position - Vector3.UnitX * 0.7f);
        Assert.True(sword.heated);
        Use(Room.anvilSocket.Position - Vector3.UnitY * 0.1f, Room.workStand.Position - Vector3.UnitZ * 0.5f);
        Host.Click();
        Smith.AwaitIdle();
        Assert.Equal(1, sword.strikes);

        // The smith has not moved since the strike and still aims at the anvil, so the same key
        // now takes the sword back.
        Host.Tap(Key.E);
        Smith.AwaitIdle();
        Use(Room.tributeMouth.Position, Room.tributeMouth.Position - Vector3.UnitX * 1.4f);
        Assert.Equal([sword], Room.Offered);
        Assert.Equal(sword.value, Room.delivered);
        // Exactly bits 0, 5, 6 and 7 must be set; a mark for any other interaction would change
        // the sum.
        Assert.Equal(1 + 32 + 64 + 128, Run.firstInteractionMask);
    }

    [Fact]
    public void TakingAnOfferBackUndoesItsTally()
    {
        var plain = Smith.Offer();
        var fine = Smith.Offer(grade: 6);
        Smith.Take(fine);

        Assert.Equal(plain.value, Room.delivered);
        // Of three orders two were used and one came back. The round's grade falls to the plain
        // sword's 0, but the highest grade ever offered stays at 6.
        Assert.Equal((2, 0, 6), (Room.ordersLeft, Run.roundOfferedGrade, Run.highestOfferedGrade));
    }

    [Fact]
    public void AFrenzyThatEndsOnTheTrayRaisesTheTributeWithTheSword()
    {
        Smith.Grant(ItemIds.Headless);
        var plain = Smith.Offer();
        var fevered = Smith.Offer(grade: 3);
        double offeredAt = fevered.value;
        // The frenzy runs out 0.1 seconds from now, while the sword already lies on the tray.
        fevered.effects.feverUntil = Clock.Time + 0.1f;
        Host.RunFor(0.3f);

        Assert.True(fevered.value > offeredAt);
        // The total must follow the new value; keeping the one from the moment of offering would
        // leave it too low.
        Assert.Equal(plain.value + fevered.value, Room.delivered);
        Assert.Equal((4, 4), (Run.roundOfferedGrade, Run.highestOfferedGrade));
        Smith.Take(fevered);
        Assert.Equal(plain.value, Room.delivered);
    }

    [Fact]
    public void AHooksCaptionFollowsARelicThatChangesItsSwordsValue()
    {
        var (sword, hook) = (Smith.Take(), Room.rackSlots[0]);
        Smith.Do(Room.Rack(hook));
        double plain = sword.value;
        Smith.Grant(ItemIds.Coal);

        // Shows that the relic really changed the value, without which an outdated caption would
        // also pass.
        Assert.True(sword.value > plain);
        Assert.Equal($"+0 · {KarvoEnhancementBalance.Money(sword.value)} G", hook.caption!.Text);
    }

    [Fact]
    public void FeedingTheIntakeTradesTheSwordForACredit()
    {
        int credits = Run.swordCredits;
        var sword = Smith.Take();
        Smith.Do(Room.DepositHeldSword());

        Assert.True(sword.IsDestroyed);
        Assert.Equal((2, credits + 1), (Room.Swords.Count, Run.swordCredits));
    }

    [Fact]
    public void ManyOfferedSwordsLieOnTheTrayUnderTheCeiling()
    {
        // Six more swords join the three at the start, enough for the nine offers below.
        Smith.Issue(6);
        for (int i = 0; i < 9; i++)
            Smith.Offer(grade: 2 * i);

        // Nine different parents mean that each sword has a place of its own on the tray.
        Assert.Equal(9, Room.Offered.Select(sword => sword.Node.Parent).Distinct().Count());
        Assert.All(Room.Offered, sword => Assert.InRange(Middle(sword).Y, 1.1f, Room.Safety.CeilingY - 0.2f));
    }

    [Fact]
    public void ASwordDroppedAgainstAnyWallStaysInTheRoomAndOneThatEscapesComesBack()
    {
        var sword = Room.Swords[0];
        // Eight headings, 45 degrees apart, send the smith towards the walls as well as the
        // corners.
        for (int heading = 0; heading < 360; heading += 45)
        {
            Smith.Take(sword);
            Smith.StandAt(Vector3.Zero, Rotations.Euler(0, heading, 0).Rotate(new Vector3(0, 1.7f, 3)));
            Keyboard.Feed(Key.W, true);
            // Walks long enough to end up against the wall, where the dropped sword has the least
            // room.
            Host.RunFor(2.5f);
            Keyboard.Feed(Key.W, false);
            Host.Click(MouseButton.Right);
            Assert.Null(Room.Held);
            Assert.False(Room.Safety.SwordDeeplyOverlaps(sword, 0.01f));
        }

        // Puts the sword far below the floor; the room must notice and bring it back within two
        // frames.
        sword.Node.Position = new Vector3(0, -5, 0);
        Host.Step(2);
        Assert.True(Room.Safety.ClearSwordPose(sword));
    }

    [Fact]
    public void SwordsThrownAfterAMissComeToRestInTheRoom()
    {
        var recoveries = new List<string>();
        // A named local function, so that the very same handler can be removed again. That happens
        // before the assertions, so a failing one leaves nothing subscribed.
        void Note(LogLevel _, string line) => recoveries.AddRange(line.Contains("spatial recovery") ? [line] : []);
        Log.Written += Note;
        Smith.EndDay(pay: false);
        Host.RunFor(6);
        Log.Written -= Note;

        // The three unsold swords stay and three new ones arrive.
        Assert.Equal((2, 1, 6), (Run.round, Run.missedTributes, Room.Swords.Count));
        Assert.Empty(recoveries);
        // Six seconds after the miss the swords must lie still, and they must have got there
        // without the room's recovery stepping in.
        Assert.All(Room.Swords, sword => Assert.True(sword.body.Velocity.Length() < 0.1f));
    }

    /// <summary>
    /// The centre of the box around all pickup colliders, which is a point to aim at; a sword
    /// without colliders would make Aggregate throw.
    /// </summary>
    static Vector3 Middle(VelkSword sword) =>
        sword.PickupColliders.Select(part => part.Bounds).Aggregate((all, part) => all.Including(part)).Center;

    void Use(Vector3 point, Vector3 from)
    {
        Smith.StandAt(from, point);
        Host.Tap(Key.E);
        Smith.AwaitIdle();
    }
}

/*
 * Follows the dragon, its gate, the merchant and the murmur through whole days in a running room.
 * Each test begins in an entered game, brings about a state through Smith or Room, and compares
 * what is left after the shop, a relaunch or a reset. Stage names serve as the points in time to
 * wait for.
 */
using Quenmar.Content.Swords;
using Quenmar.Game.Dragon;
using static Quenmar.Game.Dragon.KarvoDragonMurmur;

namespace Quenmar.Tests.Game.Dragon;

public sealed class DragonTests : GameTest
{
    public DragonTests() => Smith.EnterGame();

    KarvoTributeGate Gate => Room.dragon!.Gate!;

    [Fact]
    public void After_the_shop_the_camera_returns_exactly_to_its_view_of_the_window()
    {
        Smith.Offer(grade: 8);
        Smith.StandAt(new Vector3(1, 0, -0.4f), Room.bellButton.Position);
        Room.EndRound();
        // The view is recorded at this stage and compared once everything is idle, so a drift in
        // position or direction on the way back shows.
        Smith.Await(() => Room.dragon!.Stage == "Inspecting", "the inspection");
        var (position, forward) = (Room.view.Node.Position, Room.view.Node.Forward);
        Smith.AwaitIdle();
        Assert.Equal(0, Vector3.Distance(position, Room.view.Node.Position), tolerance: 0.01f);
        Assert.Equal(0, Vectors.Angle(forward, Room.view.Node.Forward), tolerance: 0.1f);
    }

    /// <summary>
    /// Model 39 must leave the gate straight and model 206 must bend it. The relaunch shows that
    /// the result is stored; ResetRun then clears it in both cases.
    /// </summary>
    [Theory]
    [InlineData(39, false)]
    [InlineData(206, true)]
    public void Only_a_thick_sword_bends_the_gate_which_stays_bent_until_a_new_run(int model, bool bends)
    {
        Smith.SetLook(Smith.Take(), SwordLibrary.Everything.Find(model)!);
        Smith.Do(Room.Deliver());
        Smith.EndDay();
        Relaunch();
        Smith.EnterGame();
        Assert.Equal((bends, bends), (Gate.Broken, Gate.Deformation > 0.9f));

        Room.ResetRun(deferOpeningSupply: true);
        Assert.Equal((false, 0), (Gate.Broken, Gate.Deformation));
    }

    [Fact]
    public void A_loaded_game_restores_the_stall_even_for_a_ware_without_a_model()
    {
        Smith.EndDay();
        Smith.EndDay();
        Relaunch();
        Smith.EnterGame();
        Assert.True(Room.merchant!.Ready);

        // Just the first offer loses its model, so the item count must still equal the number of
        // offers, and that item must still have a collider to be hit.
        Run.merchantOffers[0]!.id = "nothing";
        Room.merchant.RestoreTrading();
        Assert.Equal(Run.merchantOffers.Length, Room.merchant.Items.Count);
        Assert.NotNull(Room.merchant.Items[0].Node.GetInChildren<Collider>());
    }

    [Fact]
    public void The_death_comes_to_its_end_with_the_wall_in_pieces()
    {
        Smith.EndDay(pay: false);
        Smith.EndDay(pay: false);
        // The third miss goes through Room directly, so the test can stop at the fall and count
        // pieces before the death record appears.
        Room.EndRound();
        Smith.Await(() => Room.dragon!.TailDeath!.Stage == "Fallen", "the fall");
        Assert.InRange(Room.dragon!.TailDeath!.DynamicPieces, 100, 200);
        Smith.Await(() => Room.dragon.ResultVisible, "the death record");
    }

    [Fact]
    public void The_murmur_is_the_same_for_a_line_and_differs_by_mood()
    {
        var murmur = new Node("Voice").Add<KarvoDragonMurmur>();
        murmur.Initialize(Room.dragon!.Node);
        Assert.Equal(Spoken("Begin.", Mood.Low), Spoken("Begin.", Mood.Low));
        Assert.NotEqual(Spoken("Begin.", Mood.Low), Spoken("Begin.", Mood.Threat));
        Assert.NotEqual(Spoken("Begin.", Mood.Low), Spoken("Bell.", Mood.Low));
        Assert.NotNull(murmur.Node.Get<LowPassFilter>());
        Assert.NotNull(murmur.Node.Get<ReverbFilter>());

        // Speaks the line and takes the samples from the node's speaker. xUnit compares the arrays
        // value by value, so equal means the same sound.
        float[] Spoken(string line, Mood mood)
        {
            murmur.Speak(line, 0.5f, mood, null);
            return murmur.Node.Get<Speaker>()!.Sound!.Samples;
        }
    }
}

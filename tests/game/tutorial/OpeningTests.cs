/*
 * Plays the opening tutorial in a headless game and checks skipping, resuming after a kill and the
 * state it leaves behind. Progress is followed by stage names: HearOpeningUntil plays on to a
 * given stage, and the test then presses keys, kills the game or reads the run. After a kill, the
 * start screen has to be left again before the opening goes on.
 */
using Quenmar.Game.Tutorial;

namespace Quenmar.Tests.Game.Tutorial;

public sealed class OpeningTests : GameTest
{
    KarvoOpeningTutorial Opening => Room.OpeningTutorial!;

    [Fact]
    public void The_first_opening_cannot_be_skipped_and_its_question_needs_a_side()
    {
        Smith.LeaveStartScreen();
        Smith.HearOpeningUntil("Line/can_karvo");
        // Neither key may get past the question: P does not skip a first opening, and Space does
        // not answer while no side is picked.
        Host.Tap(Key.P);
        Host.Tap(Key.Space);
        Assert.True(Opening.Choosing);

        Host.Tap(Key.D);
        Host.Tap(Key.Enter);
        Smith.HearOpeningUntil("Line/no_sigh");
        Smith.HearOpeningUntil("Complete");
        Assert.True(KarvoTutorialProgress.CanSkip);
    }

    [Fact]
    public void A_killed_opening_resumes_with_the_same_offers_and_then_at_the_terms()
    {
        Smith.LeaveStartScreen();
        Smith.HearOpeningUntil("StarterRelics/Choose");
        // The ids are copied into an array before the kill, to be compared with those of the
        // resumed run.
        string[] offers = [.. Run.offers.Select(offer => offer!.id)];
        Kill();
        Smith.LeaveStartScreen();
        Smith.Await(() => Room.StarterChoiceActive, "the offers", seconds: 5);
        Assert.Equal(offers, Run.offers.Select(offer => offer!.id));

        Smith.HearOpeningUntil("StarterRelics/Chosen");
        Kill();
        Smith.LeaveStartScreen();
        Smith.Await(() => Opening.Stage == "Line/contract_days", "the terms", seconds: 5);
        // The choice was made before the kill, so the relic must be owned already and the opening
        // goes on at the terms, not at the offers.
        Assert.True(Run.Owns(offers[0]));
    }

    [Theory]
    [InlineData("PlayerWake")]
    [InlineData("Approach")]
    [InlineData("Line/streak")]
    [InlineData("Vending/Deposit")]
    [InlineData("StarterRelics/Choose")]
    public void A_skip_still_gives_a_relic_and_leaves_the_furnace_lit_and_nothing_behind(string stage)
    {
        // P skips here, unlike in a first opening, so the progress has to be set before the start
        // screen is left.
        KarvoTutorialProgress.Restart();
        Smith.LeaveStartScreen();
        Smith.HearOpeningUntil(stage);
        Host.Step(10);
        Host.Tap(Key.P);
        Smith.HearOpeningUntil("SkippedReturn");
        Smith.Await(() => !Room.TutorialActive, "the end");
        Smith.AwaitIdle();

        // Relic slots may be null or have no id, so only filled ones are counted.
        Assert.Single(Run.relics, relic => !string.IsNullOrEmpty(relic?.id));
        // Inactive swords count too, so a hidden one left over from the tutorial would break the
        // match.
        Assert.Equal(Run.SwordSupply, World.FindAll<Quenmar.Game.Room.VelkSword>(includeInactive: true).Count);
        Assert.True(Room.furnaceLight.Intensity > 0);
        Assert.All(Room.furnaceLight.Node.Parent!.AllInChildren<ParticleEmitter>(), fire =>
            Assert.True(fire.IsPlaying));
    }
}

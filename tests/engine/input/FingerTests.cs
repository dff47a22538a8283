/*
 * Feeds a touch down and up before a single step, to show that the release is held back until the
 * next frame.
 */
namespace Quenmar.Tests.Engine.Input;

public sealed class FingerTests : EngineTest
{
    [Fact]
    public void A_tap_within_one_frame_shows_as_began_and_then_as_ended()
    {
        Fingers.FeedDown(1, Vector2.One);
        Fingers.FeedUp(1);
        Assert.Equal(FingerPhase.Began, Fingers.All[0].Phase);
        Host.Step();
        Assert.Equal(FingerPhase.Ended, Fingers.All[0].Phase);
        Host.Step();
        Assert.True(Fingers.All.IsEmpty);
    }
}

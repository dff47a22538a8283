/*
 * Checks that the start screen's fade stays at 1 for three seconds under the splash, is partway
 * 0.85 seconds after the splash finishes, and reaches 0 by 1.55.
 */
using Quenmar.Content;

namespace Quenmar.Tests.Game.Room;

public sealed class StartScreenTests : GameTest
{
    [Fact]
    public void The_start_screen_fades_in_only_once_the_splash_has_gone()
    {
        Start(Scenes.Game());
        Assert.True(Splash.Paint(Scenes.Game()));
        Assert.NotEqual(0, Overlay.Batches.Length);
        Host.RunFor(3);
        Assert.Equal(1, Room.startScreenFade);

        Splash.Finish();
        Host.RunFor(.25f + .6f);
        Assert.InRange(Room.startScreenFade, .01f, .99f);
        Host.RunFor(.7f);
        Assert.Equal(0, Room.startScreenFade);
    }
}

/*
 * Checks that GlRenderer.Fit scales a picture to the screen, keeps its shape and centres it.
 */
using Quenmar.Desktop.Rendering;

namespace Quenmar.Tests.Desktop;

public sealed class PictureFitTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1080, 240, 0, 1440, 1080)]
    [InlineData(1280, 720, 1280, 1024, 0, 152, 1280, 720)]
    [InlineData(1366, 768, 1920, 1080, 0, 0, 1920, 1080)]
    public void A_smaller_picture_fills_the_screen_as_far_as_its_shape_allows(
        int width, int height, int screenWidth, int screenHeight, float x, float y, float fitWidth, float fitHeight)
    {
        // 1024 by 768 grows by 1080 / 768 to 1440 by 1080, leaving (1920 - 1440) / 2 = 240 on the
        // left. 1366 by 768 would reach only 1079.5 high, yet must fill all 1080.
        Rect fit = GlRenderer.Fit(new Resolution(width, height), new Resolution(screenWidth, screenHeight));
        Assert.Equal(new Rect(x, y, fitWidth, fitHeight), fit);
    }
}

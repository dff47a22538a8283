/*
 * Draws the on-screen joystick and releases what the component owns. DrawGui reads the Movement
 * that Update worked out, so the knob shows the same deflection the game receives. Both circle
 * textures are painted in white on first use, kept for later frames and tinted at each draw.
 */
namespace Quenmar.Game.Platform;

public sealed partial class KarvoMobileInput
{
    const int StickPixels = 128;
    static readonly Color Rim = new(1, 0.89f, 0.65f);

    Texture? stickDisc;
    Texture? stickRing;

    public override int GuiDepth => hud.IsEditing ? 0 : -100;

    protected override void DrawGui()
    {
        if (room is null || !(hud.IsEditing || mode.Offers(TouchButton.Joystick)))
            return;
        var stick = hud.ScreenRect(TouchButton.Joystick);
        // Full deflection moves the knob's centre by 0.375 of the width, which is 48 pixels on a
        // stick 128 wide.
        var knob = Rect.Around(stick.Center + Movement * StickReach * stick.Width, new Vector2(stick.Width / 4));
        DrawCircle(stick, new Color(0.06f, 0.045f, 0.03f, 0.42f),
            hud.JoystickSelected ? MobileActionHUD.Selected : Rim.WithAlpha(0.5f));
        DrawCircle(knob, new Color(0.85f, 0.72f, 0.47f, moveFinger is null ? 0.65f : 0.9f), Rim.WithAlpha(0.9f));
    }

    protected override void OnDestroyed()
    {
        stickDisc?.Destroy();
        stickRing?.Destroy();
        instance = null;
    }

    /// <summary>
    /// Opaque up to radius 0.975 and clear at 1, which gives the circle a soft edge.
    /// </summary>
    static float Disc(float radius) => 1 - Ease.Smooth((radius - 0.975f) / 0.025f);

    static Texture Round(Func<float, float> alphaAtRadius) => Texture.Paint(
        StickPixels, StickPixels, uv =>
            Color.White.WithAlpha(alphaAtRadius((uv * 2 - Vector2.One).Length())), TextureWrap.Clamp);

    void DrawCircle(Rect rect, Color fill, Color rim)
    {
        Ui.Picture(ToGui(rect), stickDisc ??= Round(Disc), fill);
        // Multiplying by a second ramp, from 0.935 to 0.955, cuts out the middle of the disc and
        // leaves a thin ring.
        Ui.Picture(ToGui(rect), stickRing ??= Round(radius => Disc(radius) * Ease.Smooth((radius - 0.935f) / 0.02f)),
            rim);
    }
}

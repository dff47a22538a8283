/*
 * Assembles the dragon under the window's frame and hands the pieces to one KarvoDragonTribute
 * component. The eye, the claw and the mortar emitter are children of the frame, so they move with
 * it. The emitter is built idle: it neither plays on enable nor loops, and waits to be started.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Dragon;
using Quenmar.Game.Room;

namespace Quenmar.Content.Creatures;

/// <summary>Puts the dragon behind the tribute window.</summary>
static class Dragon
{
    /// <param name="frame">On the floor at the window, +z out of the room; the bars are under its parent.</param>
    public static KarvoDragonTribute Build(Node frame, VelkKarvoRoom room)
    {
        Node eye = frame.Child("Dragon eye", KarvoDragonEye.StareLocalPosition);
        Node eyeSurface = eye.Child("Eye surface");
        // The name comes from KarvoDragonEye, so that both sides agree on it. The visual gets no
        // mesh or material here.
        eyeSurface.Child(KarvoDragonEye.TissueName).Add<MeshVisual>();
        return frame.Add(new KarvoDragonTribute
        {
            room = room,
            claw = Claw.Build(frame),
            eye = eye,
            eyeSurface = eyeSurface,
            debris = Debris(frame),
            growlClip = Resources.Load<Sound>(DragonAssets.Growl),
        });
    }

    /// <summary>Mortar and chips of brick, shaken from the wall above the window.</summary>
    static ParticleEmitter Debris(Node frame) =>
        frame.Child("Falling mortar", new(.15f, 2.62f, -.62f), new(115, 0, 0)).Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Looping = false,
            Duration = .9f,
            Bursts = [new(0, 120)],
            Rate = 110,
            MaxParticles = 260,
            Shape = EmitterShape.Box(new(2.6f, .7f, .6f)),
            Lifetime = (.9f, 1.5f),
            StartSpeed = (.1f, 1.7f),
            StartSize = (.008f, .05f),
            StartColor = Color.Hex(0x8E7A66),
            OtherStartColor = Color.Hex(0x45291E),
            Spin = (-420, 420),
            Gravity = .65f,
            ColorOverLife = ColorRamp.Fade((0, 1), (.8f, 1), (1, 0)),
            Material = new Material(Shader.Particle, "Mortar chip")
            {
                BaseMap = Texture.Paint(32, 32, Chip, TextureWrap.Clamp),
            },
        });

    /// <summary>
    /// Paints one chip as a slanted four-sided patch. The largest of the side distances decides the
    /// alpha: at the centre it is 0, so (.7 - 0) * 12 clamps to 1, while at the corner (1, 1) it is
    /// 1.5 and the alpha is 0.
    /// </summary>
    static Color Chip(Vector2 uv)
    {
        Vector2 p = 2 * uv - Vector2.One;
        float edge = MathF.Max(MathF.Max(p.Y + .5f * p.X, -1.4f * p.Y + .2f * p.X), MathF.Abs(p.X - .35f * p.Y));
        // The line x = .6y splits the chip into a darker and a lighter facet.
        return Color.Grey(p.X > p.Y * .6f ? .6f : 1, Maths.Clamp01((.7f - edge) * 12));
    }
}

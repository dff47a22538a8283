/*
 * Holds the holy family's list, its colours and materials, and the helpers its builders share. Ray
 * is the basic spike from which Halo is made, Wing shapes one wing and Wings mounts it as a
 * mirrored pair of nodes. A builder finishes with Hallow, which creates the rig and gives it the
 * wings as blades and the halos as rotors, along with aura, motes and burst.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>
/// Silver, gold and royal blue: swords that gather wings and halos as their opinion of themselves grows.
/// </summary>
static partial class HolySwords
{
    /// <summary>
    /// Static fields are set in the order they are written, so Daylight has to stay above Light,
    /// which reads it.
    /// </summary>
    static readonly Color Daylight = new(1, 0.8f, 0.4f);
    static readonly Color Dawn = new(1, 0.5f, 0.3f);
    static readonly Color Sky = new(0.3f, 0.65f, 1);
    static readonly Material Moonsteel = SwordMetals.Make("Hallowed steel", 0x8794AE, 0.66f);
    static readonly Material Royal = Palette.Enamel.Colored(Color.Hex(0x1E3C9A));
    static readonly Material Light = Palette.Glow(Daylight, 1.5f);

    public static SwordFamily Family { get; } = new(2, "holy",
    [
        new(13, 10, Lightbearer), new(41, 12, Blessed), new(14, 14, Dawnlight),
        new(15, 16, TestOfKings), new(16, 18, PromisedDawn), new(17, 20, Excalibur),
    ]);

    /// <summary>
    /// A four-sided spike that rises from the origin, widest at a quarter of its length and half as
    /// thick as it is wide.
    /// </summary>
    static Shape Ray(float width, float length) =>
        Shape.Lathe([(0, 0), (width, 0.25f * length), (0, length)], 4).Scale(1, 1, 0.5f).Faceted();

    /// <summary>
    /// A right wing, its shoulder at the origin: long pinions under a row of coverts and a gilded arm.
    /// </summary>
    static Shape Wing(float span, int pinions, Color tips)
    {
        var arm = Spline.Through([(0, 0, 0), (0.2f, 0.06f, 0), (0.36f, 0.24f, 0), (0.46f, 0.48f, 0)], 3);
        // Fewer pinions make wider feathers, so that the row still closes: 5 give a factor of 1.4
        // and 8 give 1.1.
        var feather = Shape.Lathe([(0, 0), (0.08f, 0.25f), (0.125f, 0.62f), (0.09f, 0.86f), (0, 1)], 4)
            .Scale(0.6f + 4f / pinions, 1, 0.3f).Faceted();
        var feathers = Row(feather.Gradient(Color.Hex(0x6070A8), Color.White).Paint(Tipped), 1, 0)
            + Row(feather.Scale(1.6f, 1, 2).Gradient(Color.Hex(0x98A4CC), Color.White), 0.55f, -0.018f);
        var bone = Shape.Tube(arm, [0.04f, 0.04f, 0.03f, 0.008f], 6).Move(0, 0, -0.015f);
        return (feathers.Shade(0.78f).In(Palette.Enamel) + bone.In(SwordMetals.Gold)).Scale(span);

        // Points arrive before Row resizes the feather, so 0.8 means the last fifth of any pinion.
        Color Tipped(Vector3 point) => point.Y > 0.8f ? tips : Color.White;

        Shape Row(Shape plume, float length, float z) => Shape.Many(pinions, i =>
        {
            // Runs from 1 / pinions up to 1, shoulder to wing tip. With 5 pinions the first share
            // is 0.2: length 0.324, angle about -128 degrees; the last has 0.66 and -38.
            float share = (i + 1f) / pinions;
            return plume.Scale(length * (0.24f + 0.42f * share)).Turn(0, 14, float.Lerp(-150, -38, share))
                .Move(Spline.At(arm, 0.1f + 0.82f * share).Point + new Vector3(0, 0, z));
        });
    }

    /// <summary>Two wings that droop by so many degrees, and so beat upward at a strike.</summary>
    static Node[] Wings(SwordModel sword, Shape wing, Vector3 shoulder, float droop)
    {
        var right = sword.Solid("Right wing", wing, shoulder);
        // The left wing is mirrored in shape and in place, so it needs the opposite turn to droop
        // equally.
        var left = sword.Solid("Left wing", wing.Scale(-1, 1, 1), shoulder with { X = -shoulder.X });
        (right.LocalRotation, left.LocalRotation) = (Rotations.Euler(0, 0, -droop), Rotations.Euler(0, 0, droop));
        return [right, left];
    }

    /// <summary>
    /// Long and short rays alternate, so an even count is needed; an odd one would put two long
    /// rays side by side. They start 0.02 inside the ring to leave no gap.
    /// </summary>
    static Shape Halo(float radius, int rays, float rayLength) =>
        Shape.Torus(radius, 0.011f, 32, 4).Turn(90, 0, 0) + Shape.Many(rays, i =>
            Ray(0.13f * rayLength, rayLength * (i % 2 == 0 ? 1 : 0.55f)).Move(0, radius - 0.02f, 0)
                .Turn(0, 0, 360f * i / rays));

    static Shape Crown(float radius, float height, int points)
    {
        // Drawn one unit high at the front of the ring and leaned over before RingY copies it
        // around.
        var point = Shape.Extrude([(-0.3f, 0), (0.3f, 0), (0.08f, 0.5f), (0.2f, 0.72f), (0, 1), (-0.2f, 0.72f),
            (-0.08f, 0.5f)], 0.08f, 0).Scale(height).Turn(-16, 0, 0).Move(0, 0, -radius);
        var jewels = Shape.Gem(0.13f * height, 5).Turn(-90, 0, 0).Move(0, -0.1f * height, -radius - 0.012f);
        return (Shape.Band(radius - 0.015f, 0.36f * height, 0.025f).Move(0, -0.1f * height, 0) + point.RingY(points))
            .In(SwordMetals.Gold) + jewels.RingY(points).In(Palette.Gem(new Color(0.85f, 0.1f, 0.16f)));
    }

    /// <summary>
    /// Call it once the moving parts exist. Speeds follow the order of the halos, 14 then -22 and
    /// so on, so neighbours turn against each other. Motes come to the grade less 6 and the burst
    /// to twice the grade: grade 10 asks for 4 and 20.
    /// </summary>
    static EvolutionRig Hallow(SwordModel sword, float auraWidth, Node[] wings, params Node[] halos)
    {
        var rig = sword.Rig();
        (rig.blades, rig.rotors) = ([.. wings], [.. halos]);
        rig.rotorSpeeds = [.. halos.Select((_, i) => i % 2 == 0 ? 14f : -22f)];
        (rig.energyColor, rig.bladeWidth, rig.auraLines) = (Daylight, auraWidth, sword.Lines(2, Daylight));
        (rig.ambient, rig.burst) = (sword.Motes(Daylight, sword.Grade - 6), sword.Burst(Daylight, 2 * sword.Grade));
        return rig;
    }
}

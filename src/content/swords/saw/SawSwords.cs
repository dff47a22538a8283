using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

/// <summary>Teeth, gears and warning paint: a carpenter's tool that gets further and further out of hand.</summary>
static partial class SawSwords
{
    const float LinkPitch = 0.15f;

    static readonly Color Spark = new(1, 0.6f, 0.18f);
    static readonly Material Yellow = Palette.Make("Warning paint", 0xB8780A, Finish.Stained, smoothness: 0.4f);
    static readonly Material Red = Palette.Make("Engine paint", 0x701410, Finish.Stained, smoothness: 0.45f);
    static readonly Material Oiled = Make("Oiled steel", 0x383C44, 0.5f);
    static readonly Material Disc = Make("Saw steel", 0x66707E, 0.55f);
    static readonly Material Cog = Make("Cog bronze", 0x8A5428, 0.55f);
    static readonly Material Wrap = Palette.Leather.Colored(Color.Hex(0x2C2A2C));
    static readonly Material RedHot = Palette.Glow(new Color(1, 0.42f, 0.06f), 1.8f);

    public static SwordFamily Family { get; } = new(3, "saw",
    [
        new(18, 10, Undecided), new(42, 12, PlateChewer), new(19, 14, Interlocking),
        new(20, 16, Grinder), new(21, 18, MountainPlaner), new(22, 20, TeethOfRuin),
    ]);

    /// <summary>Teeth round the origin, hooked to cut when turning anticlockwise.</summary>
    static Outline Ripper(int teeth, float radius, float depth) => new(Enumerable.Range(0, 3 * teeth).Select(i =>
    {
        var (lead, sunk) = (i % 3) switch { 0 => (0, 1), 1 => (0.55f, 0.3f), _ => (1.12f, 0f) };
        return Directions.Heading(360 * (i / 3 + lead) / teeth) * (radius - sunk * depth);
    }));

    /// <summary>A straight run of teeth up x = 0, pointing toward +x and raked upward.</summary>
    static Outline Serration(int teeth, float bottom, float top, float depth) => new(Enumerable.Range(0, 2 * teeth + 1)
        .Select(i => new Vector2(i % 2 * depth, float.Lerp(bottom, top, (i / 2 + i % 2 * 0.8f) / teeth))));

    static Outline[] Holes(int count, float from, float radius) => [.. Enumerable.Range(0, count)
        .Select(i => Outline.Circle(radius, 6).Move(0, from).Turn(11 + 360f * i / count))];

    /// <summary>A drum whose axis is z.</summary>
    static Shape Drum(float radius, float thickness, int sides = 12) =>
        Shape.Cylinder(radius, thickness, sides).Turn(90, 0, 0);

    /// <summary>A circular saw of one material, with a dark hub.</summary>
    static Shape SawDisc(int teeth, float radius) =>
        Shape.Sharpened(Ripper(teeth, radius, 0.22f * radius), 0.035f, 0.04f * radius)
        + Shape.Extrude(Outline.Star(5, 0.55f * radius, 0.24f * radius), 0.05f, 0).Shade(0.35f)
        + Shape.Band(0.62f * radius, 0.045f, 0.05f * radius).Turn(90, 0, 0).Shade(0.5f)
        + Drum(0.14f * radius, 0.09f, 6);

    /// <summary>A spoked gear. All have teeth of one size, so any two mesh.</summary>
    static Shape Gear(int teeth, float thickness = 0.06f)
    {
        float radius = GearRadius(teeth);
        return Shape.Extrude(Outline.Gear(teeth, radius + 0.025f, radius - 0.025f), thickness, 0,
            Holes(5, 0.5f * radius, 0.2f * radius)) + Drum(0.22f * radius, thickness + 0.04f, 6).Shade(0.6f);
    }

    static float GearRadius(int teeth) => 0.017f * teeth;

    /// <summary>Slanting black bars for both faces of a painted thing so thick.</summary>
    static Shape Stripes(float width, float height, float thickness)
    {
        int count = (int)(width / (1.3f * height));
        float pitch = width / (count + 0.25f);
        return Shape.Sheet(1, 1, (u, v) => new Vector3((0.5f * u + 0.6f * v) * pitch, (v - 0.5f) * height, 0))
            .Repeat(count, pitch, 0, 0).Move(0.07f * pitch - width / 2, 0, 0).OnFaces(thickness).In(Wrap);
    }

    static Shape StripedBar(float width, float height, float depth) =>
        Shape.Box(width, height, depth, 0.012f).In(Yellow) + Stripes(width - 0.03f, height - 0.024f, depth);

    /// <summary>A finned cylinder standing on the origin.</summary>
    static Shape Finned(float radius, int fins) =>
        Shape.Cylinder(0.7f * radius, 0.045f * fins, 8, 0).Rest().Shade(0.5f)
        + Shape.Cylinder(radius, 0.018f, 8, 0).Repeat(fins, 0, 0.045f, 0).Move(0, 0.04f, 0);

    /// <summary>A pipe along a path, with a flame standing in its mouth.</summary>
    static Shape Exhaust(float radius, params (float X, float Y, float Z)[] points)
    {
        var path = Spline.Through(points, 3);
        var (mouth, direction) = Spline.At(path, 1);
        var flame = Shape.Lathe([(0.7f, 0), (1.1f, 1.2f), (0.5f, 3), (0, 5.5f)], 5).Scale(radius);
        return Shape.Tube(path, [radius, radius, radius, 1.35f * radius], 6).In(Cog)
            + flame.Aim(direction).Move(mouth).In(RedHot);
    }

    /// <summary>A rubbery grip that ends in a big nut.</summary>
    static Shape Hilt(float radius, float top = 0.3f) => Hilts.Grip(Wrap, Oiled, -0.16f, top, radius)
        + Shape.Extrude(Outline.Circle(2 * radius, 6), 1.6f * radius, 0.01f, Outline.Circle(radius, 8))
            .Move(0, -0.16f - 1.8f * radius, 0).In(Oiled);

    /// <summary>
    /// Both runs of a chain. Each is one part that slides by a link and jumps back, which looks like endless travel
    /// as long as its ends are covered.
    /// </summary>
    static void RunChain(SwordModel sword, EvolutionRig rig, Shape link, int links, Vector3 foot)
    {
        var sinking = link.Turn(0, 0, 180).Repeat(links, 0, LinkPitch, 0);
        rig.chains =
        [
            sword.Effect("Chain", link.Repeat(links, 0, LinkPitch, 0), foot),
            sword.Effect("Chain", sinking, foot with { X = -foot.X }),
        ];
        (rig.chainBottom, rig.chainTop) = (foot.Y, foot.Y + LinkPitch);
    }

    /// <summary>Rigs rotors to turn at so many degrees a second, and sparks to fly from the bite.</summary>
    static EvolutionRig StartUp(SwordModel sword, Vector3 bite, params (Node Part, float Speed)[] rotors)
    {
        var rig = sword.Rig();
        rig.energyColor = Spark;
        rig.rotors = [.. rotors.Select(rotor => rotor.Part)];
        rig.rotorSpeeds = [.. rotors.Select(rotor => rotor.Speed)];
        rig.burst = sword.Burst(Spark, 2 * sword.Grade);
        var sparks = rig.ambient = sword.Motes(Spark, 4 * (sword.Grade - 9));
        sparks.Node.SetLocalPose(bite, Rotations.Euler(160, 0, 0));
        sparks.Shape = EmitterShape.Cone(35, 0.03f);
        (sparks.StartSpeed, sparks.Lifetime) = ((0.5f, 1.3f), (0.25f, 0.55f));
        (sparks.Gravity, sparks.Stretched, sparks.Noise) = (0.3f, true, null);
        rig.burst.Stretched = true;
        return rig;
    }
}

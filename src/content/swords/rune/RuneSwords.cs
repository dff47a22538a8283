/*
 * Holds what the rune swords share: their materials, small shape builders, and Enchant, which
 * hands a model's parts to its rig. A builder adds its solids and core, makes rings and satellites
 * through the helpers, which add them to the sword and return the nodes, and passes those nodes to
 * Enchant as its last step. Family stores the builders as method references, so no sword is
 * modelled when the class loads.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>
/// Indigo steel, brass and cold light: swords that hold more magic than is good for the world round them.
/// </summary>
static partial class RuneSwords
{
    const string CoreName = "Core";
    const string CorePath = $"{KarvoWeaponGeometry.VisualName}/Effects/{CoreName}";

    /// <summary>
    /// Static fields are set in textual order, so both colours must stay above Script and Rift,
    /// which read them.
    /// </summary>
    static readonly Color Mana = new(0.15f, 0.7f, 1);
    static readonly Color Violet = new(0.68f, 0.3f, 1);
    static readonly Material Indigo = SwordMetals.Make("Rune steel", 0x3C4278, 0.6f);
    static readonly Material Slate = Palette.Stone.Colored(Color.Hex(0x70768C));
    static readonly Material Wrap = Palette.Leather.Colored(Color.Hex(0x3C3070));
    static readonly Material Script = Palette.Glow(Mana, 1.5f);
    static readonly Material Rift = Palette.Glow(Violet, 1.6f);

    /// <summary>
    /// Made on first read and then kept, so the shader is looked up only when a sword needs it and
    /// the material is shared.
    /// </summary>
    static Material Abyss => field ??= new(Shader.Find(SwordShaders.Abyss)!, "Abyss")
    {
        BaseColor = Color.Hex(0x0A0818),
        Smoothness = 0.1f,
    };

    static Material Surge => field ??= new(Shader.Find(SwordShaders.Surge)!, "Surge");

    public static SwordFamily Family { get; } = new(5, "rune",
    [
        new(28, 10, SpellCarved), new(44, 12, Waking), new(29, 14, Overcharged),
        new(30, 16, ManaEngine), new(31, 18, RealityCracker), new(32, 20, Akasha),
    ]);

    static Shape Hoop(float radius, float wire) => Shape.Torus(radius, wire, 28, 3).Turn(90, 0, 0);

    static Shape RuneRing(float radius, int runes) =>
        Hoop(radius + 0.045f, 0.006f) + Hoop(radius - 0.045f, 0.004f)
            + Engraving.Circle(runes, radius, 0.06f).TwoSided();

    /// <summary>
    /// A ring about the blade at a height, tipped from facing the viewer (0) toward girdling it (90).
    /// </summary>
    static Node Ring(SwordModel sword, Shape shape, float height, float tip, float roll = 0)
    {
        var ring = sword.Effect("Ring", shape, new(0, height, 0));
        // The right-hand factor acts first: the ring is tipped about x, then rolled about z.
        // Swapped, the roll would merely spin the flat ring in its own plane.
        ring.LocalRotation = Rotations.Euler(0, 0, roll) * Rotations.Euler(tip, 0, 0);
        return ring;
    }

    static Node[] Satellites(SwordModel sword, Func<int, Shape> shape, params (float X, float Y)[] places) =>
        [.. places.Select((place, i) => sword.Effect("Satellite", shape(i), new(place.X, place.Y, 0)))];

    static Shape Diamond(float radius, float height) =>
        Shape.Lathe([(0, -height / 2), (radius, 0), (0, height / 2)], 5).Faceted();

    /// <summary>Rigs the sword. Its part named <see cref="CoreName"/> breathes, and leaps at a strike.</summary>
    static void Enchant(SwordModel sword, Color energy, int arcs, Node[] rings, Node[] satellites)
    {
        var rig = sword.RuneRig();
        (rig.rotors, rig.satellites) = ([.. rings], [.. satellites]);
        // Neighbouring rings turn opposite ways, each faster than the last: 24, -33, 42.
        rig.rotorSpeeds = [.. rings.Select((_, i) => (24f + 9 * i) * (i % 2 == 0 ? 1 : -1))];
        (rig.energyColor, rig.energyStrength, rig.energyArcs) = (energy, 1.15f, sword.Lines(arcs, energy));
        rig.ambientParticles = sword.Motes(energy, sword.Grade - 5);
        rig.awakeningParticles = sword.Burst(energy, 2 * sword.Grade);
        // No part with this shader is allowed, but two make SingleOrDefault throw. Such a part
        // must be on the sword before Enchant is called.
        rig.abyssRenderer = sword.DrawnWith(SwordShaders.Abyss).SingleOrDefault();
        // From t = 0 to 1 the core makes one full turn and swells twice by 8%. Both motions end
        // where they began, so the loop has no jump.
        rig.idleClip = new Clip(4, new ClipTrack(CorePath, t =>
            new Nudge(Turn: new(0, 360 * t, 0), Grow: 0.08f * MathF.Sin(2 * MathF.Tau * t))));
        // The square root hurries the start: at t = 0.25 the arc is already at its halfway point.
        rig.awakeningClip = new Clip(0.7f, new ClipTrack(CorePath, t =>
            new Nudge(Grow: 0.6f * Ease.Arc(MathF.Sqrt(t)))))
        {
            Loops = false,
        };
        rig.surgeRoot = sword.Effect("Surge", ShockWave(0.4f + 0.02f * sword.Grade).In(Surge), new(0, 0.95f, 0));
        rig.surgeRoot.SetActive(false);
    }

    static Shape ShockWave(float radius)
    {
        var wave = Shape.Sheet(28, 3, (u, v) =>
            radius * (0.64f + 0.36f * v) * new Vector3(MathF.Sin(u * MathF.Tau), MathF.Cos(u * MathF.Tau), 0));
        // With three steps across the sheet, shade runs 0, 0.48, 0.96, 0 from inner edge to rim,
        // so the wave is brightest just inside its edge and fades out at both sides.
        return wave.Shade(p => p.Length() > 0.95f * radius ? 0 : MathF.Max(0, p.Length() / radius - 0.64f) * 4)
            + Engraving.Circle(12, 0.62f * radius, 0.16f * radius);
    }
}

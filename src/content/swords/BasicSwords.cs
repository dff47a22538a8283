/*
 * Models the nine basic swords, one method each, from simple shapes joined with + and given a
 * material by In. A method adds its named solids to the SwordModel first and calls Rig once after
 * them; moving parts and particle effects are then handed to the rig or to a presentation
 * component. Blades rise along y from about 0.3, and grips and pommels hang below 0. Parts are
 * often drawn around the origin and moved last, so that turns and mirroring work about their own
 * centre.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

/// <summary>
/// Where every sword begins, and the three ways in which it first goes wrong: heavy, angry or enchanted.
/// </summary>
static class BasicSwords
{
    /// <summary>
    /// Shared by the glowing parts and particles of the enchanted swords, as Temper is by the angry
    /// ones, so that light and sparks keep one colour.
    /// </summary>
    static readonly Color Mana = new(0.3f, 0.65f, 1);
    static readonly Color Temper = new(1, 0.3f, 0.08f);

    /// <summary>Pale and barely a mirror: lying on the floor, polished steel shows only the dark ceiling.</summary>
    static readonly Material DullSteel = Palette.Make("Dull steel", 0xE2E6EA, finish: null, 0.55f, metallic: 0.5f);

    /// <summary>
    /// The entries are not sorted by their first number: 38 and 39 sit between 1 and 2. Static
    /// initialisers run from top to bottom, so the colours and steel above are set before this is
    /// created.
    /// </summary>
    public static SwordFamily Family { get; } = new(0, "basic",
    [
        new(1, 0, Old), new(38, 2, Trimmed), new(39, 4, Serviceable),
        new(2, 6, Thick), new(3, 8, IronDoor),
        new(4, 6, AngryScrap), new(5, 8, Biting),
        new(6, 6, ManaShard), new(7, 8, Awakening),
    ]);

    static void Old(SwordModel sword)
    {
        // The points run counter-clockwise from the lower left. A notch is a point pulled towards
        // the middle: between heights 0.58 and 0.66 the right edge goes from 0.072 in to 0.04 and
        // back to 0.07.
        Outline notched =
        [
            (-0.07f, 0.3f), (0.07f, 0.3f), (0.072f, 0.58f), (0.04f, 0.62f), (0.07f, 0.66f), (0.068f, 0.98f),
            (0.05f, 1), (0.066f, 1.04f), (0.06f, 1.16f), (0.015f, 1.25f), (-0.02f, 1.22f), (-0.045f, 1.24f),
            (-0.066f, 1.12f), (-0.068f, 0.86f), (-0.035f, 0.82f), (-0.07f, 0.76f),
        ];
        var blade = Shape.Sharpened(notched, 0.03f, 0.026f).Divided(0.07f).Mottle(Color.Hex(0x9A5630), 0.13f, seed: 3);
        sword.Solid("Blade", blade.In(DullSteel));
        // Turned before it is lifted, so it tilts about its own centre; the other way round, the 7
        // degrees would also swing it about 0.035 sideways.
        sword.Solid("Guard", Shape.Box(0.27f, 0.045f, 0.065f).Worn().Turn(0, 0, 7).Move(0, 0.29f, 0).In(Palette.Rust));
        var rag = Shape.Tube(Spline.Through([(0.03f, -0.08f, 0), (0.08f, -0.11f, -0.01f), (0.09f, -0.2f, 0)]),
            [0.016f, 0.014f, 0.005f], 5);
        sword.Solid("Hilt", Hilts.Grip(Palette.Burlap, Palette.Rust) + rag.In(Palette.Burlap)
            + Shape.Blob(0.048f, seed: 2).Move(0, -0.18f, 0).In(Palette.Rust));
        sword.Rig();
    }

    static void Trimmed(SwordModel sword)
    {
        // Blade takes height first and width second, unlike an Outline's x and y. The width
        // narrows to 0.055 at height 0.55, swells to 0.088, and closes to a point at 0.
        var leaf = Shape.Blade([(0.3f, 0.062f), (0.55f, 0.055f), (0.95f, 0.088f), (1.15f, 0.072f), (1.36f, 0)], 0.036f,
            edge: 1);
        sword.Solid("Blade", leaf.In(Steel));
        // Only the right half is drawn. It starts and ends at x = 0, so the mirrored half meets it
        // without a gap.
        var guard = Shape.Extrude(Outline.Curve([(0, 0.25f), (0.1f, 0.26f), (0.13f, 0.32f), (0, 0.33f)]).Mirrored(),
            0.075f);
        // The rivets get the guard's own thickness, 0.075, so that their heads sit on its faces.
        // Change the two together.
        sword.Solid("Guard",
            guard.In(Palette.Bronze) + Hilts.Rivets(0.075f, 0.014f, (-0.06f, 0.29f), (0.06f, 0.29f)).In(Edge));
        sword.Solid("Hilt", Hilts.Grip(Palette.Leather, Palette.Bronze)
            + Shape.Torus(0.048f, 0.017f, 12).Turn(90, 0, 0).Move(0, -0.2f, 0).In(Palette.Bronze));
        sword.Rig();
    }

    static void Serviceable(SwordModel sword)
    {
        sword.Solid("Blade",
            Shape.Blade([(0.3f, 0.082f), (1.34f, 0.064f), (1.54f, 0)], 0.034f, 0.45f, fuller: 0.3f).In(Steel));
        // The ball sits on the tube's last point, so moving the tip means moving both. MirrorX
        // below supplies the other arm.
        var quillon = Shape.Tube(Spline.Through([(0, 0.29f, 0), (0.14f, 0.29f, 0), (0.25f, 0.34f, 0)]),
            [0.032f, 0.021f, 0.018f])
            + Shape.Sphere(0.03f, 8).Move(0.25f, 0.34f, 0);
        var shield = Shape.Extrude([(-0.05f, 0.26f), (0.05f, 0.26f), (0.05f, 0.34f), (0, 0.4f), (-0.05f, 0.34f)],
            0.075f);
        sword.Solid("Guard", quillon.MirrorX().In(DarkSteel) + shield.In(Palette.Brass));
        // The brass hub is 0.018 longer than the steel wheel, so it shows on both faces. The turn
        // of 90 degrees points the axle forwards.
        var wheel = Shape.Cylinder(0.064f, 0.05f).In(DarkSteel) + Shape.Cylinder(0.032f, 0.068f, 8).In(Palette.Brass);
        sword.Solid("Hilt", Hilts.Grip(Palette.Leather, Palette.Brass) + wheel.Turn(90, 0, 0).Move(0, -0.2f, 0));
        sword.Rig();
    }

    static void Thick(SwordModel sword)
    {
        Outline slab = [(-0.15f, 0.34f), (0.15f, 0.34f), (0.17f, 1.42f), (-0.02f, 1.62f), (-0.17f, 1.54f)];
        // At 0.13 deep against the slab's 0.1, the spine stands 0.015 proud on each face. It
        // covers heights 0.35 to 1.25, which takes in the three rivets.
        var spine = Shape.Box(0.13f, 0.9f, 0.13f).Worn().Move(0, 0.8f, 0).In(Palette.BlackIron);
        var rivets = Hilts.Rivets(0.13f, 0.022f, (0, 0.45f), (0, 0.68f), (0, 1.15f));
        sword.Solid("Blade", Shape.Sharpened(slab, 0.1f, 0.06f).In(Steel) + spine + rivets.In(Edge));
        sword.Solid("Guard", Shape.Box(0.42f, 0.11f, 0.17f, 0.02f).Worn().Move(0, 0.31f, 0).In(Palette.Iron)
            + Hilts.Rivets(0.17f, 0.022f, (-0.15f, 0.31f), (0.15f, 0.31f)).In(Edge));
        sword.Solid("Hilt", Hilts.Grip(Palette.Leather, Palette.Iron, -0.2f, radius: 0.044f)
            + Shape.Cylinder(0.085f, 0.09f, 6).Worn().Move(0, -0.25f, 0).In(Palette.Iron));
        sword.Rig();
    }

    static void IronDoor(SwordModel sword)
    {
        const float Thickness = 0.07f;
        // The arc runs from 0 to 180 degrees, so it starts above the right corner and ends above
        // the left one. Joined to the two base points, it gives straight sides up to 1.42 and a
        // top at 1.71, without crossing itself.
        var arch = Outline.Of((-0.29f, 0.34f), (0.29f, 0.34f)) + Outline.Arc(0.29f, 0, 180).Move(0, 1.42f);
        var hatch = Outline.Rectangle(0.22f, 0.17f).Move(0, 1.4f);
        // The last argument of each Extrude is the opening. Insetting the arch leaves a rim 0.04
        // wide, while the negative inset grows the hatch by 0.03 to form a border round it.
        var frame = Shape.Extrude(arch, 0.1f, 0.012f, arch.Inset(0.04f))
            + Shape.Extrude(hatch.Inset(-0.03f), 0.1f, 0.01f, hatch);
        // The copies land at x = -0.055, 0 and 0.055. Each bar is 0.18 long against a hatch 0.17
        // high, so its ends sink into the border.
        var bars = Shape.Cylinder(0.011f, 0.18f, 6).Move(-0.055f, 1.4f, 0).Repeat(3, 0.055f, 0, 0);
        // The panel reaches 0.03 under the rim, which hides its edge, and is thinner than the
        // frame's 0.1, so the frame stands out on both faces.
        sword.Solid("Door", Shape.Extrude(arch.Inset(0.01f), Thickness, 0.005f, hatch)
            .In(DarkSteel) + (frame.Worn() + bars).In(Palette.BlackIron));

        // Drawn around height 0, so that one hinge can be placed at both 0.56 and 1.14. Its barrel
        // at x = -0.32 lies just outside the door's edge at -0.29.
        Outline strap = [(-0.3f, -0.04f), (0.05f, -0.025f), (0.09f, -0.055f), (0.17f, 0), (0.09f, 0.055f),
            (0.05f, 0.025f), (-0.3f, 0.04f)];
        var hinge = (Shape.Extrude(strap, 0.11f, 0.008f).Worn() + Shape.Cylinder(0.036f, 0.17f, 8).Move(-0.32f, 0, 0))
            .In(Palette.BlackIron)
            + Hilts.Rivets(0.11f, 0.014f, (-0.22f, 0), (-0.08f, 0), (0.09f, 0)).In(Edge);
        sword.Solid("Hinges", hinge.At((0, 0.56f, 0), (0, 1.14f, 0)));
        var plate = Shape.Cylinder(0.04f, 0.11f, 8).Turn(90, 0, 0).Move(0.15f, 0.9f, 0);
        sword.Solid("Knocker plate", plate.In(Palette.Brass));
        // A solid of its own, so that it can move apart from the door. The ring is lowered by its
        // radius so that it hangs from the node's origin, which sits at the plate's x and height.
        var knocker = sword.Solid("Knocker", Shape.Torus(0.06f, 0.013f, 12).Turn(90, 0, 0).Move(0, -0.06f, 0)
            .In(Palette.Brass), new(0.15f, 0.9f, -0.06f));
        sword.Solid("Hilt", Hilts.Grip(Palette.Leather, Palette.BlackIron, -0.2f, 0.33f, 0.042f)
            + Shape.Lathe([(0, -0.33f), (0.06f, -0.31f), (0.07f, -0.27f), (0.025f, -0.22f)]).In(Palette.Brass));
        sword.StrikeAt(-0.03f, 0.88f);
        sword.Root.Add(new Game.SwordLook.CitadelPresentation { rig = sword.Rig(), pendants = [knocker] });
    }

    static void AngryScrap(SwordModel sword)
    {
        // The spikes reach out to 0.26, but between heights 1.03 and 1.26 the edges stay beyond
        // the 0.135 that the face needs on either side.
        Outline jagged =
        [
            (-0.07f, 0.3f), (0.08f, 0.3f), (0.1f, 0.5f), (0.2f, 0.66f), (0.11f, 0.66f), (0.14f, 0.84f), (0.26f, 1.02f),
            (0.15f, 1), (0.17f, 1.2f), (0.24f, 1.46f), (0.09f, 1.34f), (0.01f, 1.62f), (-0.07f, 1.33f), (-0.22f, 1.42f),
            (-0.14f, 1.14f), (-0.15f, 0.95f), (-0.25f, 0.9f), (-0.12f, 0.78f), (-0.1f, 0.6f), (-0.17f, 0.52f),
            (-0.08f, 0.46f),
        ];
        sword.Solid("Blade",
            Shape.Sharpened(jagged, 0.05f, 0.035f).Divided(0.12f).Mottle(Color.Hex(0xA85A38), 0.2f).In(DarkSteel));
        // Deeper than the 0.05 blade, so one piece shows on both faces. The brow is deeper still
        // and slopes down towards the middle, which makes the stare angry.
        var eye = Shape.Extrude([(0.02f, 1.14f), (0.1f, 1.16f), (0.115f, 1.22f)], 0.064f, 0.004f)
            .In(Palette.Glow(Temper));
        var brow = Shape.Beam(new(0.01f, 1.16f, 0), new(0.135f, 1.26f, 0), 0.026f, 0.08f).In(Palette.BlackIron);
        // Straight keeps the zigzag's corners, which a smooth curve would round off.
        var scowl = Shape.Tube(
            Spline.Straight([(-0.07f, 1.03f, 0), (-0.035f, 1.07f, 0), (0, 1.04f, 0), (0.035f, 1.07f, 0),
                (0.07f, 1.03f, 0)]), 0.009f, 4);
        // Eyes and brows pass right through the blade and need only a left and right copy. The
        // mouth is a thin tube just beyond the half thickness of 0.025, so it needs a second copy
        // on the back.
        sword.Solid("Face", (eye + brow).MirrorX() + scowl.Move(0, 0, -0.026f).MirrorZ().In(Palette.Glow(Temper)));
        // One nail used twice, the second turned about so that its head is on the other side. They
        // sit 0.04 apart in depth, so the shafts cross without merging.
        var nail = Shape.Rod(new(-0.19f, 0, 0), new(0.22f, 0, 0), 0.022f, 0.004f, 6)
            + Shape.Cylinder(0.042f, 0.016f, 8).Turn(0, 0, 90).Move(-0.19f, 0, 0);
        sword.Solid("Guard", (nail.Turn(0, 0, 16).Move(0, 0, 0.02f) + nail.Turn(0, 180, 14).Move(0, 0, -0.02f))
            .Move(0, 0.3f, 0).In(Palette.Iron));
        sword.Solid("Hilt", Hilts.Grip(Palette.Cloth.Colored(Color.Hex(0x7A2A20)), Palette.Rust)
            + Shape.Cone(0.045f, 0.14f, 5).Turn(180, 0, 0).Move(0, -0.15f, 0).In(Palette.Iron));
        sword.StrikeAt(0, 0.88f);
        sword.Rig().burst = sword.Burst(Temper, 12);
    }

    static void Biting(SwordModel sword)
    {
        sword.Solid("Neck",
            Shape.Blade([(0.3f, 0.07f), (0.6f, 0.09f), (0.95f, 0.15f), (1.04f, 0.1f)], 0.06f).In(DarkSteel)
            + Shape.Cylinder(0.075f, 0.11f).Turn(90, 0, 0).Move(0, 0.74f, 0).Worn().In(Palette.Iron));
        // Coordinates are relative to the jaw's own node, not to the sword. The repeated point at
        // the top keeps that corner sharp where Smooth would round it.
        var cheek = Shape.Sharpened(Outline.Smooth(
            [(-0.1f, -0.12f), (0.06f, -0.06f), (0.16f, 0.26f), (0.1f, 0.6f), (-0.08f, 0.82f), (-0.08f, 0.82f),
                (0.01f, 0.5f), (0.01f, 0.2f)]), 0.07f, 0.035f);
        // Teeth climb from 0.14 to 0.6 in steps of 0.115, the odd ones longer. Turned 100 degrees,
        // they point left, into the mouth. The last moves back by 0.03 because the cheek's inner
        // edge has curved away there.
        var teeth = Shape.Many(5, i => Shape.Cone(0.034f, 0.12f + 0.025f * (i % 2), 5).Turn(0, 0, 100)
            .Move(0.03f - (i == 4 ? 0.03f : 0), 0.14f + 0.115f * i, 0));
        var jaw = cheek.In(Steel) + teeth.In(Palette.Bone)
            + Shape.Sphere(0.042f, 8).Scale(1, 1, 1.3f).Move(0.075f, 0.14f, 0).In(Palette.Glow(Temper));
        // The left jaw is the same shape with x negated, at the opposite x. Each is a separate
        // node with its origin near the jaw's root, so that the rig can move them through
        // pressJaws.
        Node[] jaws = [sword.Solid("Right jaw", jaw, new(0.15f, 0.95f, 0)),
            sword.Solid("Left jaw", jaw.Scale(-1, 1, 1), new(-0.15f, 0.95f, 0))];
        // Three radii serve four points, so they are not paired one to one; they thin the tongue
        // from root to tip.
        var tongue = Shape.Tube(
            Spline.Through([(0, 1, 0), (0.025f, 1.12f, -0.02f), (-0.02f, 1.24f, -0.05f), (0.01f, 1.34f, -0.09f)]),
            [0.04f, 0.032f, 0.008f]);
        sword.Solid("Tongue", tongue.In(Palette.Enamel.Colored(Color.Hex(0xB83A48))));
        // One spike is laid pointing outwards with its base inside the collar's radius of 0.1,
        // then RingY repeats it six times around.
        sword.Solid("Collar",
            Shape.Cylinder(0.1f, 0.07f).Move(0, 0.3f, 0).In(Palette.Leather.Colored(Color.Hex(0x7A2A20)))
            + Shape.Cone(0.024f, 0.09f, 5).Turn(0, 0, -90).Move(0.095f, 0.3f, 0).RingY(6).In(Edge));
        sword.Solid("Hilt",
            Hilts.Grip(Palette.Leather, Palette.Iron)
            + Shape.Chain(Spline.Through([(0, -0.15f, 0), (0.02f, -0.26f, 0), (0.09f, -0.34f, 0)]), 0.08f)
                .In(Palette.Iron));
        sword.StrikeAt(0, 0.9f);
        var rig = sword.Rig();
        (rig.pressJaws, rig.burst) = ([.. jaws], sword.Burst(Temper, 16));
    }

    static void ManaShard(SwordModel sword)
    {
        var crystal = Palette.Gem(new Color(0.25f, 0.5f, 0.95f));
        // The width factor grows from 0.7 at t = 0 to 1.3 at t = 1, so the shard is broader above.
        // The two small crystals lean from the same root, and the lift to 0.32 comes after, or
        // they would swing away from it.
        var shard = Shape.Crystal(0.115f, 1.25f, 5).Scale(1, 1, 0.5f).Taper(t => 0.7f + 0.6f * t).Turn(0, 0, -2)
            + Shape.Crystal(0.06f, 0.55f, 5).Turn(0, 0, 17) + Shape.Crystal(0.05f, 0.38f, 5).Turn(0, 0, -25);
        sword.Solid("Shard", shard.Faceted().Gradient(Color.Hex(0x6060C0), Color.White).Move(0, 0.32f, 0).In(crystal));
        // The depth goes from 0.036 to 0.056 as the vein climbs, to follow the thickening shard.
        // MirrorZ repeats it on the back.
        var vein = Shape.Tube(
            Spline.Straight([(0, 0.45f, -0.036f), (0.03f, 0.7f, -0.045f), (-0.005f, 0.85f, -0.05f),
                (0.04f, 1.15f, -0.056f)]), 0.008f, 4);
        sword.Solid("Vein", vein.MirrorZ().In(Palette.Glow(Mana)));
        var prong = Shape.Tube(Spline.Through([(0, 0.25f, 0), (0.12f, 0.3f, 0), (0.16f, 0.42f, 0), (0.12f, 0.54f, 0)]),
            [0.035f, 0.026f, 0.004f], 6);
        // The second pair of prongs is turned to front and back, and drawn in to 0.6 because the
        // main crystal is only half as deep as it is wide.
        sword.Solid("Setting", (prong.MirrorX() + prong.Scale(0.6f, 0.9f, 1).MirrorX().Turn(0, 90, 0)).In(Silver));
        sword.Solid("Hilt", Hilts.Grip(Palette.Leather.Colored(Color.Hex(0x34386A)), Silver)
            + Shape.Crystal(0.04f, 0.15f).Turn(180, 0, 0).Move(0, -0.15f, 0).In(crystal));
        // Mirrored about its base, the chip has a point at each end and its centre at the node's
        // origin.
        var chip = Shape.Crystal(0.028f, 0.09f, 4).MirrorY().In(crystal);
        Node[] chips = [sword.Solid("Chip", chip.Turn(0, 0, -15), new(0.22f, 1.05f, 0)),
            sword.Solid("Chip", chip.Scale(0.7f).Turn(0, 0, 20), new(-0.17f, 1.27f, 0))];
        // The chips go to the rig as blades, so it can move them apart from the shard.
        var rig = sword.Rig();
        (rig.blades, rig.ambient, rig.burst) = ([.. chips], sword.Motes(Mana, 4), sword.Burst(Mana, 14));
    }

    static void Awakening(SwordModel sword)
    {
        // Starts at 0.45 rather than 0.3, because the eye, which reaches up to 0.48, covers the
        // root.
        var blade = Shape.Blade(
            [(0.45f, 0.07f), (0.6f, 0.125f), (0.7f, 0.09f), (1.4f, 0.085f), (1.5f, 0.12f), (1.8f, 0)], 0.044f, 0.5f);
        // Half a seam with its straight side on x = 0, completed by MirrorX. At 0.05 thick it
        // stands 0.003 proud of each face of the 0.044 blade, so the glow is not buried.
        var seam = Shape.Extrude([(0, 0.56f), (0.016f, 0.7f), (0.012f, 1.42f), (0.035f, 1.5f), (0, 1.62f)], 0.05f,
            0.002f).MirrorX();
        sword.Solid("Blade", blade.In(Steel) + seam.In(Palette.Glow(Mana)));
        // The points at the left and right ends are given twice, which makes them sharp corners;
        // the single ones above and below stay round.
        var almond = Outline.Smooth([(-0.2f, 0), (-0.2f, 0), (0, -0.1f), (0.2f, 0), (0.2f, 0), (0, 0.11f)]);
        // The white is scaled to 0.78 against an opening of 0.72, so it tucks under the gold rim
        // with no gap. The pupil reaches 0.06 deep and the iris 0.052, so the pupil shows through
        // as an upright slit.
        var eye = Shape.Extrude(almond, 0.09f, 0.012f, almond.Scale(0.72f)).In(Gold)
            + Shape.Pillow(almond.Scale(0.78f), 0.08f).In(Palette.Enamel)
            + Shape.Sphere(0.058f).Scale(1, 1, 0.9f).In(Palette.Glow(Mana, 1.4f))
            + Shape.Sphere(0.03f, 8).Scale(0.7f, 1.2f, 2).In(Palette.Enamel.Colored(Color.Hex(0x080A18)));
        var lash = Shape.Sharpened([(0.1f, 0.05f), (0.17f, 0), (0.36f, 0.17f)], 0.04f, 0.015f)
            + Shape.Sharpened([(0.12f, -0.04f), (0.18f, 0.01f), (0.32f, -0.03f)], 0.035f, 0.012f);
        // The whole eye is built around the origin and lifted once, so its layers stay centred on
        // each other.
        sword.Solid("Eye", (eye + lash.MirrorX().In(Gold)).Move(0, 0.37f, 0));
        sword.Solid("Hilt", Hilts.Grip(Palette.Leather.Colored(Color.Hex(0x34386A)), Gold, -0.17f)
            + (Shape.Extrude(Outline.Star(4, 0.1f, 0.045f), 0.045f)
                .In(Gold) + Hilts.Jewel(Palette.Gem(Mana), Gold, 0.026f, 0.045f)).Move(0, -0.24f, 0));
        var rig = sword.Rig();
        (rig.ambient, rig.burst) = (sword.Motes(Mana, 6), sword.Burst(Mana));
    }
}

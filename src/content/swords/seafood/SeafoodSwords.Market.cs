/*
 * Builds four fish-based swords: two on a shared skewer, one frozen whole and one puffed up on a
 * haft. Three of them start from the Fish shape, which is one unit long with its tail at the
 * origin, then scale and place it, adding eyes and dressing to suit. Skewer lays down the spit and
 * hilt for the two skewered swords before the food goes on. Each method ends with Launch and then
 * fills in or replaces fields of the presentation it returns.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

// What can be bought at a fish market.
static partial class SeafoodSwords
{
    static void FrozenTuna(SwordModel sword)
    {
        var tuna = Fish(0.15f, Color.Hex(0x1E3C78), Color.Hex(0xC0D4E0)).Scale(1.7f).Move(0, 0.02f, 0);
        var finlets = Shape.Many(4, i => Shape.Cone(0.022f, 0.075f, 4).Turn(0, 0, -125)
            .Move(0.055f + 0.03f * i, 0.32f + 0.09f * i, 0)).MirrorX().Tint(Color.Hex(0xF0C030)).In(Skin);
        // The eye is added after the fish was scaled by 1.7, so its position is in sword units and
        // has to be moved by hand if that scale changes.
        sword.Solid("Tuna", tuna + finlets + Eye(0.058f).Move(-0.02f, 1.5f, -0.078f).MirrorZ());
        var ice = Palette.Gem(new Color(0.5f, 0.72f, 0.86f));
        var icicles = Shape.Scatter(8, 2, dice => Shape.Cone(0.034f, dice.Range(0.16f, 0.34f), 5).Turn(0, 0, -100)
            .Move(0.19f, dice.Range(0.85f, 1.35f), dice.Spread(0.04f)));
        var rime = Shape.Scatter(9, 5, dice => Shape.Blob(dice.Range(0.04f, 0.075f), 1, sides: 5)
            .Move(dice.Range(-0.15f, 0.17f), dice.Range(0.55f, 0.72f), dice.Pick(-0.07f, 0.07f)));
        sword.Solid("Ice", (icicles + rime).Faceted().In(ice));
        sword.Solid("Hilt", Hilts.Grip(Palette.Rope, Bronze, 0.14f, 0.32f, 0.05f));
        var label = Shape.Extrude([(0, 0), (0.05f, -0.05f), (0.05f, -0.2f), (-0.05f, -0.2f), (-0.05f, -0.05f)],
            0.008f);
        var price = Engraving.Line([(-0.025f, -0.08f), (0.025f, -0.08f), (-0.01f, -0.17f)], 0.016f).OnFaces(0.008f);
        // The string starts at the origin and the label hangs below it, so the node's own position
        // is the point the tag hangs from.
        var tag = (label.Tint(Color.Hex(0xE8D060)) + price.Tint(Crab)).Move(0, -0.07f, 0)
            + Shape.Rod(default, new(0, -0.09f, 0), 0.005f, sides: 4).Tint(Ivory);
        var sea = Launch(sword, 0.05f, sword.Effect("Lot tag", tag.Turn(0, 0, -55).In(Shell), new(-0.05f, 0.3f, 0)));
        sea.fragments = Flotsam(sword, Shape.Box(0.08f, 0.08f, 0.08f).Turn(30, 0, 30).In(ice), (-0.38f, 1.45f),
            (0.3f, 1.62f));
    }

    static void FishSkewer(SwordModel sword)
    {
        Skewer(sword, 1.75f);
        (int Back, float Girth, float Length)[] haul = [(0x2A7078, 0.15f, 0.85f), (0xD84A50, 0.24f, 0.78f),
            (0xE0A828, 0.2f, 0.58f)];
        // The order of steps matters. Moving by -0.52 puts the middle of the body on the origin,
        // so that scaling and turning happen about the spit and not about the tail. The -80 turn
        // lays the head to the right, and the negative x scale flips the middle fish to face left.
        // Last comes the height: 0.6, 0.98 and 1.36.
        var fishes = Shape.Many(3, i =>
            (Fish(haul[i].Girth, Color.Hex(haul[i].Back), Color.Hex(0xD8DCD8))
                + Eye(0.055f).Move(-0.02f, 0.86f, -0.32f * haul[i].Girth).MirrorZ())
            .Move(0, -0.52f, 0).Scale(haul[i].Length).Turn(0, 0, -80).Scale(i == 1 ? -1 : 1, 1, 1)
            .Move(0, 0.6f + 0.38f * i, 0));
        sword.Solid("Fish", fishes);
        Launch(sword, 0.07f).fragments = Flotsam(sword, Bubble(0.05f), (0.42f, 1.5f), (0.36f, 1.68f));
    }

    static void GrilledSkewer(SwordModel sword)
    {
        Skewer(sword, 2.05f);
        var burnt = Color.Hex(0x2A160C);
        var cross = Engraving.Line([(-0.025f, -0.025f), (0.025f, 0.025f)], 0.014f).RingZ(4).Turn(14, 0, 0);
        // The arcs trace the fish's flank on the -z side, widening with the body and then holding
        // at i = 2. Their depth factor of 0.56 is just over the 0.55 by which Fish flattens its
        // body, so the burn marks stay at the surface. MirrorZ copies them to the other flank.
        var stripes = Shape.Many(4, i => Shape.Tube(
            Outline.Arc(0.135f + 0.024f * MathF.Min(i, 2), 205, 335, 6).Scale(1, 0.56f).AtY(0.4f + 0.085f * i),
                0.011f, 4)
            .Warp(p => p + Vector3.UnitY * 0.3f * p.X));
        var marks = (stripes + cross.Move(0, 0.86f, -0.078f)).MirrorZ().Tint(burnt).In(Shell);
        // The marks join the fish before the scale and the wave, so they follow the curve of the
        // body. The wave is zero at y = 0, which keeps the tail end on the spit's axis.
        var fish = (Fish(0.18f, Color.Hex(0x70340E), Color.Hex(0xF0B050)) + marks).Scale(1.3f)
            .Warp(p => p + Vector3.UnitX * 0.07f * MathF.Sin(6 * p.Y));
        sword.Solid("Fish", fish.Move(0, 0.5f, 0));
        var leek = Shape.Cylinder(0.05f, 0.34f, 8).Sliced(4).Gradient(Ivory, Color.Hex(0x4A9030)).Turn(0, 0, 80);
        // Rind, pith and flesh are 0.035, 0.04 and 0.05 thick. Each layer stands proud of the one
        // before, so it shows on both faces of the slice.
        var lemon = Shape.Cylinder(0.16f, 0.035f, 14).Turn(90, 0, 0).Tint(Color.Hex(0xE8B810))
            + Shape.Cylinder(0.142f, 0.04f, 14).Turn(90, 0, 0).Tint(Color.Hex(0xF0E8C0))
            + Shape.Extrude([(0, 0.015f), (0.042f, 0.12f), (-0.042f, 0.12f)], 0.05f).RingZ(8)
                .Tint(Color.Hex(0xF0D030));
        sword.Solid("Garnish", (leek.Move(0, 1.86f, 0) + lemon.Move(0.27f, 0.72f, 0)).In(Skin));
        // Bars shorten towards the sides to stay within the round rim: 0.44 in the middle, 0.405
        // next to it and 0.3 at the ends.
        var grill = Shape.Torus(0.22f, 0.014f, 14, 4) + Shape.Many(5, i =>
            Shape.Box(0.012f, 0.012f, 0.44f - 0.035f * (i - 2) * (i - 2), 0).Move(0.07f * (i - 2), 0, 0));
        var bowl = Shape.Lathe([(0.04f, -0.14f), (0.16f, -0.1f), (0.21f, -0.02f), (0.15f, -0.07f), (0, -0.08f)]);
        var coals = Shape.Blob(0.05f, 2, sides: 5).Move(0.11f, -0.025f, 0).RingY(7).Tint(new(1, 0.33f, 0.06f));
        sword.Solid("Brazier", ((grill + bowl).In(Palette.BlackIron) + coals.In(Lure)).Scale(1, 1, 0.6f)
            .Move(0, 0.4f, 0));
        var sea = Launch(sword, 0.07f);
        // This has to follow Launch, which sets its own foam-coloured motes on the same field.
        sea.rig!.ambient = sword.Motes(new Color(1, 0.5f, 0.15f), 9);
    }

    static void Skewer(SwordModel sword, float tip)
    {
        // The third point lies 0.02 lower than the second, so the outline steps back down as it
        // widens and forms a barbed head. With a tip of 1.75 the heights are 0.26, 1.55, 1.53 and
        // 1.75. A tip below about 0.48 would push the barb under the start of the spit.
        var spit = Shape.Blade([(0.26f, 0.026f), (tip - 0.2f, 0.024f), (tip - 0.22f, 0.07f), (tip, 0)], 0.035f, 1);
        sword.Solid("Skewer", spit.In(SeaSteel));
        var hook = Shape.Tube(Outline.Arc(0.06f, 90, 400, 10).Move(0, -0.22f).AtZ(), [0.016f, 0.016f, 0.003f], 5);
        sword.Solid("Hilt", RopeGrip() + (hook + Shape.Cylinder(0.08f, 0.025f).Move(0, 0.28f, 0)).In(Bronze));
    }

    static void Pufferfish(SwordModel sword)
    {
        const float Radius = 0.42f;
        // The ball, its face and its spines are modelled around the origin and placed here as one
        // node. Heights in the paint rules below are therefore measured from the middle of the
        // fish, while the separate fins must add this offset themselves.
        var centre = new Vector3(0, 1.62f, -0.12f);
        var ball = Shape.Sphere(Radius, 20).Scale(1.08f, 1, 0.92f);
        // The z limits keep spines off the face at -z and off the middle of the back; the ball
        // itself reaches about 0.386 either way.
        var spines = Shape.Cone(0.036f, 0.17f, 5).Gradient(Color.Hex(0xE0B860), Color.Hex(0x603818))
            .ScatterOn(ball, 80, 1, where: p => p.Z is > -0.29f and < 0.26f);
        var body = ball.Paint(p => Color.Lerp(Color.Hex(0xE8DCC0), Color.Hex(0xC8922C), 0.7f + 5 * p.Y))
            .Paint(p => p.Y > 0.1f && Lumps.At(p, 0.07f, 0) > 0.15f ? Color.Hex(0x806048) : Color.White);
        var brow = Shape.Rod(new(0.07f, 0.19f, -0.37f), new(0.3f, 0.28f, -0.25f), 0.03f, 0.018f, 6)
            .Tint(Color.Hex(0x603818));
        var lips = Shape.Torus(0.06f, 0.034f, 10).Tint(Color.Hex(0xE07868))
            + Shape.Cylinder(0.05f, 0.02f, 8).Tint(Ink);
        var face = (Eye(0.115f).Turn(12, -24, 0).Move(0.19f, 0.11f, -0.32f) + brow).MirrorX()
            + lips.Turn(80, 0, 0).Move(0, -0.1f, -0.39f);
        sword.Solid("Pufferfish", (body + face).In(Skin) + spines.In(Shell), centre);
        var fin = Fin(0.3f, 70, 4).Gradient(Color.Hex(0xE8C060), Color.Hex(0xE06820)).In(Frond);
        // The haft ends at y = 1.3, inside the ball, whose lowest point is at 1.62 - 0.42 = 1.2,
        // so no gap shows at the join.
        var haft = Shape.Lathe([(0.04f, 0.26f), (0.05f, 0.8f), (0.075f, 1.1f), (0.16f, 1.3f)]).In(SeaSteel)
            + Shape.Torus(0.058f, 0.018f, 10, 4).At((0, 0.45f, 0), (0, 0.75f, 0)).In(Bronze)
            + fin.Turn(0, 0, 150).Move(-0.02f, 1.2f, 0).MirrorX();
        sword.Solid("Haft", haft);
        var wheel = Shape.Torus(0.15f, 0.02f, 14, 5).Turn(90, 0, 0) + Shape.Capsule(0.018f, 0.45f, 5).Fan(4, 135);
        sword.Solid("Helm", wheel.Move(0, 0.42f, 0).In(Bronze));
        sword.Solid("Hilt", RopeGrip(-0.2f, 0.044f) + Conch(0.17f).Turn(180, 0, 0).Move(0, -0.23f, 0));
        var sea = Launch(sword, 0.1f,
            sword.Effect("Fin", fin.Turn(0, 0, -100), centre + new Vector3(0.41f, -0.05f, -0.1f)),
            sword.Effect("Fin", fin.Turn(0, 0, 100), centre + new Vector3(-0.41f, -0.05f, -0.1f)));
        sea.fragments = Flotsam(sword, Bubble(0.07f), (0.55f, 2.05f), (0.42f, 2.25f), (-0.5f, 2.15f));
    }
}

/*
 * Builds the three bulkiest fortress swords, along with the mountains, floating land and boulders
 * that decorate them. A builder stacks keeps and turrets by hand-placed coordinates, adds them as
 * named solids, and ends by giving Garrison its separate nodes: a list of solids, a list of
 * effects and, for the last two swords, loose pieces that float beside the blade. The heights in a
 * stack depend on one another, so a change to one storey has to be carried up through whatever
 * stands on it. Forward is -z, where the doors, windows and banners go.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

// These three are too deep for the tribute gate. Their bulk juts from the guard, clear of the hammer and the anvil.
static partial class FortressSwords
{
    static readonly Color Crag = Color.Hex(0x4C4C5A);
    static readonly Color Turf = Color.Hex(0x4A7838);
    static readonly Color Snow = Color.Hex(0xC0CCDC);

    // The handle in question is a teacup's.
    static void HandledFortress(SwordModel sword)
    {
        // The upper keep starts at 1.55, which is the lower one's base of 0.45 plus its height of
        // 1.1, and the spire starts at 1.97 in the same way. The flag sits at 1.5, on top of the
        // right turret.
        var keep = Keep(0.56f, 1.1f, 0.26f, 3, 2).Move(0, 0.45f, -0.05f)
            + Keep(0.32f, 0.42f, 0.2f, 2, 1).Move(0, 1.55f, -0.05f)
            + Turret(0.11f, 1.2f, 0.34f).Move(-0.36f, 0.55f, -0.08f)
            + Turret(0.11f, 0.95f, 0).Move(0.36f, 0.55f, -0.08f);
        var spire = Shape.Blade([(1.97f, 0.11f), (2.25f, 0.12f), (2.46f, 0)], 0.06f, 0.7f).Move(0, 0, -0.05f);
        var boss = Shape.Extrude(Outline.Of((0, -0.13f), (0.1f, -0.03f), (0.11f, 0.1f), (0, 0.12f)).Mirrored(), 0.04f);
        sword.Solid("Keep", keep.In(Wall) + spire.In(Steel) + boss.Move(0, 0.99f, -0.18f).In(Slate)
            + Flag(0.28f).Move(0.36f, 1.5f, -0.08f));
        // With a depth of 0.66 about z = -0.27, the front wall lies at z = -0.6. The door and
        // windows use that value, and the drawbridge, 0.16 deep about -0.68, begins there, so they
        // must move along with the wall.
        var bailey = Keep(0.64f, 0.24f, 0.66f, 0, 0).Move(0, 0.33f, -0.27f)
            + Turret(0.075f, 0.3f, 0.18f).Move(0.3f, 0.33f, -0.58f).MirrorX()
            + Shape.Cone(0.06f, 0.12f, 4, 0.45f).Turn(0, 45, 0).Scale(1, 1, 0.45f).Move(0, 0.22f, -0.06f)
            + Door(0.13f, 0.17f).Move(0, 0.33f, -0.6f)
            + Window(0.04f, 0.09f).Move(0.155f, 0.39f, -0.6f).MirrorX();
        var drawbridge = Shape.Box(0.15f, 0.02f, 0.16f).Move(0, 0.33f, -0.68f).In(Palette.Oak)
            + Shape.Rod(new(0.07f, 0.34f, -0.75f), new(0.08f, 0.52f, -0.61f), 0.006f, sides: 4).MirrorX().In(Steel);
        sword.Solid("Bailey", bailey.In(Wall) + drawbridge);
        // Both ends lie at x = 0.45, just inside the right turret, whose surface is at 0.36 + 0.11
        // = 0.47. The handle therefore grows out of the wall without a gap, at the turret's own z
        // of -0.08.
        var ear = Spline.Through([(0.45f, 1.26f, 0), (0.64f, 1.4f, 0), (0.82f, 1.26f, 0), (0.75f, 0.95f, 0),
            (0.52f, 0.76f, 0), (0.45f, 0.74f, 0)]);
        sword.Solid("Handle", Shape.Tube(ear, [0.04f, 0.055f, 0.045f, 0.03f]).Move(0, 0, -0.08f).In(Gold));
        sword.Solid("Hilt", Hilt(0.046f));
        // The profile climbs the outside of the barrel, crosses the lip at 0.24 and comes back
        // down inside to 0.15, which leaves a real bore 0.09 deep.
        var cannon = Shape.Lathe([(0, -0.04f), (0.05f, 0), (0.036f, 0.2f), (0.048f, 0.21f), (0.048f, 0.24f),
            (0.026f, 0.24f), (0.026f, 0.15f), (0, 0.15f)], 8).In(Palette.Bronze);
        sword.StrikeAt(0, 1);
        Garrison(sword,
            [
                sword.Solid("Cannon", cannon.Turn(-25, 0, 15), new(-0.14f, 0.6f, -0.46f)),
                sword.Solid("Cannon", cannon.Turn(-25, 0, -15), new(0.14f, 0.6f, -0.46f)),
            ],
            [
                sword.Effect("Banner", Banner(0.1f, 0.3f), new(-0.19f, 1.1f, -0.195f)),
                sword.Effect("Banner", Banner(0.1f, 0.3f), new(0.19f, 1.1f, -0.195f)),
            ]);
    }

    static void MountainCrusher(SwordModel sword)
    {
        // Turn comes before Move so that a peak tilts about its own foot. The second and third
        // lean out to the left and right, the next two lean forward, and the different seeds keep
        // the six pieces from sharing one rough surface.
        var range = Peak(0.3f, 0.56f, 1).Move(0, 0, -0.16f)
            + Peak(0.26f, 0.62f, 2).Turn(0, 0, 38).Move(-0.36f, 0.06f, -0.14f)
            + Peak(0.26f, 0.7f, 3).Turn(0, 0, -42).Move(0.34f, 0.06f, -0.14f)
            + Peak(0.2f, 0.42f, 4).Turn(-42, 0, 8).Move(-0.1f, 0.05f, -0.46f)
            + Peak(0.22f, 0.54f, 5).Turn(-52, 0, -24).Move(0.2f, 0.05f, -0.53f)
            + Island(0.56f, 0.2f, 6).Scale(1, 1, 0.75f).Move(0, 0.02f, -0.27f);
        sword.Solid("Mountains", range.Move(0, 0.3f, 0));
        // The box is 0.2 high about y = 0.94, so its top is at 1.04, where the citadel begins. The
        // six spikes are centred by starting at -0.375, half of their five steps of 0.15.
        var press = Shape.Box(0.92f, 0.2f, 0.36f, 0.03f).Worn().Move(0, 0.94f, -0.1f).In(Palette.BlackIron)
            + Hilts.Rivets(0.36f, 0.022f, (0.16f, 0.94f), (0.27f, 0.94f), (0.38f, 0.94f)).MirrorX()
                .Move(0, 0, -0.1f).In(Gold)
            + Shape.Cone(0.07f, 0.13f, 4).Turn(180, 0, 0).Repeat(6, 0.15f, 0, 0).Move(-0.375f, 0.85f, -0.21f).In(Plate);
        sword.Solid("Press", press);
        // Every keep stands on the one below: 1.04 + 0.36 = 1.4, then 1.4 + 0.42 = 1.82, then 1.82
        // + 0.36 = 2.18 for the top turret.
        var tiers = Keep(0.72f, 0.36f, 0.3f, 0, 0).Move(0, 1.04f, -0.1f)
            + Keep(0.5f, 0.42f, 0.24f, 4, 1).Move(0, 1.4f, -0.1f)
            + Keep(0.3f, 0.36f, 0.19f, 2, 1).Move(0, 1.82f, -0.1f)
            + Turret(0.08f, 0.24f, 0.36f).Move(0, 2.18f, -0.1f)
            + (Turret(0.1f, 0.5f, 0.28f).Move(0.44f, 1.1f, -0.14f)
                + Turret(0.07f, 0.36f, 0.26f).Move(0.26f, 1.72f, -0.18f)
                + Window(0.045f, 0.11f).Move(0.21f, 1.16f, -0.25f)).MirrorX()
            + Door(0.15f, 0.24f).Move(0, 1.05f, -0.25f);
        sword.Solid("Citadel", tiers.In(WarmWall));
        sword.Solid("Hilt", Hilt(0.048f));
        // The ram is turned upside down so that it points at the ground. Both stamps use this one
        // shape and hang at x = 0.58 on either side, beyond the press, which ends at 0.46.
        var stamp = Ram(0.06f, 0.5f).Turn(180, 0, 0);
        Garrison(sword,
            [
                sword.Solid("Stamp", stamp, new(-0.58f, 1.3f, -0.14f)),
                sword.Solid("Stamp", stamp, new(0.58f, 1.3f, -0.14f)),
            ],
            [sword.Effect("Flag", Flag(0.24f), new(0, 2.72f, -0.1f))],
            sword.Effect("Boulder", Boulder(0.08f, 1), new(-0.76f, 1.06f, 0)),
            sword.Effect("Boulder", Boulder(0.06f, 2), new(0.8f, 1.12f, -0.2f)),
            sword.Effect("Boulder", Boulder(0.07f, 3), new(-0.72f, 0.42f, -0.05f)),
            sword.Effect("Boulder", Boulder(0.05f, 4), new(0.6f, 0.55f, -0.5f)));
    }

    static void ContinentSplitter(SwordModel sword)
    {
        var edge = Outline.Of((0, 0.4f), (0.3f, 0.4f), (0.42f, 1.1f), (0.56f, 1.14f), (0.5f, 1.3f), (0.5f, 1.7f),
            (0.62f, 1.74f), (0.52f, 1.95f), (0.44f, 2.4f), (0, 3)).Mirrored();
        sword.Solid("Blade", Shape.Sharpened(edge, 0.09f, 0.1f).In(Plate));
        var halls = Keep(0.46f, 0.95f, 0.28f, 0, 0).Move(0, 0.4f, -0.08f)
            + Keep(0.36f, 0.62f, 0.24f, 3, 1).Move(0, 1.35f, -0.07f)
            + Turret(0.11f, 0.4f, 0.46f).Move(0, 1.98f, -0.08f)
            + (Turret(0.085f, 0.72f, 0.34f).Move(0.31f, 0.95f, -0.14f)
                + Turret(0.065f, 0.44f, 0.34f).Move(0.21f, 1.74f, -0.15f)).MirrorX();
        // A spoke is 0.07 long and is moved out to 0.08 before RingZ copies it round the centre,
        // so it spans from 0.045 to 0.115, the radii of the two rings.
        var rose = Shape.Cylinder(0.11f, 0.02f, 12, 0).Turn(90, 0, 0).In(Pane)
            + (Shape.Torus(0.115f, 0.016f, 12, 4) + Shape.Torus(0.045f, 0.014f, 8, 4)).Turn(90, 0, 0)
            + Shape.Box(0.014f, 0.07f, 0.03f, 0).Move(0, 0.08f, 0).RingZ(8);
        var furnace = Shape.Extrude(Arch(0.2f, 0.36f), 0.02f, 0).In(Pane)
            + Shape.Box(0.026f, 0.31f, 0.035f, 0).Shade(0.4f).Rest().Repeat(3, 0.055f, 0, 0).Move(-0.055f, 0, 0);
        var boss = Shape.Extrude(Outline.Star(4, 0.16f, 0.09f), 0.05f).Move(0, 1.12f, -0.22f).In(Slate);
        sword.Solid("Citadel", halls.In(IronWall)
            + (rose.Move(0, 1.58f, -0.195f) + furnace.Move(0, 0.56f, -0.22f) + boss).In(Palette.BlackIron));

        // The west lies toward the anvil's board, and is kept small so as not to hide the odds.
        sword.Solid("West", Continent(7).Scale(0.72f, 0.9f, 0.6f).Turn(0, 0, 17), new(-0.35f, 0.46f, -0.15f));
        // The negative x scale mirrors the land. Continent pours its sea off the -x side, so
        // without the flip the eastern water would fall toward the blade instead of outward.
        sword.Solid("East", Continent(12).Scale(-0.9f, 1, 1).Turn(0, 0, -17), new(0.42f, 0.44f, -0.38f));
        // The crystals tilt by up to 60 degrees toward -z and are spread over the depth in front
        // of the blade, between the two continents.
        var rift = Shape.Scatter(12, 3, dice => Shape.Crystal(0.04f, dice.Range(0.14f, 0.3f), 4)
            .Turn(dice.Range(-60, 0), 0, dice.Spread(35)).Move(dice.Spread(0.06f), 0.32f, dice.Range(-0.42f, -0.05f)));
        sword.Solid("Hilt", Hilt(0.05f));
        sword.Effect("Rift", rift.In(Palette.Glow(new Color(1, 0.36f, 0.04f), 1.5f)));
        sword.StrikeAt(0, 1.12f);
        var outpost = Island(0.15f, 0.2f, 8) + Turret(0.05f, 0.2f, 0.15f).In(IronWall);
        // The ram is moved off centre before it is mirrored, so a single node at x = 0 carries
        // both stacks and they move as one, unlike the paired cannons and stamps of the other two
        // swords.
        var stack = Ram(0.04f, 0.4f).Move(0.42f, 0, 0).MirrorX();
        Garrison(sword, [sword.Solid("Stacks", stack, new(0, 1.3f, -0.08f))],
            [sword.Effect("Flag", Flag(0.22f), new(0, 2.82f, -0.08f))],
            sword.Effect("Outpost", outpost, new(-0.72f, 1.36f, 0.03f)),
            sword.Effect("Outpost", outpost.Scale(0.85f), new(0.76f, 2.1f, -0.05f)),
            sword.Effect("Islet", Island(0.09f, 0.13f, 9), new(0.76f, 1.1f, -0.1f)),
            sword.Effect("Islet", Island(0.07f, 0.1f, 10), new(-0.6f, 2.3f, 0.05f)));
    }

    /// <summary>Half of a continent, wooded and peaked, with a sea pouring off its far shore.</summary>
    static Shape Continent(int seed) => Island(0.4f, 0.36f, seed).Scale(0.95f, 1, 1.35f)
        + Peak(0.14f, 0.3f, seed).Move(-0.1f, 0, 0.2f) + Peak(0.11f, 0.2f, seed + 1).Move(0.06f, 0, -0.3f)
        + Shape.Scatter(9, seed, dice => Shape.Cone(0.035f, dice.Range(0.08f, 0.13f), 5)
            .Move(dice.Spread(0.22f, 0, 0.3f))).Tint(Color.Hex(0x28603A)).In(Palette.Matte)
        + Shape.Tube(Spline.Through([(-0.1f, 0, -0.1f), (-0.33f, 0.01f, -0.1f), (-0.41f, -0.08f, -0.1f),
            (-0.45f, -0.34f, -0.1f)], 3), [0.02f, 0.035f, 0.03f, 0.004f], 5).Scale(1, 1, 2.5f)
            .In(Palette.Gem(Color.Hex(0x38A0E0)));

    /// <summary>A snow-capped mountain standing on the origin.</summary>
    static Shape Peak(float radius, float height, int seed)
    {
        var cone = Shape.Lathe([(radius, 0), (0.68f * radius, 0.3f * height), (0.42f * radius, 0.6f * height),
            (0.36f * radius, 0.66f * height), (0, height)], 7);
        // The bands are painted by height before roughening, and before a caller tilts the peak,
        // so the snow stays at the summit. The snow line at 0.63 falls between the rings at 0.6
        // and 0.66 of the height, which keeps the colours apart.
        return cone.Paint(p => p.Y > 0.63f * height ? Snow : p.Y > 0.1f * height ? Crag : Turf)
            .Roughen(0.2f * radius, 0.6f * radius, seed).Faceted().In(Palette.Matte);
    }

    /// <summary>Land torn from the ground: turf at the origin, and rock that narrows below.</summary>
    static Shape Island(float radius, float depth, int seed) => Shape.Lathe(
        [(0, -depth), (0.55f * radius, -0.7f * depth),
            (0.92f * radius, -0.22f * depth), (radius, -0.14f * depth), (0.95f * radius, 0), (0, 0.05f * depth)], 10)
        .Paint(p => p.Y > -0.18f * depth ? Turf : p.Y > -0.5f * depth ? Color.Hex(0x86603E) : Crag.Shaded(0.7f))
        .Roughen(0.13f * radius, 0.45f * radius, seed).Faceted().In(Palette.Matte);

    static Shape Boulder(float radius, int seed) =>
        Shape.Blob(radius, seed, 0.4f, 6).Faceted().Tint(Crag).In(Palette.Matte);
}

/*
 * Builds the merchant's template: one merged body mesh drawn in two passes, with eyes, a lantern
 * and a light added as separate nodes. The body pieces are modelled straight in the ghost's space,
 * with the floor at y 0, so they need no nodes of their own. Face ties the hood, the darkness and
 * the eyes together, and LanternHand ties the hand, the lantern and the shader's light position.
 * The whole body shares one material per pass, so cloth, bone and strap are told apart by tint
 * alone.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Dragon;

namespace Quenmar.Content.Creatures;

/// <summary>The dead pedlar, facing +z: an empty hood, a towering pack, and a robe that trails to nothing.</summary>
static class Ghost
{
    static readonly Color Robe = Color.Hex(0x4A7488);
    static readonly Color Cape = Color.Hex(0x7CAAB4);
    static readonly Color Bone = Color.Hex(0xF0FFF4);
    static readonly Color Strap = Color.Hex(0x4A5C60);
    static readonly Color Canvas = Color.Hex(0x7E8A78);
    static readonly Vector3 Face = new(0, 1.83f, .16f);
    static readonly Vector3 LanternHand = new(.66f, 1.66f, .42f);

    public static Node Template()
    {
        Node ghost = Node.Template("Ghost pedlar");
        // The black filling of the hood joins after Occluded has run, so it neither receives that
        // shading nor darkens the hood around it.
        Mesh figure = (Figure().Occluded(.7f, reach: .12f) + Emptiness()).ToMesh("Ghost pedlar");

        // The first pass only writes depth, so that the room shows through him but his own far side does not.
        foreach (string pass in (string[])[CreatureLibrary.GhostDepthShader, CreatureLibrary.GhostShader])
        {
            var material = new Material(Shader.Find(pass)!) { BaseMap = Finish.Stained.ColorMap };
            // The shader gets the flame's place in the ghost's space: (.66, 1.66, .42) plus (0,
            // -.34, 0) gives (.66, 1.32, .42).
            material.SetVector("_Lantern", new Vector4(LanternHand + GhostLantern.FlamePlace, 0));
            ghost.Child("Spectral figure").Add(new MeshVisual { Mesh = figure, Material = material });
        }
        // One eye is modelled and mirrored, relative to Face. At x .068 the front of the darkness
        // lies near z .116, so an eye centred at .125 shows in front of it with its back sunk in.
        Shape eye = Shape.Sphere(.03f, 8).Scale(1.15f, .72f, .4f).Turn(0, 0, -12).Move(.068f, .005f, .125f);
        ghost.Part("Eyes", eye.MirrorX(), Palette.Glow(Color.Hex(0x9CFFF0), 1.9f), Face);
        GhostLantern.Build(ghost, LanternHand);

        // His own lights stand behind the goods, which would otherwise be silhouettes.
        ghost.Child("Glimmer on the goods", new(0, 2, 2))
            .Add(new Light { Color = Color.Hex(0xFFF0DC), Intensity = 1.3f, Range = 1.7f });
        ghost.Add(new GhostMerchantAppearance { spectral = true });
        return ghost;
    }

    static Shape Figure() => Gown() + Mantle() + Hood() + Belt() + Pack() + LanternArm() + OfferingArm();

    static Shape Emptiness() => Shape.Sphere(.17f).Scale(1.02f, 1.2f, .74f).Move(Face).Tint(Color.Black);

    /// <summary>Cloth hanging from a profile of (radius, height), in folds that deepen toward a torn hem.</summary>
    static Shape Drape(Outline profile, int folds, float tatter, Color color)
    {
        // Profiles are listed from the hem upward, so v is 0 at the hem. The sheet has one row per
        // ring, and rounding brings v back to a whole index.
        Vector2[] rings = Outline.Curve(profile, 2).Points;
        // Four columns per fold are just enough to catch its crest and its trough.
        int columns = folds * 4;
        return Shape.Sheet(columns, rings.Length - 1, (u, v) =>
        {
            Vector2 ring = rings[Maths.RoundToInt(v * (rings.Length - 1))];
            float angle = MathF.Tau * u;
            // The angle appears only in whole multiples, so the cloth meets itself where u goes
            // from 1 back to 0. The inner sine makes the folds uneven.
            float fold = MathF.Sin(folds * angle + 1.3f * MathF.Sin(3 * angle) + 1.5f * v);
            float radius = ring.X * (1 + .11f * (1 - v * v) * fold);
            // The modulo gives the last column the same hash as the first; without it the torn hem
            // would split at the seam.
            float torn = tatter * Ease.In(1 - v, 4) * Noise.Hash01(Maths.RoundToInt(u * columns) % columns, folds);
            // Carries the shoulders forward and the hem back, so the figure leans and the robe
            // trails behind.
            float stoop = .1f * Ease.In(ring.Y / 1.7f, 3) - .22f * Ease.In(1 - ring.Y / .9f);
            // With the minus sign, u = 0 falls at the back, which puts the seam out of sight from
            // the front.
            return new Vector3(radius * MathF.Sin(angle), ring.Y - torn, stoop - .76f * radius * MathF.Cos(angle));
        }).Smooth(180).Tint(color);
    }

    static Shape Gown() =>
        Drape([(.3f, .16f), (.43f, .42f), (.39f, .75f), (.285f, 1.06f), (.31f, 1.35f), (.22f, 1.62f)], 11, .3f, Robe);

    static Shape Mantle() =>
        Drape([(.5f, 1.36f), (.44f, 1.53f), (.3f, 1.66f), (.13f, 1.74f)], 9, .15f, Cape)
        + Shape.Torus(.035f, .012f, 10, 5).Turn(80, 0, 0).Move(0, 1.57f, .41f).Tint(Bone);

    static Shape Hood()
    {
        // Only the right half is listed, from top to bottom; Mirrored supplies the left.
        Outline opening = Outline.Smooth(
            Outline.Of((0, .27f), (.11f, .19f), (.205f, .03f), (.2f, -.12f), (.09f, -.21f), (0, -.235f)).Mirrored(), 2);
        // The .3 slant tips each ring, so the brow juts out beyond the chin.
        Vector3[] Ring(float scale, float y, float z, float x = 0) =>
            [.. opening.Select(p => Face + new Vector3(x + p.X * scale, y + p.Y * scale, z + .3f * p.Y * scale))];

        // The rings go from the face opening to the back, and the last shrinks almost to a point,
        // off to one side, for a drooping tip. The ends stay uncapped because a cap would close
        // the hood over the face.
        Shape cowl = Shape.Loft(
            [
                Ring(.93f, 0, .17f), Ring(1.1f, .01f, .08f), Ring(1.16f, .03f, -.05f), Ring(.98f, .08f, -.18f),
                Ring(.6f, .22f, -.27f, -.02f), Ring(.28f, .37f, -.3f, -.08f), Ring(.03f, .43f, -.3f, -.22f),
            ],
            crease: 180, capped: false);
        // The hem follows the first ring, so its arguments must match the ones above.
        return cowl.Tint(Cape) + Shape.Tube(Ring(.93f, 0, .17f), .022f, sides: 5, closed: true).Tint(Cape).Shade(1.15f);
    }

    static Shape Belt()
    {
        // The cord's radius of .305 clears the gown, whose profile is .285 at the same height.
        Shape cord = Shape.Torus(.305f, .022f, 18, 5).Scale(1, 1, .78f).Turn(0, 0, 4).Move(0, 1.06f, .025f);
        Shape purse = Shape.Lathe(
            Outline.Curve([(0, -.2f), (.085f, -.16f), (.075f, -.07f), (.025f, -.02f), (.05f, .03f)], 2), 9);
        Shape coins = Shape.Torus(.022f, .011f, 8, 4).Turn(90, 0, 0).Move(.13f, 1, .29f)
            .Repeat(4, .004f, -.058f, .018f);
        return cord.Tint(Strap) + purse.Move(-.15f, 1.03f, .31f).Tint(Canvas) + coins.Tint(Bone);
    }

    static Shape Pack()
    {
        // Divided has to come before Roughen, which needs vertices between the corners to push
        // about.
        Shape sack = Shape.Box(.86f, .95f, .42f, .12f).Divided(.25f).Roughen(.035f, .25f)
            .Smooth(80).Move(0, 1.68f, -.42f);
        Shape roll = Shape.Capsule(.135f, 1.12f).Tint(Robe)
            + Shape.Band(.135f, .05f, .012f, 10).Move(0, .3f, 0).MirrorY().Tint(Strap);
        Shape pan = Shape.Lathe([(0, 0), (.1f, 0), (.125f, .04f), (.11f, .04f), (.09f, .015f), (0, .015f)])
            .Turn(90, 0, 0)
            + Shape.Beam(new(0, .11f, .02f), new(0, .3f, .02f), .03f, .015f);
        // A sword's origin is its guard, so these are the guards' places. The sack's top is near y
        // 2.155 and the .6 blades reach down to 2.0 or lower, which hides their ends in the sack.
        Shape swords = Sword().Turn(0, 0, 24).Move(-.46f, 2.42f, -.56f) + Sword().Turn(0, 20, 4).Move(-.2f, 2.6f, -.6f)
            + Sword().Turn(0, 0, -20).Move(.38f, 2.53f, -.58f);
        return sack.Tint(Canvas).Shade(.72f) + roll.Turn(0, 0, 85).Move(0, 2.26f, -.38f) + swords
            + pan.Turn(0, 0, -10).Move(-.56f, 1.8f, -.24f).Tint(Cape);
    }

    static Shape Sword() =>
        (Shape.Box(.075f, .6f, .016f).Move(0, -.3f, 0) + Shape.Box(.25f, .035f, .04f)
            + Shape.Sphere(.036f, 6).Move(0, .21f, 0)).Tint(Bone).Shade(.8f)
        + Shape.Rod(default, new(0, .19f, 0), .02f, sides: 6).Tint(Strap);

    /// <summary>
    /// The hand follows LanternHand but the sleeve's path is fixed, so moving the lantern means
    /// moving the last sleeve point too.
    /// </summary>
    static Shape LanternArm() =>
        Sleeve(Spline.Through([(.26f, 1.52f, .08f), (.48f, 1.32f, .16f), (.6f, 1.5f, .33f)]))
        + Hand(curl: 75).Turn(-25, 15, 0).Move(LanternHand + new Vector3(-.035f, -.04f, -.1f));

    /// <summary>
    /// The roll of 165 degrees turns the hand, modelled palm down, nearly palm up.
    /// </summary>
    static Shape OfferingArm() =>
        Sleeve(Spline.Through([(-.26f, 1.52f, .08f), (-.44f, 1.2f, .14f), (-.6f, 1.2f, .4f)]))
        + Hand(curl: 16).Turn(-20, -40, 165).Move(-.62f, 1.22f, .44f);

    static Shape Sleeve(Vector3[] arm)
    {
        Vector3 cuff = arm[^1];
        // Cloth lower than the cuff sags, and the effect dies out .6 away from it, so the sleeve
        // hangs open at the wrist only.
        float Droop(Vector3 point) =>
            .2f * Ease.In((cuff.Y - point.Y) / .14f) * Ease.In(1 - Vector3.Distance(point, cuff) / .6f);
        return Shape.Tube(arm, [.11f, .105f, .135f], sides: 10)
            .Warp(point => point - Vector3.UnitY * Droop(point))
            .Roughen(.018f, .11f).Tint(Robe);
    }

    /// <summary>Bare bones, palm down and pointing along +z, each joint bent by so many degrees.</summary>
    static Shape Hand(float curl) => Shape.Many(5, i =>
    {
        bool thumb = i == 0;
        // The four fingers spread at -19.5, -6.5, 6.5 and 19.5 degrees.
        Quaternion heading = Rotations.Euler(0, thumb ? -55 : 13 * (i - 2.5f), 0);
        Vector3 joint = -.06f * Vector3.UnitZ;
        Shape bones = Shape.Empty;
        // The thumb has two bones, the fingers three.
        foreach (float length in thumb ? (float[])[.1f, .06f] : [.16f, .075f, .06f])
        {
            Vector3 next = joint + heading.Rotate(Vector3.UnitZ * length);
            bones += Shape.Rod(joint, next, .015f, .01f, sides: 5) + Shape.Sphere(.016f, 5).Move(next);
            (joint, heading) = (next, heading * Rotations.Euler(curl, 0, 0));
        }
        return bones;
    }).Tint(Bone);
}

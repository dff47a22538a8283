/*
 * Builds what burns in the furnace under one node and returns the spot light that throws firelight
 * into the room. Build works in the furnace's frame, where -z faces the room, and takes unlit
 * materials from Flames and Embers, which are made on first use and then kept. Coals, flames and
 * sparks take their height from Bed and so follow the hearth; the lights and the ash pit glow have
 * fixed heights.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>Coals, flames, sparks and firelight. They glow by emission, which the opening turns down.</summary>
static class Fire
{
    const float Bed = Furnace.Hearth;

    static Material Flames =>
        field ??= new(Glowing("furnace-flame", BlendMode.Additive)) { Emission = Color.Grey(1.05f) };

    static Material Embers =>
        field ??= new(Glowing("furnace-embers", BlendMode.Opaque)) { Emission = Color.Grey(1.3f) };

    /// <summary>Lights the fire in the furnace's frame and gives its main light.</summary>
    public static Light Build(Node furnace)
    {
        var fire = furnace.Child("Fire");
        fire.Visual("Coal bed", Coals(), Embers).CastsShadows = false;
        // Five slits .062 apart from x -.124 are centred on 0, and y .29 puts them between the ash
        // door's straps at .19 and .39.
        fire.Visual("Ash pit glow", Shape.Box(.03f, .11f, .01f, 0).Shade(.8f).Repeat(5, .062f, 0, 0)
            .Move(-.124f, .29f, -.038f), Embers);
        // The rear card, at z .7, is .78 high and unshaded; the front one, at z .26, is .44 high
        // with shade .46, so the rear flames show over it.
        fire.Part("Flames", Shape.Many(3, i => Shape.Card(.8f - i * .06f, .78f - i * .17f).Shade(1 - i * .27f)
            .Rest(Bed + .02f).Move(0, 0, .7f - i * .22f)), Flames);
        // A pitch of -90 would aim straight up; the further 15 degrees lean the sparks out toward
        // the mouth.
        fire.Child("Rising sparks", new(0, Bed + .15f, .2f), new(-105, 0, 0)).Add(Sparks());
        fire.Child("Fire in the firebox", new(0, 1.22f, .35f))
            .Add(new Light { Color = new(1, .5f, .18f), Intensity = 1.1f, Range = .95f });
        fire.Child("Fire glow on the hearth", new(0, 1.45f, -.85f))
            .Add(new Light { Color = new(1, .58f, .3f), Intensity = .9f, Range = 2.3f });
        return fire.Child("Furnace Fire", new(0, 1.4f, -.07f), new(14, 180, 0)).Add(new Light
        {
            Kind = LightKind.Spot,
            Color = new(1, .6f, .3f),
            Intensity = 5,
            Range = 6,
            SpotAngle = 165,
            InnerSpotAngle = 90,
            CastsShadows = true,
        });
    }

    static Shader Glowing(string name, BlendMode blend) =>
        new(name, Embedded.Text($"shaders/{name}.glsl")) { IsLit = false, Blend = blend };

    static Shape Coals()
    {
        var bed = Shape.Dome(.4f, 10).Scale(1, .2f, 1.15f).Move(0, Bed, .46f);
        var lumps = Shape.Scatter(48, seed: 4, dice =>
        {
            var spot = dice.Spread(.31f, 0, .36f);
            // Heat is 1 in the middle and .56 at .4 from it. The paint below multiplies it by .55
            // on faces that look up and by .95 on upright ones, so the glow seems to come from
            // between the lumps.
            var heat = 1 - spot.Length() * 1.1f;
            return Props.Lump(dice.Range(.045f, .07f), dice)
                .Paint((_, normal) => Color.Grey(heat * (.95f - normal.Y * .4f)))
                .Move(spot + new Vector3(0, Bed + .13f - spot.Length() * .24f, .38f));
        });
        return bed + lumps;
    }

    /// <summary>
    /// At 9 a second and at most 1.7 seconds each, about 15 sparks live at once, well under the cap
    /// of 30.
    /// </summary>
    static ParticleEmitter Sparks() => new()
    {
        Material = Sprites.Spark,
        Rate = 9,
        MaxParticles = 30,
        Shape = EmitterShape.Cone(24, .2f),
        Lifetime = (.8f, 1.7f),
        StartSpeed = (.3f, .7f),
        StartSize = (.008f, .016f),
        StartColor = new(1, .7f, .25f),
        OtherStartColor = new(1, .4f, .1f),
        ColorOverLife = ColorRamp.Fade((0, 1), (.6f, 1), (1, 0)),
        Noise = new(.25f, 3, .6f),
        Stretched = true,
    };
}

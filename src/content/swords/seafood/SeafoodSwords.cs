/*
 * Holds what the family's swords share: the list of builders, the palette, the wet materials, and
 * small shapes such as kelp, fins, fish and shells. A builder makes its nodes from these shapes,
 * then calls Launch, which rigs the sword and returns a SeafoodPresentation. Only after that can
 * the builder fill in the optional fields, with Flotsam for fragments and Submerge for currents
 * and light. The materials are made on first use and then shared between the swords.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>The catch of the day, from the tide line to the abyss: rope grips and kelp, all of it wet.</summary>
static partial class SeafoodSwords
{
    /// <summary>
    /// Shared by Submerge and CoralAltar, so that current lines have the same number of points
    /// wherever they are made.
    /// </summary>
    const int CurrentPoints = 32;

    static readonly Color Foam = new(0.45f, 0.88f, 1);
    static readonly Color Ivory = Color.Hex(0xD8CCB0);
    static readonly Color Ink = Color.Hex(0x0C0E16);
    static readonly Color Crab = Color.Hex(0xD2452A);

    /// <summary>
    /// The builders are passed as method references, so listing them here builds no sword. The
    /// second number climbs by two from one sword to the next.
    /// </summary>
    public static SwordFamily Family { get; } = new(8, "seafood",
    [
        new(200, 0, KelpShard), new(201, 2, Cuttlebone), new(202, 4, CrabSaw), new(203, 6, FrozenTuna),
        new(204, 8, FishSkewer), new(205, 10, GrilledSkewer), new(206, 12, Pufferfish), new(207, 14, CoralAltar),
        new(208, 16, WhaleJaw), new(209, 18, Kraken), new(210, 20, Leviathan),
    ]);

    static Material Skin => field ??= Wet(Palette.Make("Wet skin", 0xFFFFFF, null, 0.68f));
    static Material Shell => field ??= Wet(Palette.Make("Shell", 0xFFFFFF, Finish.Stained, 0.5f));

    /// <summary>Silvery enough to count as metal, so that a fish takes the heat.</summary>
    static Material Scales => field ??= Wet(Palette.Make("Fish scales", 0xFFFFFF, Finish.Scales, 0.55f, 0.45f));

    static Material SeaSteel => field ??= Wet(Palette.Make("Sea steel", 0x8C9CA2, Finish.Hammered, 0.52f, 0.7f));
    static Material Bronze => field ??= Wet(Palette.Make("Ship's bronze", 0xC89A52, Finish.Brushed, 0.55f, 0.75f));
    static Material Frond => field ??= Wet(Palette.Make("Frond", 0xFFFFFF, null, 0.6f), limpness: 0.07f);
    /// <summary>
    /// Wet alters the material it is given, so the glow is copied first to keep the new shader off
    /// the one the palette returned.
    /// </summary>
    static Material Lure => field ??= Wet(Palette.Glow(Color.White, 1.6f).Copy());

    static Material Wet(Material material, float? limpness = null)
    {
        material.Shader = Shader.Find(SwordShaders.SeafoodSurface)!;
        // Null leaves the shader's own limpness in place, whereas an explicit 0 would be written.
        if (limpness is { } amount)
            material.SetFloat("_Limpness", amount);
        return material;
    }

    /// <summary>Rigs the sword, with drips, a splash and kelp at the guard. Call it when the parts are made.</summary>
    static SeafoodPresentation Launch(SwordModel sword, float guardReach, params Node[] tassels)
    {
        var rig = sword.Rig();
        (rig.energyColor, rig.burst) = (Foam, sword.Burst(Foam, 12 + sword.Grade));
        // Dividing by 2f keeps the half for odd grades: grade 5 gives 4.5.
        rig.ambient = sword.Motes(Foam, 2 + sword.Grade / 2f);
        rig.emissive = [];
        // Kelp grows with the grade, from 0.3 at grade 0 to 0.58 at grade 20.
        float length = 0.3f + 0.014f * sword.Grade;
        var kelp = Kelp(length).Turn(0, 20, 195) + Kelp(0.7f * length).Turn(0, -25, 222);
        // The guard's kelp comes first among the tassels, followed by the caller's. Initialisers
        // run in order, so that kelp already exists when DrawnWith is asked for the surfaces.
        return sword.Root.Add(new SeafoodPresentation
        {
            rig = rig,
            tassels = [sword.Effect("Kelp", kelp, new(guardReach, 0.29f, 0)), .. tassels],
            surfaces = sword.DrawnWith(SwordShaders.SeafoodSurface),
        });
    }

    /// <summary>
    /// Takes the presentation returned by Launch, so it can only come after that call.
    /// </summary>
    static void Submerge(SwordModel sword, SeafoodPresentation sea, int currents, Vector3 lightAt)
    {
        sea.currents = sword.Lines(currents, Color.White, CurrentPoints);
        sea.abyssLight = sword.Effects.Child("Abyss light", lightAt).Add(new Light { Color = Foam, Range = 1.4f });
    }

    /// <summary>
    /// Naming the radius skips the argument between it and the bottom, which keeps the default from
    /// Hilts.Grip.
    /// </summary>
    static Shape RopeGrip(float bottom = -0.14f, float radius = 0.038f) =>
        Hilts.Grip(Palette.Rope, Bronze, bottom, radius: radius);

    /// <summary>
    /// The sway is zero at v = 0, so the root stays centred on the origin, where the frond is
    /// attached. The ripple in z is zero along the midline and grows towards the edges. All of it
    /// scales with length.
    /// </summary>
    static Shape Kelp(float length) => Shape.Sheet(2, 10, (u, v) => new Vector3(
            (u - 0.5f) * length * 0.2f * Ease.Arc(0.08f + 0.92f * v) + 0.05f * length * MathF.Sin(8 * v),
            v * length,
            MathF.Abs(u - 0.5f) * 0.06f * length * MathF.Sin(19 * v + 3 * u)))
        .TwoSided().Gradient(Color.Hex(0x24502A), Color.Hex(0x7E9A34)).In(Frond);

    /// <summary>An eye that looks toward -z.</summary>
    static Shape Eye(float radius, int iris = 0xF2E8C0) =>
        (Shape.Dome(radius, 10).Scale(1, 0.6f, 1).Tint(Color.Hex(iris))
            + Shape.Dome(0.55f * radius, 8).Scale(1, 0.5f, 1).Move(0, 0.42f * radius, 0).Tint(Ink))
        .Turn(-90, 0, 0).In(Skin);

    /// <summary>A ribbed fan standing on the origin: a fin, a tail, a scallop.</summary>
    static Shape Fin(float length, float degrees, int ribs, float fork = 0) => Shape.Sheet(2 * ribs, 2, (u, v) =>
    {
        // The cosine peaks at both edges and once per rib between them. With two columns per rib,
        // the sheet's points land exactly on crests and troughs, so fewer columns would lose the
        // pleats.
        float pleat = MathF.Cos(2 * MathF.PI * ribs * u);
        // Starting at 0.04 of the length keeps the root from shrinking to a single point. The fork
        // shortens the reach by an amount that varies across the fan.
        float reach = length * (0.04f + 0.96f * v) * (1 + 0.06f * pleat - fork * Ease.Arc(u));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * (u - 0.5f)));
        return new Vector3(reach * sin, reach * cos, -0.035f * length * v * pleat);
    }).Faceted().TwoSided();

    /// <summary>A fish one unit long, swimming up from its tail at the origin with its back to the left.</summary>
    static Shape Fish(float girth, Color back, Color belly)
    {
        var profile = Outline.Curve([(0.14f, 0.12f), (0.55f, 0.3f), (1, 0.58f), (0.8f, 0.82f), (0.12f, 1)], 3);
        // Colour follows the way the surface faces: the blend is down to 0 where normal.X is about
        // -0.61, giving the back colour on the left, and reaches 1 at 0.5, giving the belly colour
        // on the right.
        var body = Shape.Lathe(profile.Scale(girth, 1), 10).Scale(1, 1, 0.55f)
            .Paint((_, normal) => Color.Lerp(back, belly, 0.55f + 0.9f * normal.X));
        var fins = Fin(0.27f, 85, 4, 0.45f).Turn(0, 0, 180).Move(0, 0.19f, 0)
            + Fin(0.2f, 60, 3).Turn(0, 0, 130).Move(-0.65f * girth, 0.66f, 0)
            + Fin(0.13f, 45, 2).Turn(0, 0, -140).Move(0.6f * girth, 0.45f, 0)
            + Fin(0.17f, 35, 2).Turn(20, 0, -165).Move(0.02f, 0.74f, -0.52f * girth).MirrorZ();
        var gill = Shape.Hoop(Outline.Circle(0.05f, 3).Move(0.88f, 0), 10).Scale(girth, girth, 0.55f * girth);
        var lips = Shape.Torus(0.17f * girth, 0.012f, 6, 4).Move(0, 0.995f, 0).Tint(belly);
        return body.In(Scales) + ((fins + gill.Move(0, 0.77f, 0)).Tint(back) + lips).In(Skin);
    }

    /// <summary>
    /// The base starts below zero so that it sinks into whatever it grows on. The shade test
    /// catches only points on the axis, which darkens the bottom of the pit.
    /// </summary>
    static Shape Barnacle(float radius) =>
        Shape.Lathe([(radius, -0.3f * radius), (0.6f * radius, radius), (0, 0.3f * radius)], 5)
            .Shade(p => p.X * p.X + p.Z * p.Z < 1e-7f ? 0.1f : 1).Tint(Ivory).In(Shell);

    static Shape Starfish(float radius) =>
        Shape.Sharpened(Outline.Star(5, radius, 0.4f * radius), 0.45f * radius, 0.3f * radius)
            .Tint(Color.Hex(0xF08030)).In(Shell);

    /// <summary>
    /// The tube is thicker than the coil it follows, 0.26 against 0.17 of the length, so the turns
    /// merge into a solid shell. It narrows upwards, and hilts turn it over to point down.
    /// </summary>
    static Shape Conch(float length) => Shape.Tube(
            Spline.Helix(0.17f * length, length, 3.5f, 0, 7), [0.26f * length, 0.15f * length, 0.01f * length], 6)
        .Gradient(Color.Hex(0xE8A088), Ivory).In(Shell);

    static Shape Bubble(float radius) => Shape.Sphere(radius, 10).In(Palette.Glass(Foam.WithAlpha(0.35f)));

    /// <summary>Copies of a shape that drift beside the sword, each smaller than the last.</summary>
    static List<Node> Flotsam(SwordModel sword, Shape shape, params (float X, float Y)[] places) =>
    [
        .. places.Select((at, i) => sword.Effect("Flotsam", shape.Scale(1 - 0.14f * i), new(at.X, at.Y, -0.04f))),
    ];
}

/*
 * Defines the funerary family of swords and the kit for building them: pewter, stone and glowing
 * materials, shapes such as skulls, candles and ghosts, and the helpers that set parts moving.
 * Haunt hangs a light among the sword's effects, so it has to run before LayOut, which ties on the
 * ribbon and gathers tracks, effects and lights into one rig. Swing, Spin and Hover turn a node
 * into a track through Track, which finds the part by name, and they share one loop length.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

/// <summary>Everything for a funeral, in the order of its cost: pewter, mourning purple and a green flame.</summary>
static partial class FunerarySwords
{
    /// <summary>
    /// Tracks repeat over this length, so a motion has to end where it began; Wave takes whole
    /// beats for that reason. Two beats make a three-second swing.
    /// </summary>
    const float LoopSeconds = 6;

    static readonly Color Wisp = new(0.35f, 1, 0.7f);
    static readonly Color Candlelight = new(1, 0.68f, 0.25f);
    static readonly Color Mourning = Color.Hex(0x68389A);
    static readonly Color Pall = Color.Hex(0x3C3448);
    static readonly Color Void = Color.Hex(0x0E0C14);
    static readonly Color Wax = Color.Hex(0xE0D6BC);

    /// <summary>
    /// The second number climbs by two per entry, from 0 to 20. From 3006 on the builders are
    /// wrapped in Scaled, with factors that shrink from 0.9 to 0.77.
    /// </summary>
    public static SwordFamily Family { get; } = new(9, "funerary",
    [
        new(3000, 0, Spade, "무덤지기의 삽"),
        new(3001, 2, Candlestick, "밤샘용 촛대"),
        new(3002, 4, Wreath, "미리 보낸 근조 화환"),
        new(3003, 6, Headstone, "이름만 비워 둔 묘비"),
        new(3004, 8, Knell, "당신을 위해 울리는 종"),
        new(3005, 10, Coffin, "아직 덜 죽은 자의 관"),
        new(3006, 12, SwordModel.Scaled(Scythe, 0.9f), "사신이 두고 간 낫"),
        new(3007, 14, SwordModel.Scaled(Angel, 0.88f), "통곡하는 천사상"),
        new(3008, 16, SwordModel.Scaled(Organ, 0.83f), "진혼곡 전용 오르간"),
        new(3009, 18, SwordModel.Scaled(FamilyPlot, 0.81f), "손잡이 달린 가족 묘지"),
        new(3010, 20, SwordModel.Scaled(Hearse, 0.77f), "대성당 영구차 · 저승 직행"),
    ]);

    /// <summary>
    /// Made on first use and then kept, as are Gilt, Lit and Fire, while Granite and Marble call
    /// Colored again at each access.
    /// </summary>
    static Material Pewter => field ??= SwordMetals.Make("Pewter", 0x70708A, 0.6f);
    static Material Gilt => field ??= SwordMetals.Make("Old gold", 0xA88440, 0.72f);
    static Material Granite => Palette.Stone.Colored(Color.Hex(0x8C8E9C));
    static Material Marble => Palette.Matte.Colored(Color.Hex(0xBCBCC8));
    static Material Lit => field ??= GraveLight(waver: 0);
    static Material Fire => field ??= GraveLight(waver: 0.007f);

    /// <summary>
    /// Lit and Fire differ only in the waver passed here: 0 holds window glass still, 0.007 lets
    /// flames and ghosts move.
    /// </summary>
    static Material GraveLight(float waver)
    {
        // The black base leaves the look to the emission.
        var material = new Material(SwordShaderLibrary.GraveLight, "Grave light")
        {
            BaseColor = Color.Black,
            Emission = Color.Grey(1.3f),
        };
        material.SetFloat("_Waver", waver);
        return material;
    }

    /// <summary>
    /// Ties on the mourning ribbon and rigs the sword with its loop. Call it when the parts are made.
    /// </summary>
    static void LayOut(SwordModel sword, params ClipTrack[] tracks)
    {
        var tail = Shape.Extrude([(-0.012f, 0), (0.012f, 0), (0.035f, -0.26f), (0, -0.22f), (-0.035f, -0.26f)],
            0.008f, 0);
        // One loop of the bow, its point at the origin, so that MirrorX makes the pair meet in the
        // knot.
        var loop = Shape.Extrude([(0, 0), (0.11f, -0.035f), (0.1f, 0.055f)], 0.03f);
        var bow = tail.Fan(2, 50) + loop.MirrorX() + Shape.Sphere(0.024f, 6);
        var ribbon = sword.Effect("Ribbon", bow.Tint(Mourning), new(0, 0.22f, -0.05f));
        // The ribbon must exist by now, since Swing reads its name and its parent's name. Its
        // track goes ahead of the caller's.
        var rig = sword.FuneraryRig(new Clip(LoopSeconds, [Swing(ribbon, 6, 2), .. tracks]));
        rig.effects = sword.DrawnWith(SwordShaderLibrary.GraveLight.Name);
        // Lights are gathered from the whole tree at this moment, so one added by a later Haunt
        // would be missing from the rig.
        rig.lights = sword.Root.AllInChildren<Light>();
    }

    static void Haunt(SwordModel sword, Vector3 at) =>
        sword.Effects.Child("Grave light", at).Add(new Light { Color = Wisp, Intensity = 0.12f, Range = 1.3f });

    /// <summary>
    /// The path is the parent's name and the part's own, so the part needs a parent, and two
    /// siblings of the same name would get the same path.
    /// </summary>
    static ClipTrack Track(Node part, Func<float, Nudge> at) => new($"{part.Parent!.Name}/{part.Name}", at);

    /// <summary>
    /// Phase counts in turns, not radians: 0.25 starts at the peak. With 2 beats and no phase,
    /// progress 0.125 gives sin(a quarter turn) = 1.
    /// </summary>
    static float Wave(float progress, int beats, float phase = 0) => MathF.Sin(MathF.Tau * (beats * progress + phase));

    static ClipTrack Swing(Node part, float degrees, int beats, float phase = 0) =>
        Track(part, t => new(Turn: new(0, 0, degrees * Wave(t, beats, phase))));

    /// <summary>
    /// Turns are revolutions about each axis over the loop. Whole numbers join up at the end, as 2
    /// stops at 720 degrees; 1.5 would jump by half a turn.
    /// </summary>
    static ClipTrack Spin(Node part, Vector3 turns) => Track(part, t => new(Turn: 360 * t * turns));

    /// <summary>
    /// One sideways beat against two vertical ones draws a figure eight lying on its side. Phase
    /// shifts both waves equally and so alters the figure too: at 0.25 it flattens into an arc
    /// flown back and forth.
    /// </summary>
    static ClipTrack Hover(Node part, float reach, float phase = 0) => Track(part, t =>
        new(new(0.4f * reach * Wave(t, 1, phase), reach * Wave(t, 2, phase), 0), new(0, 0, 8 * Wave(t, 1, phase))));

    /// <summary>
    /// The skull's centre hangs 1.5 radii below the grip and its own radius is 1.6, so the two
    /// overlap by a tenth of the grip's radius and leave no gap.
    /// </summary>
    static Shape SkullHilt(float bottom = -0.14f, float radius = 0.038f, float top = 0.26f) =>
        Hilts.Grip(Palette.Leather.Colored(Pall), Pewter, bottom, top, radius)
        + Skull(1.6f * radius).Move(0, bottom - 1.5f * radius, 0);

    /// <summary>A skull that faces -z.</summary>
    static Shape Skull(float radius)
    {
        // Modelled at radius 1 and scaled at the end. The four teeth start at -0.36 and step by
        // 0.24, which centres them on x = 0.
        var bone = Shape.Sphere(1, 10) + Shape.Box(1.4f, 0.5f, 1, 0.2f).Move(0, -0.5f, -0.35f)
            + Shape.Box(0.2f, 0.45f, 0.6f, 0).Move(-0.36f, -0.92f, -0.5f).Repeat(4, 0.24f, 0, 0);
        // Eyes and nose are dark shapes set into the front of the bone, not holes cut in it.
        var sockets = Shape.Dome(0.31f, 7).Scale(1, 0.45f, 1).Turn(-90, -20, 0).Move(0.39f, -0.12f, -0.87f).MirrorX()
            + Shape.Cone(0.15f, 0.28f, 3).Move(0, -0.62f, -0.87f);
        return (bone.Tint(Wax) + sockets.Tint(Void)).Scale(radius).In(Palette.Matte);
    }

    /// <summary>A skeleton's hand reaching up from its wrist.</summary>
    static Shape Hand(float size)
    {
        var finger = Shape.Tube(Spline.Straight([(0, 0, 0), (0, 0.5f, 0), (0, 0.8f, -0.1f), (0, 1, -0.3f)]),
            [0.06f, 0.085f, 0.04f], 4);
        return (finger.Fan(4, 54) + finger.Scale(0.7f).Turn(0, 0, 65) + Shape.Sphere(0.17f, 6)).Scale(size).Tint(Wax)
            .In(Palette.Matte);
    }

    static Shape Flame(float height, Color color) =>
        Shape.Lathe([(0, 0), (0.2f, 0.12f), (0.25f, 0.3f), (0.12f, 0.62f), (0, 1)], 6).Scale(height)
            .Gradient(Color.Lerp(color, Color.White, 0.6f), color.Shaded(0.85f)).In(Fire);

    static Shape Candle(float radius, float height, Color flame)
    {
        // Five drips stand 75 degrees apart, and i % 3 ends them at 0.8, 0.63 and 0.46 of the
        // height in turn, so neighbours differ.
        var drips = Shape.Many(5, i =>
            Shape.Rod(new(0.85f * radius, height, 0), new(radius, height * (0.8f - 0.17f * (i % 3)), 0),
            0.36f * radius, 0.2f * radius, 4).Turn(0, 75 * i, 0));
        return (Shape.Cone(radius, height, 8, radius) + drips).Tint(Wax).In(Palette.Matte)
            + Flame(4 * radius, flame).Move(0, height, 0);
    }

    /// <summary>A pointed arch standing on the origin.</summary>
    static Outline Lancet(float halfWidth, float height) => Outline.Of(
        (halfWidth, 0), (halfWidth, height - 1.6f * halfWidth), (0.7f * halfWidth, height - 0.7f * halfWidth),
            (0, height)).Mirrored();

    /// <summary>
    /// Keep height above 1.6 half widths, or the shoulders of the Lancet fall below its foot at y =
    /// 0.
    /// </summary>
    static Shape Window(float halfWidth, float height, float depth, Color color) =>
        Shape.Extrude(Lancet(halfWidth, height), depth, 0).Gradient(color, color.Shaded(0.6f)).In(Lit);

    static Shape Cross(float height) =>
        Shape.Box(0.15f * height, height, 0.13f * height).Rest()
            + Shape.Box(0.6f * height, 0.15f * height, 0.12f * height).Move(0, 0.68f * height, 0);

    static Shape Ghost(float size)
    {
        // Below y = 0 the sheet drifts sideways by half of y squared, 0.18 at the hem, and points
        // under -0.5 also ripple in five waves. The arms are added after the warp and stay
        // straight.
        var sheet = Shape.Lathe([(0, -0.3f), (0.5f, -0.6f), (0.4f, -0.1f), (0.38f, 0.25f), (0.24f, 0.5f), (0, 0.58f)],
            10)
            .Warp(p => p + new Vector3(0.5f * MathF.Min(p.Y, 0) * p.Y,
                p.Y < -0.5f ? 0.12f * MathF.Cos(5 * MathF.Atan2(p.X, p.Z)) : 0, 0))
            + Shape.Cone(0.14f, 0.36f, 4).Turn(0, 0, -65).Move(0.3f, 0, 0).MirrorX();
        // Two eyes and a mouth, mirrored in z so that the ghost has a face from behind as well.
        var face = Shape.Sphere(0.085f, 5).Scale(1, 1.4f, 1)
            .At((-0.14f, 0.24f, -0.31f), (0.14f, 0.24f, -0.31f), (0, 0, -0.35f)).MirrorZ();
        return (sheet.Gradient(Wisp.Shaded(0.4f), new(0.6f, 0.85f, 0.78f)) + face.Tint(Void)).Scale(size).In(Fire);
    }
}

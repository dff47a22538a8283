using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>Stone, iron and lit windows: swords that are less and less a blade and more and more an address.</summary>
static partial class FortressSwords
{
    static readonly Color Firelight = new(1, 0.55f, 0.15f);
    static readonly Material Plate = SwordMetals.Make("Rampart steel", 0x626B7A, 0.55f);
    static readonly Material Slate = SwordMetals.Make("Roof steel", 0x2F5C9E, 0.5f);
    static readonly Material Pennant = Palette.Cloth.Colored(Color.Hex(0xC42A28));
    static readonly Material Wrap = Palette.Leather.Colored(Color.Hex(0x2C3C5C));

    // Made on first use, because their shader is registered after the family is listed.
    static Material Wall => field ??= Masonry("Wall", 0x76746F, smoulder: 0);
    static Material WarmWall => field ??= Masonry("Smouldering wall", 0x62656E, smoulder: 0.9f);
    static Material IronWall => field ??= Masonry("Iron wall", 0x3C4354, smoulder: 2.2f, metallic: 0.5f);
    static Material Pane => field ??= Masonry("Window", 0x281C14, smoulder: 0, pane: 1);

    public static SwordFamily Family { get; } = new(1, "fortress",
    [
        new(8, 10, OddPlate), new(40, 12, DoublePlate), new(9, 14, TornGate),
        new(10, 16, HandledFortress), new(11, 18, MountainCrusher), new(12, 20, ContinentSplitter),
    ]);

    static Material Masonry(string name, int rgb, float smoulder, float metallic = 0, float pane = 0)
    {
        var material = new Material(Shader.Find(SwordShaders.CitadelSurface)!, name)
        {
            BaseColor = Color.Hex(rgb),
            Metallic = metallic,
            Smoothness = 0.2f + 0.1f * metallic,
        };
        material.SetFloat("_Smoulder", smoulder);
        material.SetFloat("_Pane", pane);
        return material;
    }

    /// <summary>A pointed arch standing on the origin.</summary>
    static Outline Arch(float width, float height) => Outline.Of((0, 0), (width / 2, 0),
        (width / 2, height - 0.62f * width), (0.42f * width, height - 0.36f * width),
        (0.25f * width, height - 0.15f * width), (0, height)).Mirrored();

    /// <summary>A lit window in a dark surround, standing on the origin and facing -z.</summary>
    static Shape Window(float width, float height)
    {
        var opening = Shape.Sheet(2, 1, (u, v) =>
            new Vector3((u - 0.5f) * width, v * (height - MathF.Abs(u - 0.5f) * 1.2f * width), 0));
        return opening.Move(0, 0, -0.007f).In(Pane)
            + opening.Scale(1.5f, 1.3f, 1).Move(0, -0.12f * height, -0.004f).Shade(0.25f).In(Palette.BlackIron);
    }

    /// <summary>A square tower standing on the origin, with a corbelled parapet and windows in both faces.</summary>
    static Shape Keep(float width, float height, float depth, int columns, int storeys)
    {
        const float Merlon = 0.06f;
        int merlons = Math.Max(2, (int)(width / 0.1f) + 1);
        var parapet = Shape.Box(width + 0.06f, 0.07f, depth + 0.06f, 0.015f).Move(0, height - 0.02f, 0)
            + Shape.Box(Merlon, 0.07f, 0.04f, 0).Repeat(merlons, width / (merlons - 1), 0, 0)
                .Move(-width / 2, height + 0.045f, -depth / 2 - 0.01f).MirrorZ();
        var windows = Window(0.042f, 0.1f).Repeat(columns, 0.11f, 0, 0).Repeat(storeys, 0, -0.19f, 0)
            .Move(-0.055f * (columns - 1), height - 0.2f, -depth / 2).MirrorZ();
        return Shape.Box(width, height, depth, 0.012f).Rest().Gradient(new(0.6f, 0.6f, 0.66f), Color.White)
            + parapet.Shade(1.2f) + windows;
    }

    /// <summary>A round tower standing on a corbelled foot at the origin; a roof of 0 leaves it crenellated.</summary>
    static Shape Turret(float radius, float height, float roof)
    {
        const int Sides = 8;
        float rim = 1.28f * radius, face = radius * MathF.Cos(MathF.PI / Sides);
        var shaft = Shape.Lathe([(0.3f * radius, -radius), (radius, 0), (radius, height - 0.8f * radius),
            (rim, height - 0.5f * radius), (rim, height)], Sides).Turn(0, 180f / Sides, 0)
            .Gradient(new(0.62f, 0.62f, 0.68f), Color.White);
        var windows = Window(0.36f * radius, MathF.Min(0.1f, radius)).Move(0, height - radius - 0.1f, -face)
            .Repeat(Math.Max(1, (int)(height / 0.26f)), 0, -0.22f, 0).RingY(4);
        var top = roof > 0
            ? Shape.Lathe([(1.15f * rim, 0), (0.6f * rim, 0.35f * roof), (0, roof)], Sides).Faceted().In(Slate)
                + Shape.Cone(0.014f, 0.1f, 4).Move(0, roof - 0.04f, 0).In(SwordMetals.Gold)
            : Shape.Box(0.55f * radius, 0.5f * radius, 0.3f * radius, 0).Move(0, 0.2f * radius, -1.03f * radius)
                .RingY(Sides).Shade(1.2f);
        return shaft + windows + top.Move(0, height, 0);
    }

    /// <summary>A swallow-tailed flag that flies toward +x from a pole standing on the origin.</summary>
    static Shape Flag(float size) => (Shape.Rod(default, Vector3.UnitY, 0.035f, sides: 4).In(SwordMetals.Gold)
        + Shape.Sheet(6, 2, (u, v) => new Vector3(u * (0.7f + 0.6f * MathF.Abs(v - 0.5f)),
            0.55f + 0.42f * v + 0.05f * MathF.Sin(7 * u), 0.08f * MathF.Sin(8 * u))).TwoSided().In(Pennant))
        .Scale(size);

    /// <summary>A banner with a gold tower on it, hanging from a bar at the origin.</summary>
    static Shape Banner(float width, float length) =>
        Shape.Extrude(Outline.Of((0, 0), (width / 2, 0), (width / 2, -length), (0, 0.45f * width - length))
            .Mirrored(), 0.012f, 0).In(Pennant)
        + (Shape.Box(1.3f * width, 0.02f, 0.025f, 0)
            + Shape.Extrude(Battlement(0.5f * width, 0.7f * width, 3, 0.15f * width), 0.02f, 0)
                .Move(0, -0.55f * length, 0)).In(SwordMetals.Gold);

    /// <summary>A wall standing on the origin, its top notched into so many merlons.</summary>
    static Outline Battlement(float width, float height, int merlons, float notch)
    {
        int runs = 2 * merlons - 1;
        return Outline.Of((width / 2, 0), (-width / 2, 0)) + new Outline(Enumerable.Range(0, 2 * runs).Select(i =>
            new Vector2(width * ((i + 1) / 2 / (float)runs - 0.5f), height - i / 2 % 2 * notch)));
    }

    /// <summary>An oak door with iron straps and light round its edges, standing on the origin.</summary>
    static Shape Door(float width, float height) => Shape.Extrude(Arch(width, height), 0.03f, 0).In(Palette.Oak)
        + Shape.Extrude(Arch(1.2f * width, height + 0.1f * width), 0.012f, 0).In(Pane)
        + Shape.Box(width, 0.07f * height, 0.04f, 0).At((0, 0.2f * height, 0), (0, 0.55f * height, 0))
            .In(Palette.BlackIron);

    /// <summary>A lantern on a short chain, hanging from the origin.</summary>
    static Shape Lantern(float drop) => Shape.Cylinder(0.032f, 0.07f, 6, 0).Move(0, -drop - 0.07f, 0).In(Pane)
        + (Shape.Rod(default, new(0, -drop, 0), 0.007f, sides: 4)
            + Shape.Cone(0.052f, 0.05f, 6).Move(0, -drop - 0.04f, 0)
            + Shape.Cone(0.042f, 0.03f, 6).Turn(180, 0, 0).Move(0, -drop - 0.1f, 0)).In(Palette.BlackIron);

    /// <summary>A steel ram in a gold sleeve, standing on the origin.</summary>
    static Shape Ram(float radius, float height) => Shape.Lathe(
        [(1.3f * radius, 0), (1.3f * radius, 0.1f * height), (radius, 0.12f * height), (radius, 0.5f * height),
            (0.55f * radius, 0.52f * height), (0.55f * radius, 0.9f * height), (1.2f * radius, 0.92f * height),
            (1.2f * radius, height)], 8)
        .Paint(p => p.Y < 0.51f * height ? Color.White : new Color(0.75f, 0.9f, 1.6f)).In(SwordMetals.Gold);

    /// <summary>A long grip whose pommel is a little tower, upside down.</summary>
    static Shape Hilt(float radius, float top = 0.3f) => Hilts.Grip(Wrap, SwordMetals.Gold, -0.18f, top, radius)
        + (Shape.Cone(radius, 0.07f, 8, 1.7f * radius)
            + Shape.Box(radius, 0.05f, 0.02f, 0).Move(0, 0.085f, -1.35f * radius).RingY(5))
            .Turn(180, 0, 0).Move(0, -0.19f, 0).In(SwordMetals.Gold);

    static void Garrison(SwordModel sword, Node[] pistons, Node[] pendants, params Node[] rocks)
    {
        var rig = sword.Rig();
        (rig.energyColor, rig.pistons) = (Firelight, [.. pistons]);
        rig.auraLines = sword.Lines(sword.Grade < 18 ? 0 : 2, Firelight);
        (rig.ambient, rig.burst) = (sword.Motes(Firelight, sword.Grade - 8), sword.Burst(Firelight, 2 * sword.Grade));
        sword.Root.Add(new CitadelPresentation
        {
            rig = rig,
            surfaces = sword.DrawnWith(SwordShaders.CitadelSurface),
            pendants = [.. pendants],
            rocks = [.. rocks],
        });
    }
}

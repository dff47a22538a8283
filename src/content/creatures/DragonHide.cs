using Quenmar.Content.Kit;

namespace Quenmar.Content.Creatures;

/// <summary>What the dragon is made of: oxblood skin, keeled plates and old horn.</summary>
static class DragonHide
{
    static readonly Color HornRoot = Color.Hex(0x2E211E);
    static readonly Color HornTip = Color.Hex(0xF2E4C4);

    public static Material Skin => field ??= Palette.Make("Dragon skin", 0x6E3028, Finish.Scales, smoothness: .5f);
    public static Material Plate => field ??= Palette.Make("Dragon plate", 0x8C3426, Finish.Hide, .62f, metallic: .2f);
    public static Material Horn => field ??= Palette.Make("Dragon horn", 0xFFFFFF, Finish.Grain, smoothness: .66f);

    /// <summary>One keeled plate lying on the skin at a point, its tip lifted toward a direction.</summary>
    public static Shape Scute(Vector3 at, Vector3 normal, Vector3 toward, float width, float length) =>
        UnitScute.Scale(width, width, length).Turn(Rotations.Look(toward, normal)).Move(at).BoxMapped().In(Plate);

    /// <summary>Overlapping plates over the top of a limb, in rows, their tips toward the end of its path.</summary>
    public static Shape Armour(Vector3[] path, Func<float, float> radius, int rows, int across, float degrees)
    {
        var dice = new Dice(rows * 31 + across);
        float length = 1.75f * Spline.Length(path) / rows;
        return Shape.Many(rows, row =>
        {
            float t = (row + .5f) / rows;
            (Vector3 centre, Vector3 along) = Spline.At(path, t);
            Vector3 up = Vector3.UnitY.ProjectOnPlane(along).Normalized();
            int count = across > 1 ? across - row % 2 : 1;
            float step = degrees / across;
            return Shape.Many(count, i =>
            {
                Vector3 normal = Rotations.AngleAxis(step * (i - (count - 1) / 2f), along).Rotate(up);
                float width = 1.15f * radius(t) * step * Maths.DegToRad;
                return Scute(centre + normal * radius(t), normal, along, width, length).Shade(dice.Range(.78f, 1.1f));
            });
        });
    }

    /// <summary>A hooked horn along a path, dark at the root and worn pale at the point.</summary>
    public static Shape Talon(Vector3[] path, float radius)
    {
        float reach = Vector3.Distance(path[0], path[^1]);
        return Shape.Tube(path, t => radius * (1 - MathF.Pow(t, 1.5f)) + .001f, sides: 7)
            .Paint(point => Color.Lerp(HornRoot, HornTip, Ease.In(Vector3.Distance(point, path[0]) / reach)))
            .In(Horn);
    }

    static Shape UnitScute => field ??= Shape.Sheet(4, 3, (u, v) =>
        {
            float side = 2 * u - 1;
            float half = .5f * MathF.Sqrt(1.002f - MathF.Pow(v, 3));
            float x = side * half;
            float height = .15f * v + .07f * (1 - MathF.Abs(side)) - .95f * x * x;
            return new Vector3(x, v - .45f, -height);
        })
        .Smooth(28)
        .Shade(point => .42f + .85f * Ease.In(point.Y + .45f, 1.4f))
        .Turn(90, 0, 0);
}

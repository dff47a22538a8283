using Quenmar.Content.Kit;

namespace Quenmar.Content.Swords;

/// <summary>The parts that many swords are held by.</summary>
static class Hilts
{
    /// <summary>A grip that swells in the hand, ridged by its wrapping, with a collar at each end.</summary>
    public static Shape Grip(Material wrap, Material collar, float bottom = -0.14f, float top = 0.26f,
        float radius = 0.036f)
    {
        int turns = (int)((top - bottom) / 0.045f);
        var profile = new Outline(Enumerable.Range(0, 2 * turns + 1).Select(i =>
        {
            float along = i / (2f * turns);
            return new Vector2(radius * (0.9f + 0.14f * Ease.Arc(along) + 0.1f * (i % 2)),
                float.Lerp(bottom, top, along));
        }));
        var collars = Shape.Cylinder(radius * 1.2f, 0.03f, 8).At((0, bottom, 0), (0, top, 0));
        return Shape.Lathe(profile, 8, crease: 70).In(wrap) + collars.In(collar);
    }

    /// <summary>Studs on both faces of something so thick, at places of its face.</summary>
    public static Shape Rivets(float thickness, float radius, params (float X, float Y)[] places) => Shape.Join(
        places.Select(place => Shape.Dome(radius, 6).Turn(-90, 0, 0).Move(place.X, place.Y, -thickness / 2))).MirrorZ();

    /// <summary>A jewel in a rim, set into both faces of something so thick.</summary>
    public static Shape Jewel(Material stone, Material rim, float radius, float thickness) =>
        (Shape.Gem(radius).In(stone) + Shape.Torus(radius * 1.05f, radius * 0.22f, 8, 4).In(rim))
        .Turn(-90, 0, 0).Move(0, 0, -thickness / 2).MirrorZ();
}

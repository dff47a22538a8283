using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>The sword template's own look: a plain blank along +y, gripped at the origin, flat toward z.</summary>
/// <param name="Root">Dormant, with the colliders of blade and hilt and no body yet.</param>
/// <param name="Steel">The blade, which runs along its own x axis as the ornaments laid on it expect.</param>
public sealed record PlainSword(Node Root, MeshVisual Steel)
{
    const float Guard = .13f;
    const float Tip = .95f;
    const float Pommel = -.1f;

    public static PlainSword Build()
    {
        var root = Node.Template("Sword");
        var blade = Shape.Blade([(Guard, .042f), (.8f, .036f), (Tip, 0)], .016f, fuller: .3f).Turn(0, 0, -90);
        var steel = root.Visual("Steel", blade, Palette.Steel);
        steel.Node.LocalAngles = new(0, 0, 90);
        var hilt = Shape.Box(.2f, .028f, .034f).Worn().Move(0, Guard, 0).In(Palette.Iron)
            + Shape.Lathe([(.015f, -.06f), (.019f, .03f), (.016f, Guard)], 8).In(Palette.Grip)
            + Shape.Sphere(.026f, 8).Move(0, Pommel + .026f, 0).In(Palette.Iron);
        root.Part("Hilt", hilt);
        root.Solid(new(-.042f, Guard, -.012f), new(.042f, Tip, .012f))
            .Solid(new(-.1f, Guard - .014f, -.017f), new(.1f, Guard + .014f, .017f))
            .Solid(new(-.022f, Pommel, -.022f), new(.022f, Guard, .022f));
        return new(root, steel);
    }
}

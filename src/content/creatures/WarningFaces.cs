/*
 * Builds three plaster heads on plaques as one mesh, and lays a separate painted cross over each.
 * PlaceOf positions both, so head and cross stay aligned. The two living faces are drawn as flat x
 * and y points that OnFace lifts onto the dome of Head; the skull has its own outline and depths.
 * Everything faces -z.
 */
using Quenmar.Content.Kit;
using Quenmar.Content.Workshop;
using Quenmar.Game.Dragon;
using Quenmar.Game.Room;

namespace Quenmar.Content.Creatures;

/// <summary>Three plaster smiths over the meter: one content, one worried, one dead. A miss crosses one out.</summary>
static class WarningFaces
{
    /// <summary>
    /// Head and OnFace both use this, so the features stay on the dome if it is resized.
    /// </summary>
    const float Radius = .105f;
    const float Spacing = .29f;

    static readonly Color Ink = Color.Hex(0x1E1512);

    public static KarvoDragonWarningMarks Build(Node parent, VelkKarvoRoom room)
    {
        Node marks = Layout.WarningMarks.Mount(parent, "Warning faces");
        Shape[] heads = [Content(), Worried(), Skull()];
        // The heads tilt by 5, -1 and -7 degrees; the plaques stay level.
        Shape row = Shape.Many(heads.Length, i => (Plaque() + heads[i].Turn(0, 0, 5 - 6 * i)).Move(PlaceOf(i)));
        marks.Part("Plaster heads", row.Occluded(reach: .02f));

        // One material serves all the crosses, so a change to it shows on each.
        var paint = new Material(Shader.Find(CreatureLibrary.CrossShader)!);

        // The paint drapes over the face and down to the plaque.
        Shape daub = Shape.Card(.29f, .29f).Divided(.06f)
            .Warp(point => point with { Z = -.064f + .052f * Ease.In(point.Length() / .17f) });
        // Each cross is its own visual, in the order of the heads, so that they can be shown one
        // at a time.
        Visual[] crosses = [.. heads.Select((_, i) => marks.Visual("Warning cross", daub, paint, PlaceOf(i)))];
        return marks.Add(new KarvoDragonWarningMarks { room = room, faces = crosses });
    }

    /// <summary>
    /// Index 1 is the middle: the three stand at x -.29, 0 and .29.
    /// </summary>
    static Vector3 PlaceOf(int index) => new(Spacing * (index - 1), 0, .026f);

    static Shape Plaque() =>
        (Shape.Cylinder(.125f, .03f, 18).Centred().In(Palette.DarkOak).Shade(.6f)
            + Shape.Torus(.125f, .011f, 18, 5).Move(0, .012f, 0).In(Palette.BlackIron))
        .Turn(-90, 0, 0).Move(0, 0, .012f);

    /// <summary>
    /// The mouth's corners are higher than its middle, which makes the smile.
    /// </summary>
    static Shape Content() => Head() + Eye(.011f).MirrorX()
        + Stroke([(.018f, .042f), (.036f, .049f), (.055f, .041f)]).MirrorX()
        + Stroke([(-.045f, -.036f), (-.022f, -.056f), (.022f, -.056f), (.045f, -.036f)]);

    /// <summary>
    /// The brows rise toward the nose and the mouth's corners drop; the pale blue lathe is a bead
    /// of sweat.
    /// </summary>
    static Shape Worried() => Head() + Eye(.014f).MirrorX()
        + Stroke([(.014f, .058f), (.034f, .046f), (.058f, .04f)]).MirrorX()
        + Stroke([(-.04f, -.058f), (-.02f, -.044f), (0, -.053f), (.02f, -.044f), (.04f, -.058f)])
        + Shape.Lathe([(0, -.011f), (.009f, -.005f), (.008f, .004f), (0, .022f)], 8).Move(OnFace(.074f, .03f))
            .In(Palette.Enamel).Tint(Color.Hex(0x8CC8F0));

    static Shape Skull()
    {
        Outline bone = Outline.Smooth(Outline.Of((0, .1f), (.07f, .08f), (.095f, .015f), (.08f, -.04f), (.052f, -.052f),
            (.046f, -.095f), (0, -.1f)).Mirrored(), 2);
        Shape socket = Shape.Sphere(.027f, 10).Scale(1, 1.1f, .4f).Move(.038f, .008f, -.036f);
        Shape nose = Shape.Extrude([(-.012f, -.044f), (.012f, -.044f), (0, -.018f)], .012f, 0).Move(0, 0, -.039f);
        // Four gaps from x -.027 in steps of .018 end at .027, centred on the jaw.
        Shape gaps = Shape.Box(.005f, .03f, .02f, 0).Move(-.027f, -.076f, -.022f).Repeat(4, .018f, 0, 0);
        return Shape.Pillow(bone, .085f).In(Palette.Bone)
            + (socket.MirrorX() + nose + gaps).Tint(Ink).In(Palette.Matte);
    }

    static Shape Head() =>
        (Shape.Dome(Radius, 16).Scale(1, .42f, 1).Turn(-90, 0, 0) + Shape.Sphere(.017f, 8).Move(OnFace(0, -.01f)))
        .In(Palette.Bone);

    /// <summary>
    /// Makes the eye on the +x side; callers mirror it.
    /// </summary>
    static Shape Eye(float radius) =>
        Shape.Sphere(radius, 8).Scale(1, 1.2f, .5f).Move(OnFace(.036f, .017f)).Tint(Ink).In(Palette.Matte);

    /// <summary>
    /// The line is smoothed while flat and lifted afterwards, so the added points hug the curve of
    /// the face too.
    /// </summary>
    static Shape Stroke(Outline line) =>
        Shape.Tube([.. Outline.Curve(line, 2).Select(point => OnFace(point.X, point.Y))], .005f, sides: 5)
            .Tint(Ink).In(Palette.Matte);

    /// <summary>
    /// Solves the dome's sphere for z, flattened by .42 as in Head: the centre gives -.0441 and an
    /// eye at (.036, .017) about -.041. A point farther out than Radius would give NaN.
    /// </summary>
    static Vector3 OnFace(float x, float y) => new(x, y, -.42f * MathF.Sqrt(Radius * Radius - x * x - y * y));
}

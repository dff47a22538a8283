/*
 * Builds the furnace in the frame of Layout.Furnace, with the brick face at z = 0 and +z running
 * into the corner. Build joins plinth, brickwork and stone surround into one sooted mesh, adds the
 * hood and the firebox, and has Fire.Build light it. Hearth, Radius, Spring and Mantel are shared
 * by the pieces that have to meet, so change the constants rather than single numbers. One Dice
 * passes through plinth, brickwork and surround in that order, so an extra draw alters the stones
 * laid after it.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>The brick furnace in the corner, under its iron hood.</summary>
/// <param name="Marker">Over the furnace's meshes and colliders.</param>
/// <param name="Mouth">Its up points into the fire.</param>
/// <param name="Light">Its parent holds the fire's lights, glow and particles and nothing else.</param>
public sealed record Furnace(Node Marker, Node Mouth, Node Inside, Light Light)
{
    internal const float Hearth = .85f;
    const float HalfFront = .76f;
    const float Radius = .37f;
    const float Spring = 1.31f;
    const float Mantel = 2;
    const float ChamberDepth = 1;

    public static Furnace Build(Node room)
    {
        var station = Layout.Furnace.Mount(room, "02 / FURNACE");
        var dice = new Dice(2);
        // The collider is a single box from floor to ceiling, so it closes the mouth as well.
        var marker = station.Child("Furnace")
            .Solid(new(-HalfFront, 0, -.1f), new(HalfFront, Layout.CeilingHeight, 1.4f));
        marker.Part("Furnace body", (Plinth(dice) + Brickwork(dice) + Surround(dice)).Shade(Soot));
        marker.Part("Furnace hood", Hood());
        station.Part("Firebox", Firebox());
        // A pitch of 90 degrees swings a node's up from +y to +z, the way into the fire.
        var intoFire = new Vector3(90, 0, 0);
        return new(
            marker,
            station.Child("Furnace mouth", new(0, 1.14f, -.13f), intoFire),
            station.Child("Furnace inside", new(0, 1.03f, .16f), intoFire),
            Fire.Build(station));
    }

    /// <summary>
    /// Multiplies two ramps, so soot needs both height and nearness to the middle. Their arguments
    /// are 0 at y 1.35 and at .66 to the side, and 1 at y 1.8 and at .11 to the side; where both
    /// ramps give 1, the shade is .45.
    /// </summary>
    static float Soot(Vector3 point) =>
        1 - .55f * Ease.Smooth((point.Y - 1.35f) / .45f) * Ease.Smooth(1.2f - MathF.Abs(point.X) / .55f);

    static Shape Plinth(Dice dice)
    {
        var stone = Masonry.Wall with { Course = .25f, Length = .42f };
        var front = stone.Lay(new(-HalfFront, 0, 2 * HalfFront, .75f), dice);
        // Each slab is .542 wide at a pitch of .547, which leaves a .005 joint; together they
        // reach from -.82 to .816 and overhang the front.
        var slabs = Shape.Many(3, i => Masonry.Ashlar(
            new(-.82f + i * .547f, .74f, -.17f), new(-.278f + i * .547f, Hearth, .72f), dice));
        var door = Shape.Extrude(Arch(.2f, .36f), .03f).Worn(1.5f).Move(0, .14f, -.025f).In(Palette.BlackIron)
            + Strap(.44f, .035f, 4).At((0, .19f, -.042f), (0, .39f, -.042f));
        return Shape.Join(front) + Flanks(stone, 0, .75f, dice) + slabs + door;
    }

    static Shape Brickwork(Dice dice)
    {
        var front = Masonry.Bricks.Lay(Rect.FromEdges(-HalfFront, Hearth, HalfFront, Mantel), dice, y =>
        {
            // Called with the middle height of each row. Up to Spring the gap is .46 to each side;
            // above it the circle narrows it, for example to .22 at y 1.71, and from a rise of .46
            // on, null lays the row unbroken. The .09 beyond Radius hides the stepped brick ends
            // behind the surround.
            var (rise, reach) = (MathF.Max(0, y - Spring), Radius + .09f);
            var half = MathF.Sqrt(reach * reach - rise * rise);
            return rise < reach ? (-half, half) : null;
        });
        return Shape.Join(front) + Flanks(Masonry.Bricks, Hearth, Mantel, dice);
    }

    /// <summary>
    /// Lays one side, turns it to face outward and mirrors it, so both flanks match and use up the
    /// dice once. Moving by the joint makes the flank's groove meet the front's at the corner.
    /// </summary>
    static Shape Flanks(Masonry masonry, float bottom, float top, Dice dice) =>
        Shape.Join(masonry.Lay(Rect.FromEdges(0, bottom, .8f, top), dice)).Turn(0, -90, 0)
            .Move(HalfFront + masonry.Joint, 0, masonry.Joint).MirrorX();

    static Shape Surround(Dice dice)
    {
        var jambs = Masonry.Jambs(2, Radius, Spring - Hearth, .25f, .2f, dice).Move(0, Hearth, -.06f);
        return jambs + Masonry.Voussoirs(9, Radius, .19f, .2f, dice).Move(0, Spring, .04f);
    }

    /// <summary>The inside, which also keeps the fire's light from leaking through the joints.</summary>
    static Shape Firebox()
    {
        var arch = Arch(Radius + .02f, Spring + Radius - Hearth + .03f).Move(0, Hearth - .005f);
        // The front cap is dropped and the faces are turned inward because the lining is seen from
        // inside. Adding depth to x in the mapping keeps the texture from smearing along the side
        // walls, where x hardly changes.
        var lining = Shape.Loft([arch.AtZ(.1f), arch.AtZ(.5f), arch.AtZ(ChamberDepth)], crease: 30)
            .Without(-Vector3.UnitZ, 10).InsideOut()
            .Mapped(point => new Vector2(point.X + point.Z * MathF.Sign(point.X), point.Y) * .4f)
            .Shade(point => .75f - (point.Y - Hearth) * .45f);
        // A plate just behind the bricks with the arch cut out; it stops light at the joints but
        // leaves the mouth open.
        var baffle = Shape.Extrude(Outline.Rectangle(1.5f, Mantel).Move(0, Mantel / 2), .04f, 0, arch).Move(0, 0, .08f);
        return lining.In(Palette.Masonry.Colored(Color.Hex(0x5A3524))) + baffle.Shade(.3f).In(Palette.Brick);
    }

    static Shape Hood()
    {
        (float Y, float HalfWidth, float Front)[] levels =
        [
            (Mantel - .03f, .85f, -.2f), (Mantel + .1f, .85f, -.2f), (2.4f, .58f, .03f), (2.68f, .38f, .2f),
            (3.06f, .36f, .22f),
        ];
        var rings = levels.Select(at => Outline.Of((at.HalfWidth, at.Front), (at.HalfWidth, 1.1f)).Mirrored()
            .Rounded(.02f, 1).AtY(at.Y));
        var plates = Shape.Loft([.. rings], crease: 25).BoxMapped().Divided(.6f).Mottle(new(1, .78f, .62f), .35f)
            .In(Palette.Iron);
        var band = Strap(1.72f, .11f, 9).Move(0, Mantel + .035f, -.203f)
            + Strap(.9f, .11f, 5).Turn(0, -90, 0).Move(.853f, Mantel + .035f, .24f).MirrorX()
            + Strap(.78f, .07f, 5).Move(0, 2.71f, .195f);
        // The tilt follows the hood's slope: from y 2.1, z -.2 to y 2.68, z .2 is .4 over .58, or
        // 34.6 degrees, about .7 long with its middle at y 2.39. Work it out again if the levels
        // change.
        var seam = Strap(.72f, .05f, 5).Turn(0, 0, 90).Turn(34.6f, 0, 0).Move(0, 2.39f, .003f);
        return plates.Shade(.8f) + band + seam.At((-.26f, 0, 0), (.26f, 0, 0));
    }
}

/*
 * Builds the chute's mesh and light in the frame of Layout.Issue and returns the node where swords
 * start. Build hangs the result of Trough there, shifted by Middle, while the returned node stays
 * at the frame's own origin. Trough models the pieces about x = 0 with z running down the slide,
 * so that one cheek, chain or strap can be mirrored into the other.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>The hopper under the ceiling that each day's swords slide out of, sideways on.</summary>
static class Chute
{
    /// <summary>Blades point to the left of their lanes, so the trough lies to that side.</summary>
    const float Middle = -.42f;

    const float HalfWidth = .86f;
    const float Slide = -.07f;
    const float End = 1.12f;

    /// <summary>Builds the chute and gives the point where swords start.</summary>
    public static Node Build(Node room)
    {
        var issue = Layout.Issue.Mount(room, "07 / SWORD CHUTE");
        issue.Part("Chute", Trough(new Dice(7)).Move(Middle, 0, 0));
        issue.Child("Chute light", new(Middle + .4f, .25f, 1.5f))
            .Add(new Light { Color = new(1, .76f, .5f), Intensity = .45f, Range = 1.7f });
        return issue.Child("Issue point");
    }

    static Shape Trough(Dice dice)
    {
        // Boards come upright, so the turn lays them flat and their y range, .2 to End, becomes
        // the run along z.
        var boards = Shape.Join(Boards(8, new(-HalfWidth, .2f, 0), new(HalfWidth, End, .035f), dice)).Turn(90, 0, 0)
            .Move(0, Slide, 0);
        var cheek = Shape.Extrude(
            [(.1f, -.12f), (End + .02f, -.12f), (End + .02f, .02f), (.82f, .24f), (.1f, .24f)], .045f)
            .Worn(1.15f).Turn(0, -90, 0).Move(HalfWidth + .02f, 0, 0);
        var lid = Shape.Box(new(-HalfWidth, .2f, .1f), new(HalfWidth, .24f, .8f));
        var header = Timber(new(-HalfWidth - .07f, .14f, .76f), new(HalfWidth + .07f, .3f, .84f), dice);
        var flaps = Shape.Many(9, i => Shape.Box(.18f, .2f, .008f, 0).Vary(dice).Askew(dice, 4).Turn(-20, 0, 0)
            .Move((i - 4) * .19f, .05f, .81f)).In(Palette.Leather);
        // MirrorX applies to the last strap alone, giving the pair under the boards at x .55 and
        // -.55.
        var lip = Strap(2 * HalfWidth + .1f, .075f, 11).Turn(0, 180, 0).Move(0, Slide - .025f, End + .02f)
            + Strap(2 * HalfWidth + .1f, .05f, 7).Turn(0, 180, 0).Move(0, .22f, .842f)
            + Strap(.85f, .06f, 4).Turn(-90, 90, 0).Move(.55f, Slide - .04f, .68f).MirrorX();
        // The frame is pitched by 28 degrees, so world up is turned back into it; with a plain
        // UnitY the chains would lean with the slide.
        var up = Layout.Issue.Rotation.Inverse().Rotate(Vector3.UnitY);
        var eye = new Vector3(HalfWidth + .02f, .02f, End - .03f);
        var chains = Shape.Chain([eye, eye + up * .7f], .1f).MirrorX().In(Palette.Iron);
        return (boards + header).In(Palette.Pine) + (cheek.MirrorX() + lid).In(Palette.Oak) + flaps + lip + chains;
    }
}

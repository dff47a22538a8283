/*
 * Builds the hand as a small tree of nodes: a fixed forearm, and a wrist that carries the palm and
 * five fingers, each with a fingertip node at its outer joint. Build collects the wrist, finger
 * and tip nodes for KarvoDragonHand, and each mesh is modelled around the joint that its node
 * stands on. The Fingers table feeds both Palm and AddFinger, so the flesh of the hand runs out to
 * the same knuckles that the fingers start from.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Dragon;

namespace Quenmar.Content.Creatures;

/// <summary>The dragon's hand, reaching toward -z. Its origin is on the floor, under the tray.</summary>
static class Claw
{
    static readonly Vector3 Wrist = new(.16f, 1.3f, .46f);

    /// <summary>From +x to -x: the knuckle in the wrist's space, the splay in degrees, and the size.</summary>
    static readonly (Vector3 Knuckle, float Splay, float Size)[] Fingers =
    [
        (new(.27f, -.03f, -.2f), -44, .86f),
        (new(.185f, .005f, -.39f), -16, .98f),
        (new(.01f, .015f, -.44f), 0, 1.06f),
        (new(-.165f, .005f, -.4f), 15, 1),
        (new(-.29f, -.025f, -.29f), 33, .84f),
    ];

    public static Node Build(Node dragon)
    {
        Node claw = dragon.Child("Collector's claw");
        // The forearm hangs from the claw and not from the wrist, so turning the wrist node leaves
        // it still.
        claw.Part("Forearm", Forearm(), at: Wrist);
        Node wrist = claw.Child("Wrist", Wrist);
        wrist.Part("Back of the hand", Palm());
        // ToArray makes AddFinger run once per finger. Left lazy, the two Select calls below would
        // each add another set of nodes.
        var joints = Fingers.Select(finger => AddFinger(wrist, finger.Knuckle, finger.Splay, finger.Size)).ToArray();
        claw.Add(new KarvoDragonHand
        {
            wrist = wrist,
            fingers = [.. joints.Select(joint => joint.Finger)],
            tips = [.. joints.Select(joint => joint.Tip)],
        });
        return claw;
    }

    static Shape Forearm()
    {
        // Runs from the far end down to the wrist at the origin and .06 past it, so that the arm
        // ends inside the hand.
        Vector3[] bone = Spline.Through(
            [(.5f, 3.4f, 2.2f), (.3f, 1.5f, 1.75f), (.08f, .32f, .95f), (0, 0, .3f), (0, 0, -.06f)]);
        static float Girth(float t) => float.Lerp(.6f, .16f, Ease.In(t, 1.7f));
        Shape spurs = Shape.Many(4, i =>
        {
            // The spurs stand at .88, .82, .76 and .70 of the path, each raised by the girth there
            // so that it roots on the surface.
            float t = .88f - .06f * i;
            Vector3 root = Spline.At(bone, t).Point + Vector3.UnitY * Girth(t);
            Vector3[] hook = Spline.Through([(0, 0, 0), (0, .12f, -.01f), (0, .24f, .06f)], 2);
            return DragonHide.Talon(hook, .045f).Move(root);
        });
        Shape arm = Shape.Tube(bone, Girth, sides: 12).In(DragonHide.Skin) + DragonHide.Armour(bone, Girth, 26, 7, 250);

        // The arm comes down from above the lintel, out of the dark, so that nobody sees where it ends.
        return (arm + spurs).Scale(1.3f, .85f, 1).Shade(point => 1 - .75f * Ease.Smooth(point.Y / 1.6f));
    }

    static Shape Palm()
    {
        var flesh = new Clay(blend: .07f).Limb(new(-.08f, 0, 0), new(.08f, 0, 0), .125f);
        Shape plates = Shape.Empty;
        foreach ((Vector3 knuckle, _, float size) in Fingers)
        {
            // Roots keep 42% of the knuckle's sideways offset, so the bones fan out: a knuckle at
            // x .27 starts from about x .113.
            var root = new Vector3(knuckle.X * .42f, .03f, -.02f);
            flesh.Limb(root, knuckle, .088f, .07f * size);
            plates += DragonHide.Armour([root, knuckle], t => float.Lerp(.112f, .084f * size, t), 5, 1, 72);
        }
        return (flesh.ToShape(detail: 20).In(DragonHide.Skin).Shade(.8f) + plates).Occluded(reach: .06f);
    }

    static (Node Finger, Node Tip) AddFinger(Node wrist, Vector3 knuckle, float splay, float size)
    {
        // The splay is baked into the meshes and into the fingertip's position, so both nodes
        // start without a rotation of their own. The joint is scaled and turned just as the upper
        // mesh is, which keeps the fingertip on its end.
        Quaternion turn = Rotations.Euler(0, splay, 0);
        var joint = new Vector3(0, .055f, -.2f);
        Node finger = wrist.Child("Finger", knuckle);
        finger.Part("Upper joint", Phalanx(joint, .072f, .062f).Scale(size).Turn(turn));
        Node tip = finger.Child("Fingertip", turn.Rotate(joint * size));
        tip.Part("Lower joint and talon", Fingertip().Scale(size).Turn(turn));
        return (finger, tip);
    }

    /// <summary>A length of finger, swollen at both joints, with a spur on its knuckle.</summary>
    static Shape Phalanx(Vector3 end, float radius, float endRadius)
    {
        Vector3[] bone = Spline.Of(5, t => end * t);
        float Girth(float t) => float.Lerp(radius, endRadius, t) * (1 - .17f * Ease.Arc(t));
        Shape flesh = Shape.Tube(bone, Girth, sides: 9) + Shape.Sphere(radius * 1.06f, 9);
        Shape spur = DragonHide.Talon(Spline.Through([(0, 0, 0), (0, .038f, .012f), (0, .06f, .05f)], 2), .023f);
        return flesh.In(DragonHide.Skin) + DragonHide.Armour(bone, Girth, 4, 1, 88) + spur.Move(0, radius * .8f, 0);
    }

    /// <summary>
    /// The talon starts at z -.1, short of the bone's end at -.125, so its root is buried in the
    /// flesh.
    /// </summary>
    static Shape Fingertip() =>
        Phalanx(new(0, -.04f, -.125f), .062f, .052f)
        + DragonHide.Talon(
            Spline.Through([(0, -.03f, -.1f), (0, -.06f, -.19f), (0, -.135f, -.255f), (0, -.235f, -.262f)]), .047f);
}

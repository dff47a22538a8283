/*
 * Hangs a lantern from the ghost's hand: a bronze frame, a candle, a flame card and a light. They
 * are children of one node whose origin is at the top of the ring, so the parts lie at negative
 * heights and turning that node swings the lantern as a whole.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Dragon;

namespace Quenmar.Content.Creatures;

/// <summary>The one solid, warm thing about the pedlar. It hangs from its ring.</summary>
static class GhostLantern
{
    /// <summary>The middle of the flame, from the ring.</summary>
    public static readonly Vector3 FlamePlace = new(0, -.34f, 0);

    public static void Build(Node ghost, Vector3 hand)
    {
        Node lantern = ghost.Child("Lantern", hand);
        lantern.Visual("Lantern frame", Frame(), Palette.Bronze).CastsShadows = false;
        Shape candle = Shape.Cone(.026f, .075f, 8, .023f).Move(0, -.47f, 0);
        lantern.Part("Candle", candle, Palette.Glow(Color.Hex(0xFFD9A0), .8f));
        var fire = new Material(Shader.Find(CreatureLibrary.FlameShader)!);
        // The card and the light share FlamePlace, which Ghost also passes to the spectral shader.
        lantern.Visual("Flame", Shape.Card(.44f, .44f), fire, FlamePlace);
        lantern.Child("Lantern Fire", FlamePlace).Add(new Light { Range = 1.5f });
        lantern.Add<GhostLanternFlame>();
    }

    static Shape Frame()
    {
        Shape ring = Shape.Torus(.05f, .008f, 12, 5).Turn(90, 0, 0).Move(0, -.045f, 0);
        Shape roof = Shape.Lathe(
            [(.14f, -.225f), (.135f, -.205f), (.06f, -.15f), (.035f, -.11f), (.045f, -.1f), (0, -.085f)], 6);
        Shape foot = Shape.Lathe([(0, -.54f), (.03f, -.505f), (.1f, -.49f), (.105f, -.465f), (0, -.465f)], 6);
        // One post leans out from the foot to the wider roof, its ends sunk in both; RingY repeats
        // it for the six sides.
        Shape post = Shape.Rod(new(.092f, -.47f, 0), new(.122f, -.22f, 0), .008f, sides: 5);
        return (ring + (roof + foot).Faceted() + post.RingY(6)).Occluded();
    }
}

using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>Text and flat marks for boards and paper, all read from -z.</summary>
static class Lettering
{
    /// <summary>
    /// Outcome names are set small and enlarged by their node, so that the width that translation allows
    /// a two-syllable Korean word also holds its English one.
    /// </summary>
    const float OutcomeNameScale = 1.15f;

    /// <summary>As lettered; the scene's localization finds them by these words.</summary>
    static readonly string[] OutcomeNames = ["파괴", "손상", "유지", "성공", "대성공"];

    /// <summary>Adds a text whose letters are <paramref name="em"/> metres high.</summary>
    public static WorldText Write(
        this Node parent, string name, Vector3 at, float em, Color ink,
        Align anchor = Align.MiddleCenter, int fontSize = 64) =>
        parent.Child(name, at).Add(new WorldText
        {
            FontSize = fontSize,
            CharacterSize = em * 10 / fontSize,
            Anchor = anchor,
            Color = ink,
            Bold = true,
        });

    /// <summary>Adds a fixed label, named by its words.</summary>
    public static WorldText Letter(this Node parent, string words, Vector3 at, float em, Color ink, Align anchor)
    {
        var text = parent.Write(words, at, em, ink, anchor);
        text.Text = words;
        return text;
    }

    public static WorldText OutcomeName(this Node parent, int outcome, Vector3 at, float em, Color ink, Align anchor)
    {
        var text = parent.Letter(OutcomeNames[outcome], at, em / OutcomeNameScale, ink, anchor);
        text.Node.LocalScale = new Vector3(OutcomeNameScale);
        return text;
    }

    /// <summary>An outline filled flat, as by a brush or a stamp.</summary>
    public static Shape Stamp(Outline outline, params Outline[] holes) =>
        Shape.Extrude(outline, .0002f, bevel: 0, holes).Without(Vector3.UnitZ, withinDegrees: 135);

    /// <summary>One pull of a pen along x, slightly bowed and thin at both ends.</summary>
    public static Shape Stroke(float length, float width) =>
        Stamp(Outline.Of((-.5f, -.25f), (-.2f, .6f), (.3f, .55f), (.5f, -.1f), (.25f, -.3f), (-.25f, -.35f))
            .Scale(length, width));

    public static Shape Cross(float size, float width) =>
        Stroke(size, width).Turn(0, 0, 50) + Stroke(size * .92f, width).Turn(0, 0, -44);

    /// <summary>Adds one more copy of a mark that many nodes share. Ink casts no shadow.</summary>
    public static Node Mark(
        this Node parent, string name, Mesh mesh, Material material, Vector3 at = default, float tilt = 0)
    {
        var node = parent.Child(name, at, new Vector3(0, 0, tilt));
        node.Add(new MeshVisual { Mesh = mesh, Material = material, CastsShadows = false });
        return node;
    }
}

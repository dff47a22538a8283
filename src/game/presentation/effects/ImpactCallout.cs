/*
 * Shows one word at a time from a stack of text layers that are built once and reused. Raise only
 * loads the word and restarts the age; Follow, which must run each frame, makes it visible, moves
 * it with the camera and hides it when its time is up. An age of Seconds or more means at rest.
 */
namespace Quenmar.Game.Presentation;

/// <summary>A word that pops up before the camera, rises and fades. A dark rim keeps it legible among sparks.</summary>
sealed class ImpactCallout
{
    const float Seconds = 0.85f;
    const int RimCopies = 8;
    const float RimWidth = 0.0016f;

    static readonly Color RimInk = new(0.06f, 0.01f, 0.09f);

    readonly Node node;
    readonly WorldText[] layers;
    float age = Seconds;

    public ImpactCallout(Node parent)
    {
        node = parent.Child("Great success impact callout");
        node.SetActive(false);
        layers = [Layer(node, order: 2), .. Enumerable.Range(0, RimCopies).Select(RimLayer)];
    }

    public void Raise(string word, Color ink, Font font)
    {
        age = 0;
        // The front layer sits on the holder node itself, which is how it is told from the rim
        // copies.
        foreach (var layer in layers)
            (layer.Text, layer.Font, layer.Color) = (word, font, layer.Node == node ? ink : RimInk);
    }

    public void Hide()
    {
        age = Seconds;
        node.SetActive(false);
    }

    public void Follow(Camera view)
    {
        float progress = age / Seconds;
        node.SetActive(progress < 1);
        if (progress >= 1)
            return;
        age += Clock.Delta;
        node.SetPose(view.ViewportToWorld(new Vector3(0.49f, 0.445f + 0.025f * progress, 0.45f)), view.Node.Rotation);
        node.LocalScale = new Vector3(1 + 0.28f * Ease.Arc(5 * progress));
        // Opaque for the first two thirds, about 0.57 seconds, then fading evenly to nothing.
        foreach (var layer in layers)
            layer.Color = layer.Color.WithAlpha(Maths.Clamp01(3 * (1 - progress)));
    }

    static WorldText Layer(Node holder, int order) => holder.Add(new WorldText
    {
        FontSize = 96,
        CharacterSize = 0.0025f,
        Anchor = Align.MiddleCenter,
        Bold = true,
        SortingOrder = order,
    });

    WorldText RimLayer(int index)
    {
        // Eight copies stand 45 degrees apart on a small circle behind the word.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / RimCopies);
        return Layer(node.Child("Rim", new Vector3(cos, sin, 0) * RimWidth), order: 1);
    }
}

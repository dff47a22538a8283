/*
 * Shows at most one relic model in a slot. SetRelic replaces the model when the relic's id
 * changes, and Reveal plays a rise that scales it up from almost nothing. The rise works from a
 * saved rest pose, so replacing a model or restarting the rise goes through CancelReveal first.
 * Separately, Pulse starts a countdown that Update turns into a fading glow on the strip.
 */
namespace Quenmar.Game.Room;

/// <summary>A place for one relic's model: an offer in the shop, or an owned relic on the shelf.</summary>
public sealed class VelkItemSlot : Component
{
    const float PulseSeconds = 0.45f;
    const float PulseGain = 6;
    const float RiseSeconds = 0.6f;
    const float RiseHeight = 0.13f;
    const float SmallestScale = 0.01f;
    const float ShelfDrop = 0.016f;

    static readonly Vector3 ShopOffset = new(0, -0.115f, 0.025f);
    static readonly Vector3 ShelfOffset = new(0, 0.028f, 0);
    static readonly Color PulseColor = new(1, 0.7f, 0.14f);
    static readonly Color EmptyCaption = new(0.5f, 0.48f, 0.43f);

    public int index;
    public bool shop;
    public Node? itemVisual;
    public WorldText? caption;
    public Visual? selectionStrip;
    public WorldText? emblem;

    string? visualId;
    Routine? reveal;
    Node? revealVisual;
    Vector3 revealRest;
    Vector3 revealScale;
    float procPulse;

    /// <summary>Flashes the strip, to show that this relic just reacted.</summary>
    public void Pulse() => procPulse = PulseSeconds;

    /// <summary>
    /// The same id again keeps the model and any rise in progress. The shop flag is read only while
    /// a model is built, so set it beforehand.
    /// </summary>
    public void SetRelic(KarvoItemDefinition? item)
    {
        if (item?.id != visualId)
        {
            CancelReveal();
            itemVisual?.Destroy();
            visualId = item?.id;
            itemVisual = item is null ? null : MakeModel(item);
        }
        emblem?.Node.SetActive(false);
        caption?.Color = item is null ? EmptyCaption : Color.White;
    }

    /// <summary>Makes the model pop up into view after a delay.</summary>
    public void Reveal(float delay)
    {
        if (itemVisual is null)
            return;
        // Puts a half-risen model back at its full pose, so that the pose saved below is the true
        // rest.
        CancelReveal();
        revealVisual = itemVisual;
        revealRest = itemVisual.LocalPosition;
        revealScale = itemVisual.LocalScale;
        reveal = Run(Appear(delay));
    }

    public void CancelReveal()
    {
        Stop(reveal);
        ShowRisen(1);
        revealVisual = null;
    }

    protected override void Update()
    {
        if (procPulse <= 0)
            return;
        // The countdown stops at exactly 0 and the colour is still written then, which turns the
        // glow off on the last step.
        procPulse = MathF.Max(0, procPulse - Clock.Delta);
        selectionStrip?.Overrides.SetColor("_EmissionColor", PulseGain * procPulse * PulseColor);
    }

    static void TintElement(List<Visual> parts, KarvoItemDefinition item)
    {
        var element = KarvoReworkRules.Element(item.id);
        if (string.IsNullOrEmpty(item.visual) || element == KarvoElement.Iron)
            return;
        var tint = Color.Lerp(KarvoReworkRules.Tint(element), Color.Grey(0.5f), 0.35f);
        foreach (var part in parts)
            part.Overrides.SetColor("_BaseColor", tint);
    }

    Node? MakeModel(KarvoItemDefinition item)
    {
        string name = string.IsNullOrEmpty(item.visual) ? item.id : item.visual;
        if (Resources.Load<Node>(ItemPaths.ModelFolder + name)?.Instantiate(Node) is not { } model)
            return null;
        model.SetLocalPose(shop ? ShopOffset : ShelfOffset, Quaternion.Identity);
        var parts = model.AllInChildren<Visual>();
        TintElement(parts, item);
        // Puts the model's lowest point ShelfDrop below the slot: with the slot at 1 and the
        // lowest point at 1.03, it moves by 1 - 0.016 - 1.03 = -0.046. Min would throw on an empty
        // list.
        if (!shop && parts.Count > 0)
            model.Position += Vector3.UnitY * (Node.Position.Y - ShelfDrop - parts.Min(part => part.Bounds.Min.Y));
        return model;
    }

    IEnumerator Appear(float delay)
    {
        ShowRisen(0);
        yield return Wait.Seconds(delay);
        yield return Tween.Over(RiseSeconds, ShowRisen);
    }

    void ShowRisen(float progress)
    {
        if (!revealVisual.IsAlive())
            return;
        float left = 1 - progress;
        // Goes from 0 to 1 but swells past 1 on the way: halfway, left is 0.5, which gives 1 - 0.3
        // + 0.35 = 1.05.
        float overshoot = 1 - 2.4f * left * left * left + 1.4f * left * left;
        revealVisual.LocalPosition = revealRest - Vector3.UnitY * RiseHeight * left * left * left;
        revealVisual.LocalScale = revealScale * MathF.Max(SmallestScale, overshoot);
    }
}

/*
 * Animates one relic from two inputs: a pulse set when a strike result names this relic, and the
 * amount it has stored, read from the room each frame. The pulse speeds the rotors and fades; the
 * stored amount sets the counter, the lit charges and the breathing. Only a relic in a slot that
 * is not the shop's shows stored values; elsewhere it has no counter and shows its charges all
 * lit.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>Brings a relic's model to life: it whirs when the relic reacts, and shows what it has stored.</summary>
public sealed class KarvoReactiveRelicVisual : Component
{
    const float PulseDecay = 2.3f;
    const float IdleSpin = 9;
    const float PulseSpin = 140;

    public string relicId = "";
    public Node[] rotors = [];
    public Node[] charges = [];
    public Node? moving;

    VelkKarvoRoom? room;
    WorldText? counter;
    Vector3 restScale;
    bool onShelf;
    float pulse;
    float phase;
    /// <summary>
    /// Null until the first Update, so the text is written once even when the stored amount is 0.
    /// </summary>
    int? shown;

    protected override void Start()
    {
        room = World.Find<VelkKarvoRoom>();
        onShelf = Node.GetInParents<VelkItemSlot>() is { shop: false };
        restScale = moving?.LocalScale ?? Vector3.One;
        if (room is null)
            return;
        // Subscribed before the shelf test, so a relic off the shelf still whirs when its id
        // reacts.
        room.StrikeResolved += OnStrike;
        if (!onShelf)
            return;
        counter = Node.Child("Stored effect", new Vector3(0, 0.038f, -0.115f)).Add(new WorldText
        {
            Font = room.anvilDisplay?.worldFont,
            FontSize = 64,
            CharacterSize = 0.004f,
            Anchor = Align.MiddleCenter,
            Color = new Color(0.95f, 0.71f, 0.35f),
        });
    }

    protected override void Update()
    {
        pulse = Maths.MoveTowards(pulse, 0, PulseDecay * Clock.Delta);
        int stored = Stored();
        if (counter is not null && stored != shown)
        {
            shown = stored;
            // The bellows store only a yes or no for the frenzy, so they get no number.
            counter.Text = stored > 0 && relicId != ItemIds.Bellows ? $"+{stored}" : "";
        }

        TurnRotors();
        // On the shelf, a stored amount of 2 lights charges 0 and 1.
        for (int i = 0; i < charges.Length; i++)
            charges[i].SetActive(!onShelf || i < stored);
        // Summed frame by frame, so a change of speed does not make the breathing jump. Pulse 1
        // with 1 stored gives 15.2 radians a second.
        phase += Clock.Delta * (12 * pulse + 2 + 1.2f * stored);
        Breathe(stored);
    }

    protected override void OnDestroyed() => room?.StrikeResolved -= OnStrike;

    void OnStrike(KarvoStrikeResult result)
    {
        if (result.Reactions().Any(proc => proc.item == relicId))
            pulse = 1;
    }

    int Stored() => room is null || !onShelf ? 0 : relicId switch
    {
        ItemIds.Grudge => room.Campaign.grudgeTickets,
        ItemIds.Rage => room.OnAnvil?.effects.heldGreatLevels ?? 0,
        ItemIds.RoyalSeal => room.OnAnvil?.effects.royalLevels ?? 0,
        ItemIds.Bellows => room.InFever ? 1 : 0,
        _ => 0,
    };

    /// <summary>Neighbours turn against each other, like meshed gears.</summary>
    void TurnRotors()
    {
        // From 9 degrees a second at rest to 149 at full pulse.
        float degrees = (IdleSpin + PulseSpin * pulse) * Clock.Delta;
        for (int i = 0; i < rotors.Length; i++)
            rotors[i].LocalRotation *= Rotations.Euler(0, 0, i % 2 == 0 ? -degrees : degrees);
    }

    void Breathe(int stored)
    {
        // Rage grows by 1.3 percent for each stored level up to 12, which keeps the model from
        // swelling without limit.
        if (relicId == ItemIds.Rage)
            moving?.LocalScale = restScale * (1 + 0.013f * Math.Min(stored, 12) + 0.1f * Ease.Arc(pulse));
        else if (relicId == ItemIds.Bellows)
            moving?.LocalScale = restScale * new Vector3(1, 1 + (stored > 0 ? 0.25f : 0.025f) * MathF.Sin(phase), 1);
    }
}

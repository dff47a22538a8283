/*
 * Mirrors the campaign's credits, reroll price and offers on the vending machine every frame.
 * Created records the rest positions, so the nodes and texts must be assigned before it runs.
 * Update then hands the campaign to the Show methods, which rewrite texts only when their values
 * change, while two countdown timers drive the hop of the credits and the dip of the button.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The vending machine's credit counter, reroll price, price icons and red button.</summary>
public sealed class KarvoRelicVending : Component
{
    const float HopSeconds = 0.32f;
    const float HopHeight = 0.025f;
    const float DipSeconds = 0.24f;
    const float DipDepth = 0.018f;

    static readonly Color CounterInk = new(0.88f, 0.81f, 0.63f);
    static readonly Color HoppingInk = new(1, 0.95f, 0.73f);

    public VelkKarvoRoom room = null!;
    public Node intake = null!;
    public Node redButton = null!;
    public WorldText creditText = null!;
    public WorldText rerollText = null!;
    public Node[] priceIcons = [];

    Vector3 textRest;
    Vector3 buttonRest;
    /// <summary>
    /// Null means that nothing has been shown yet, which tells the first display apart from a real
    /// change.
    /// </summary>
    int? previousCredits;
    (int Language, bool Starter, bool Free, double Price)? previousReroll;
    float countPulse;
    float buttonPulse;

    /// <summary>
    /// Only starts the dip; the reroll itself is not done here. Pressing again restarts the
    /// movement.
    /// </summary>
    public void PressReroll() => buttonPulse = DipSeconds;

    protected override void Created()
    {
        textRest = creditText.Node.LocalPosition;
        buttonRest = redButton.LocalPosition;
    }

    protected override void Update()
    {
        var run = room.Campaign;
        ShowCredits(run.swordCredits);
        buttonPulse = MathF.Max(0, buttonPulse - Clock.Delta);
        // The offset is added to the recorded rest position, not to the current one, so the button
        // can't drift over repeated presses.
        redButton.LocalPosition = buttonRest + Vector3.UnitZ * DipDepth * Ease.Arc(buttonPulse / DipSeconds);
        ShowRerollPrice(run);
        ShowPriceIcons(run);
    }

    void ShowCredits(int credits)
    {
        if (credits != previousCredits)
        {
            // The opening count appears without a hop; later changes, up or down, start one.
            countPulse = previousCredits is null ? 0 : HopSeconds;
            previousCredits = credits;
            creditText.Text = Figures.Invariant(credits, "00");
        }

        countPulse = MathF.Max(0, countPulse - Clock.Delta);
        // Runs from 1 down to 0, so the text is brightest at the change and fades back. With 0.16
        // seconds left it is 0.5, halfway between the inks.
        float hop = countPulse / HopSeconds;
        creditText.Node.LocalPosition = textRest + Vector3.UnitY * HopHeight * Ease.Arc(hop);
        creditText.Color = Color.Lerp(CounterInk, HoppingInk, hop);
    }

    void ShowRerollPrice(KarvoCampaign run)
    {
        bool starter = run.StarterRelicPending;
        bool free = run.FreeRerollAvailable;
        // The price counts as 0 while it isn't displayed, so changes to it then cause no rewrite.
        double price = starter || free ? 0 : run.RerollPrice;
        var reroll = (KarvoLocalization.Version, starter, free, price);
        if (reroll == previousReroll)
            return;
        previousReroll = reroll;
        // A pending starter relic takes precedence over a free reroll.
        if (starter)
            rerollText.Text = Figures.None;
        else
            rerollText.Text = free ? KarvoLocalization.T(TextKeys.VendingFreeReroll) : Figures.Gold(price);
    }

    void ShowPriceIcons(KarvoCampaign run)
    {
        bool selling = !run.StarterRelicPending && room.shopPresentationReady && run.shopping;
        // Icons beyond the offers, and those of null or sold offers, are switched off.
        for (int i = 0; i < priceIcons.Length; i++)
            priceIcons[i].SetActive(selling && i < run.offers.Length && run.offers[i] is { sold: false });
    }
}

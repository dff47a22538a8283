/*
 * Present redraws the board and decides whether the readouts start afresh or the value merely
 * counts on, by comparing the sword's serial and canRoll with the last ones shown. Created must
 * come first, since it makes the identity text, shard pool, tile colours and pegs that later calls
 * use. Update then moves the count, fits the texts and runs the pulse, and LateUpdate lets the
 * start screen or the charge demo draw over the result. Strikes arrive through the room's event
 * while the component is enabled.
 */
using Quenmar.Game.Room;
using Quenmar.Game.SwordLook;

namespace Quenmar.Game.Presentation;

/// <summary>The board beside the anvil: the sword's name, grade and value, and the odds of the next strike.</summary>
public sealed partial class KarvoAnvilDisplay : Component
{
    const int NoSword = -1;

    /// <summary>A serial that no sword has, so that the next presentation starts afresh.</summary>
    const int Stale = -2;

    const float BarLength = 1.27f;
    const float BarGap = 0.002f;

    static readonly Color GradeInk = new(0.98f, 0.88f, 0.62f);
    static readonly Color IdleResultInk = new(0.64f, 0.63f, 0.57f);
    static readonly Color IdleOddsInk = new(0.34f, 0.34f, 0.31f);

    public VelkKarvoRoom room = null!;
    public WorldText gradeText = null!;
    public WorldText valueText = null!;
    public WorldText resultText = null!;
    public WorldText streakText = null!;
    public WorldText contextText = null!;
    /// <summary>
    /// Indexed by the number of the KarvoOutcome. The ticket bar takes its colours from here, so
    /// there must be at least as many tiles as segments.
    /// </summary>
    public KarvoProbabilityTile[] tiles = [];
    public Node[] probabilitySegments = [];
    public Material fragmentMaterial = null!;
    public Font? worldFont;

    KarvoBreakFragments fragments = null!;
    int serial = NoSword;
    /// <summary>
    /// True while a sword is shown. A break clears it before the next Present.
    /// </summary>
    bool populated;
    bool lastCanRoll;

    public KarvoChances DisplayedChances { get; private set; }

    public static Color OutcomeColor(KarvoOutcome outcome) => outcome switch
    {
        KarvoOutcome.Destruction => new Color(0.92f, 0.12f, 0.1f),
        KarvoOutcome.Damage => new Color(1, 0.38f, 0.025f),
        KarvoOutcome.Hold => new Color(0.25f, 1, 0.43f),
        KarvoOutcome.Success => new Color(0.26f, 0.67f, 1),
        _ => new Color(0.84f, 0.38f, 1),
    };

    /// <summary>Redraws everything for the sword on the anvil, or for an empty anvil.</summary>
    public void Present(VelkSword? sword, KarvoChances chances, bool canRoll)
    {
        // Neither the serial nor the displayed chances are updated on this path.
        if (startScreenLayout)
        {
            PresentStartScreen();
            return;
        }

        int nextSerial = sword?.serial ?? NoSword;
        // A change of canRoll alone also clears the last strike's result.
        bool changed = nextSerial != serial || canRoll != lastCanRoll;
        (serial, lastCanRoll, populated) = (nextSerial, canRoll, sword is not null);
        DisplayedChances = chances;

        ShowSwordName(sword);
        gradeText.Text = sword is null ? Figures.None : $"+{sword.grade}";
        if (sword is null)
            DarkenPegs();
        // For the same sword, the count restarts from the figure now on show, so it does not jump.
        // A value that already is the target leaves a running count alone.
        if (changed)
            ResetReadouts(sword?.value ?? 0);
        else if (sword is not null && Math.Abs(sword.value - targetValue) > 0.01)
            StartValueTween(shownValue, sword.value);
        valueText.Text = populated ? Figures.Gold(shownValue) : Figures.None + " G";
        contextText.Text = "";
        // Odds need both a sword and leave to roll; otherwise the tiles show the empty figure.
        ShowOdds(chances, canRoll && populated);
        ShowTicketBar(chances, canRoll && populated);
    }

    public void ResetForRound()
    {
        tallying = false;
        valueT = 1;
        StopPulse();
        // Makes the next Present count as a change, even for the same sword or an empty anvil.
        serial = Stale;
    }

    public void EmitFragments(VelkSword sword, Vector3 steelOrigin) => fragments.Emit(steelOrigin);

    protected override void Created()
    {
        ApplyIdentityLayout();
        fragments = Node.Child("Pooled karvo fragments").Add<KarvoBreakFragments>();
        fragments.Initialize(fragmentMaterial);
        KarvoScrapVisual.Warm();
        for (int i = 0; i < tiles.Length; i++)
        {
            tiles[i].color = OutcomeColor((KarvoOutcome)i);
            // Taken before anything rescales the tile, as the start screen returns to this scale.
            tiles[i].restScale = tiles[i].root.LocalScale;
        }

        BuildPegs();
    }

    /// <summary>
    /// Paired with OnDisabled, so that switching the component off and on does not leave OnStrike
    /// subscribed twice.
    /// </summary>
    protected override void OnEnabled() => room.StrikeResolved += OnStrike;

    protected override void Start() => room.RefreshDisplays();

    protected override void Update()
    {
        // The count comes before the fitting, so that a figure that has just grown wider is fitted
        // in the same frame.
        AdvanceValueTween();
        // The start screen gives the result text another place and size, which this would undo.
        if (!startScreenLayout)
            FitReadouts();
        AdvancePulse();
    }

    protected override void LateUpdate()
    {
        // Drawn after Update, so that the title wins over what the pulse did to the result text.
        // The start screen also takes precedence over the charge demo.
        if (startScreenLayout)
            PresentStartScreen();
        else if (TutorialChargeDemoActive)
            StepChargeDemo();
    }

    protected override void OnDisabled() => room.StrikeResolved -= OnStrike;

    /// <summary>
    /// BuildPegs made this material for the board, so the board destroys it.
    /// </summary>
    protected override void OnDestroyed() => pegMaterial.Destroy();

    void ResetReadouts(double value)
    {
        SnapValue(value);
        StopPulse();
        resultText.Text = "";
        resultText.Color = IdleResultInk;
        streakText.Text = "";
        gradeText.Color = GradeInk;
    }

    void ShowOdds(KarvoChances chances, bool live)
    {
        for (int i = 0; i < tiles.Length; i++)
        {
            string odds = live ? Figures.Invariant(chances.Percent(i), "0.0") + "%" : Figures.None;
            tiles[i].Show(KarvoEnhancementBalance.Label((KarvoOutcome)i), odds);
            // Only an empty board gets this ink, not a sword that cannot be rolled.
            if (!populated)
                tiles[i].percent.Color = IdleOddsInk;
        }
    }

    void ShowTicketBar(KarvoChances chances, bool live)
    {
        // The bar is centred on x = 0 and filled from -0.635. An outcome with half the tickets is
        // 0.635 wide and, if first, has its centre at -0.3175.
        float start = -BarLength / 2;
        for (int i = 0; i < probabilitySegments.Length; i++)
        {
            var segment = probabilitySegments[i];
            float width = live ? chances[i] * BarLength / KarvoChances.Tickets : 0;
            segment.LocalPosition = new Vector3(start + width / 2, -0.257f, -0.065f);
            // The gap shortens only the drawn piece, while start advances by the full width, so
            // gaps do not add up. The lower bound keeps the scale positive when the width is
            // smaller than the gap.
            segment.LocalScale = new Vector3(MathF.Max(0.00001f, width - BarGap), 0.009f, 0.002f);
            segment.SetActive(width > 0.001f);
            start += width;

            var paint = segment.Get<Visual>()!.Overrides;
            paint.SetColor("_BaseColor", tiles[i].color);
            paint.SetColor("_EmissionColor", tiles[i].color * 0.65f);
        }
    }
}

/*
 * Two sources can drive the pegs and the streak readout. ShowRuntimeState follows the sword's live
 * charge and frenzy, while StepChargeDemo plays a timed script, and the live path returns early as
 * long as the demo is active. Live painting goes through ShowPegs, which skips a state already
 * recorded in shownCharge. The demo paints pegs directly and leaves that record untouched, so
 * DarkenPegs has to clear it when the demo ends. BuildPegs must run before any of this, because it
 * fills chainPegs.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

// The frenzy charge: ten pegs and a readout, which the tutorial borrows for its demonstration.
public sealed partial class KarvoAnvilDisplay
{
    public const float TutorialChargeDemoSeconds = 3.4f;

    const int PegCount = 10;
    const float PegGlow = 0.5f;
    const float FeverPegGlow = 1.8f;
    const float DemoLeadSeconds = 0.35f;
    const float DemoStepSeconds = 0.25f;
    /// <summary>
    /// The tenth peg lights at 0.35 + 9 * 0.25 = 2.6 seconds, which leaves 0.8 seconds for the row
    /// flash before TutorialChargeDemoSeconds is up.
    /// </summary>
    const float DemoFullSeconds = DemoLeadSeconds + (PegCount - 1) * DemoStepSeconds;

    /// <summary>The last moments of a frenzy still protect the sword, but are neither shown nor counted.</summary>
    const float HiddenFeverSeconds = 0.2f;

    /// <summary>
    /// Eleven labels, from "0 / 10" to "10 / 10", so the lit count is itself the index and no
    /// string is built per frame.
    /// </summary>
    static readonly string[] ChargeLabels = [.. Enumerable.Range(0, PegCount + 1).Select(n => $"{n} / {PegCount}")];

    readonly MeshVisual[] chainPegs = new MeshVisual[PegCount];
    Material pegMaterial = null!;
    (int Lit, bool Fever)? shownCharge;
    (int Tenths, string Text) countdown = (-1, "");
    bool lastFever;

    float tutorialChargeStarted;
    string tutorialPreviousText = "";
    Color tutorialPreviousColor;

    public bool TutorialChargeDemoActive { get; private set; }

    public int TutorialChargeDemoCount { get; private set; }

    /// <summary>Follows the anvil sword's charge and frenzy; called every frame.</summary>
    public void ShowRuntimeState(VelkSword sword, bool fever)
    {
        if (TutorialChargeDemoActive)
            return;
        // On the start screen the same text holds the title, which a sword's name would overwrite.
        if (!startScreenLayout)
            ShowSwordName(sword);

        var effects = sword.effects;
        float now = Clock.Time;
        bool visible = KarvoReworkRules.FeverVisible(effects, now);
        bool blazing = visible && KarvoReworkRules.FeverEnvelope(KarvoReworkRules.FeverAge(effects, now)) > 0;
        // The clamp keeps the charge a valid index into ChargeLabels.
        int charge = Math.Clamp(effects.charge, 0, PegCount);
        if (visible)
            streakText.Text = Countdown(effects.feverUntil - now - HiddenFeverSeconds);
        else
            streakText.Text = charge < PegCount ? ChargeLabels[charge] : KarvoLocalization.T(TextKeys.BoardFrenzyReady);
        // A frenzy that is on but not blazing shows an empty row rather than the charge.
        ShowPegs(blazing ? PegCount : fever ? 0 : charge, fever);

        // The room is asked to refresh only when the frenzy begins or ends, not on each frame.
        if (fever == lastFever)
            return;
        lastFever = fever;
        room.RefreshDisplays();
    }

    public void BeginTutorialChargeDemo()
    {
        // A second start would save the demo's own text and colour as the ones to restore.
        if (TutorialChargeDemoActive)
            return;
        TutorialChargeDemoActive = true;
        tutorialChargeStarted = Clock.Time;
        tutorialPreviousText = streakText.Text;
        tutorialPreviousColor = streakText.Color;
        StepChargeDemo();
    }

    public void EndTutorialChargeDemo()
    {
        if (!TutorialChargeDemoActive)
            return;
        // Cleared first, since ShowRuntimeState below would otherwise return without drawing the
        // sword.
        TutorialChargeDemoActive = false;
        TutorialChargeDemoCount = 0;
        streakText.Text = tutorialPreviousText;
        streakText.Color = tutorialPreviousColor;
        DarkenPegs();
        if (room.OnAnvil is { } sword)
            ShowRuntimeState(sword, room.InFever);
    }

    /// <summary>Each peg flashes as it lights, and the full row flashes once more.</summary>
    void StepChargeDemo()
    {
        float time = MathF.Max(0, Clock.Time - tutorialChargeStarted);
        // At 0 seconds the floor gives -2, plus 1 is -1, clamped to 0. At 0.9 seconds 0.55 / 0.25
        // floors to 2, so three pegs are lit.
        int lit = Math.Clamp(Maths.FloorToInt((time - DemoLeadSeconds) / DemoStepSeconds) + 1, 0, PegCount);
        TutorialChargeDemoCount = lit;
        streakText.Text = ChargeLabels[lit];
        streakText.Color = lit == PegCount ? new Color(1, 0.83f, 0.4f) : tutorialPreviousColor;

        float rowFlash = lit == PegCount ? 0.7f * MathF.Max(0, 1 - (time - DemoFullSeconds) / 0.8f) : 0;
        for (int i = 0; i < PegCount; i++)
        {
            // A peg's glow starts at 0.5 + 1.2 = 1.7 and is back to 0.5 one step later. The flash
            // computed for a peg still to come is discarded below.
            float flash = 1.2f * MathF.Max(0, 1 - (time - DemoLeadSeconds - DemoStepSeconds * i) / DemoStepSeconds);
            PaintPeg(i, i < lit ? PegGlow + flash + rowFlash : 0);
        }
    }

    string Countdown(float seconds)
    {
        int tenths = Maths.RoundToInt(MathF.Max(0, seconds) * 10);
        // The text is rebuilt only when the tenth changes. The initial -1 cannot match, as the
        // seconds are floored at zero.
        if (tenths != countdown.Tenths)
            countdown = (tenths, $"{tenths / 10f:0.0}s");
        return countdown.Text;
    }

    void BuildPegs()
    {
        pegMaterial = Material.Lit(Color.White);
        pegMaterial.Emission = Color.Black;
        for (int i = 0; i < PegCount; i++)
        {
            var peg = Node.Child($"Frenzy charge {i}", new Vector3(0.12f + 0.047f * i, -0.043f, -0.078f));
            peg.LocalScale = new Vector3(0.024f, 0.017f, 0.009f);
            chainPegs[i] = peg.Add(
                new MeshVisual { Mesh = Primitives.Cube, Material = pegMaterial, CastsShadows = false });
        }

        DarkenPegs();
    }

    void DarkenPegs()
    {
        shownCharge = null;
        ShowPegs(0, fever: false);
    }

    void ShowPegs(int lit, bool fever)
    {
        if (shownCharge == (lit, fever))
            return;
        shownCharge = (lit, fever);
        for (int i = 0; i < PegCount; i++)
            PaintPeg(i, i >= lit ? 0 : fever ? FeverPegGlow : PegGlow);
    }

    /// <summary>A peg with no glow is dark.</summary>
    void PaintPeg(int index, float glow)
    {
        // The pegs share one material, so their colours are set as overrides per peg.
        var paint = chainPegs[index].Overrides;
        paint.SetColor("_BaseColor", glow > 0 ? new Color(1, 0.69f, 0.15f) : new Color(0.11f, 0.1f, 0.07f));
        paint.SetColor("_EmissionColor", glow > 0 ? new Color(1, 0.48f, 0.03f) * glow : Color.Black);
    }
}

using Quenmar.Game.Presentation;

namespace Quenmar.Game.Room;

// The one-line screen notice, and the readouts that follow the run.
public sealed partial class VelkKarvoRoom
{
    const float RefusalSeconds = 3.2f;

    /// <summary>The value of the sword on the anvil or in hand, as last shown.</summary>
    public double value = 320;

    string message = "";
    float messageUntil;

    public static string StartLabel => KarvoLocalization.T(TextKeys.StartLabel);

    /// <summary>The notice on screen now, or empty text.</summary>
    public string Notice => Clock.Time < messageUntil ? message : "";

    /// <summary>Counts the refreshes, so that the overlay knows when to word its texts again.</summary>
    internal int DisplayRevision { get; private set; }

    public void Notify(string text, float duration)
    {
        message = text;
        messageUntil = Clock.Time + duration;
    }

    public void ClearLocalizedNotice()
    {
        message = "";
        messageUntil = 0;
    }

    /// <summary>Brings values, quota, board, labels and shelves in line after any change to a sword or run.</summary>
    public void RefreshDisplays()
    {
        DisplayRevision++;
        if (!StartScreenActive && enhancementBalance is not null)
            quota = campaign.Quota;
        RefreshSwordValues();
        RequestCheckpoint();
        ShowFocusedSword();
        ledgerText.Text = KarvoLocalization.T(TextKeys.LedgerQuota) + Money(quota)
            + KarvoLocalization.T(TextKeys.LedgerDelivered) + Money(delivered) + " G";
        qualityText?.Text = "";
        riskText?.Text = "";
        windowText?.Text = "";
        RefreshShelves();
    }

    static string Money(double gold) => KarvoEnhancementBalance.Money(gold);

    /// <summary>Shows why an action is refused. Always false, for the action to return.</summary>
    bool Refuse(string key)
    {
        Notify(KarvoLocalization.T(key), RefusalSeconds);
        return false;
    }

    /// <summary>Shows and sounds a refusal by the rules. Always false, for the action to return.</summary>
    bool Deny(string reason, float seconds = RefusalSeconds)
    {
        Notify(reason, seconds);
        sound.PlayCue(VelkKarvoAudio.Cue.ActionDenied, view.Node.Position);
        return false;
    }

    void RefreshSwordValues()
    {
        if (StartScreenActive)
            return;

        // An offered sword keeps the value that was added to the day's tribute.
        foreach (var sword in swords)
        {
            if (!sword.broken && !offered.Contains(sword))
                KarvoEconomy.RefreshValue(sword, campaign, enhancementBalance);
        }
    }

    void ShowFocusedSword()
    {
        var focused = OnAnvil ?? Held;
        value = focused?.value ?? 0;
        if (anvilDisplay is not null && enhancementBalance is not null)
            anvilDisplay.Present(OnAnvil, CurrentChances, OnAnvil is not null && !AtGradeCap(OnAnvil) && !runComplete);
        else
            valueText?.Text = focused is null ? "—" : Money(value) + " G";
    }

    void FlickerFurnace()
    {
        float flicker = 0.94f + 0.12f * Noise.Perlin(2 * Clock.Time, 13);
        float ghostChill = 1 - 0.5f * Maths.Clamp01(merchant?.Presence ?? 0);
        furnaceLight.Intensity = furnaceIntensity * flicker * ghostChill;
    }

    void ShowAnvilState()
    {
        if (OnAnvil is null)
            return;
        OnAnvil.SetGlow(OnAnvil.KarvoHeat);
        anvilDisplay?.ShowRuntimeState(OnAnvil, InFever);
    }
}

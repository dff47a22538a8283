/*
 * Applies the game's rules to plain sword objects, so that a policy can play a contract without a
 * scene. A caller repeats OpenDay, the policy's moves and RingBell until Run.finished is set. Run
 * carries the campaign from day to day, and swords left unoffered stay in the list, while the
 * clock and the delivered sum start again each day. Only Strike moves the clock, which helps
 * decide whether a sword is in a frenzy.
 */
using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>The smithy on paper: the real rules in the room's order, with no scene and no waiting.</summary>
sealed class PaperSmithy : ISmithy
{
    /// <summary>A player's delay on top of the hammer's own, which decides how many strikes fit in a frenzy.</summary>
    const float ReactionSeconds = 0.03f;

    public static readonly Func<double> Draw = () => Rng.Value;

    readonly KarvoEnhancementBalance balance = new();
    readonly List<ISword> swords = [];
    float now;
    double delivered;

    public PaperSmithy()
    {
        Run.BeginRound();
        Run.OpenStarterRelics(Draw);
    }

    public KarvoCampaign Run { get; } = new();

    public IReadOnlyList<ISword> Swords => swords;

    public double StillOwed => Run.Quota - delivered;

    public void OpenDay()
    {
        (now, delivered) = (0, 0);
        // Only the first sword of the supply has supplyGrade; the others have supplyAllGrade.
        for (int i = 0; i < Run.SwordSupply; i++)
            swords.Add(new PlainSword { grade = i == 0 ? Run.supplyGrade : Run.supplyAllGrade });
        RefreshValues();
    }

    public void RingBell()
    {
        Run.Settle(delivered);
        Run.NextRound();
    }

    public bool AtGradeCap(ISword sword) => sword.grade >= KarvoEconomy.GradeCap(balance);

    public void LayOnAnvil(ISword sword) => KarvoEconomy.PrimeSword(sword, Run, balance);

    public double BreakChance(ISword sword) =>
        KarvoEconomy.Chances(sword, Run, InFrenzy(sword)).destruction / (double)KarvoChances.Tickets;

    public void Strike(ISword sword, bool rewindBreak = false)
    {
        // The memory must be taken before the strike changes anything, and only when a rewind
        // charge is there to pay for it.
        var memory = rewindBreak && Run.rewindCharges > 0 ? new KarvoStrikeMemory(sword, Run) : null;
        KarvoEconomy.StartFever(sword, Run, now);
        bool frenzy = InFrenzy(sword);
        var outcome = KarvoEconomy.Chances(sword, Run, frenzy).Roll(Rng.Range(0, KarvoChances.Tickets));
        KarvoEconomy.Apply(sword, outcome, Run, balance, Draw, frenzy);
        if (sword.effects.duplicateRequested)
            swords.Add(TwinOf(sword));

        // The clock moves by the hammer's interval, divided by the speed, plus the reaction time,
        // and only then is the frenzy checked for its end.
        now += KarvoReworkRules.StrikeInterval / KarvoReworkRules.Speed(Run, frenzy) + ReactionSeconds;
        KarvoEconomy.FinishFever(sword, Run, balance, now);
        Run.Record.Observe(sword);
        if (sword.broken && memory != null)
        {
            memory.Restore(Run, now);
            Run.AddUses(ItemIds.Rewind, -1);
        }
        // Tested again because a rewind may have mended the sword. One still broken leaves through
        // Offer, which adds its value to the day's sum but does not count its grade.
        if (sword.broken)
            Offer(sword);
    }

    public bool Use(string consumable, ISword sword) =>
        Run.Uses(consumable) > 0 && Run.UseConsumable(consumable, sword, balance, InFrenzy(sword)) == null;

    public void Offer(ISword sword)
    {
        swords.Remove(sword);
        delivered += sword.value;
        if (!sword.broken)
            Run.roundOfferedGrade = Math.Max(Run.roundOfferedGrade, sword.grade);
    }

    public void Feed(ISword sword)
    {
        swords.Remove(sword);
        Run.DepositCredit(sword);
    }

    public void Reroll() => Run.Reroll(Draw);

    public void Discard(int slot) => Run.RemoveRelic(slot);

    public bool BuyRelic(int offer)
    {
        // A null answer means that the purchase went through. Values are worked out with Run, so
        // they are refreshed after it.
        bool bought = Run.Purchase(offer) == null;
        RefreshValues();
        return bought;
    }

    public bool BuyWare(int index)
    {
        if (Run.PurchaseMerchant(index, canReceiveSword: true) != null)
            return false;

        if (Run.merchantOffers[index] is { IsSword: true } ware)
        {
            swords.Add(new PlainSword
            {
                grade = ware.grade,
                worldTree = ware.id == ItemIds.WorldTree,
                seafood = ware.id == ItemIds.Seafood,
                funerary = ware.id == ItemIds.Funerary,
            });
            RefreshValues();
        }
        return true;
    }

    bool InFrenzy(ISword sword) => KarvoReworkRules.Fever(sword.effects, now);

    void RefreshValues() => swords.ForEach(sword => KarvoEconomy.RefreshValue(sword, Run, balance));

    static PlainSword TwinOf(ISword sword)
    {
        var twin = new PlainSword();
        KarvoSavedSword.Capture(sword).Apply(twin);
        // The twin is copied after the strike has been applied, and would otherwise share the end
        // of a running frenzy.
        twin.effects.feverUntil = 0;
        return twin;
    }
}

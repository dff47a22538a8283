using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>The smithy on paper: the real rules in the room's order, with no scene and no waiting.</summary>
sealed class PaperSmithy
{
    /// <summary>A player's delay on top of the hammer's own, which decides how many strikes fit in a frenzy.</summary>
    const float ReactionSeconds = 0.03f;

    public static readonly Func<double> Draw = () => Rng.Value;

    readonly KarvoEnhancementBalance balance = new();
    float now;
    double delivered;

    public PaperSmithy()
    {
        Run.BeginRound();
        Run.OpenStarterRelics(Draw);
    }

    public KarvoCampaign Run { get; } = new();

    /// <summary>Every whole sword in the room that has not been offered.</summary>
    public List<PlainSword> Swords { get; } = [];

    public double StillOwed => Run.Quota - delivered;

    public void OpenDay()
    {
        (now, delivered) = (0, 0);
        for (int i = 0; i < Run.SwordSupply; i++)
            Swords.Add(new PlainSword { grade = i == 0 ? Run.supplyGrade : Run.supplyAllGrade });
        RefreshValues();
    }

    public void RingBell()
    {
        Run.Settle(delivered);
        Run.NextRound();
    }

    public bool AtGradeCap(PlainSword sword) => sword.grade >= KarvoEconomy.GradeCap(balance);

    public void LayOnAnvil(PlainSword sword) => KarvoEconomy.PrimeSword(sword, Run, balance);

    public double BreakChance(PlainSword sword) =>
        KarvoEconomy.Chances(sword, Run, InFrenzy(sword)).destruction / (double)KarvoChances.Tickets;

    /// <summary>One strike. A break is rewound when the player wishes it and has the means.</summary>
    public void Strike(PlainSword sword, bool rewindBreak = false)
    {
        var memory = rewindBreak && Run.rewindCharges > 0 ? new KarvoStrikeMemory(sword, Run) : null;
        KarvoEconomy.StartFever(sword, Run, now);
        bool frenzy = InFrenzy(sword);
        var outcome = KarvoEconomy.Chances(sword, Run, frenzy).Roll(Rng.Range(0, KarvoChances.Tickets));
        KarvoEconomy.Apply(sword, outcome, Run, balance, Draw, frenzy);
        if (sword.effects.duplicateRequested)
            Swords.Add(TwinOf(sword));

        now += KarvoReworkRules.StrikeInterval / KarvoReworkRules.Speed(Run, frenzy) + ReactionSeconds;
        KarvoEconomy.FinishFever(sword, Run, balance, now);
        Run.Record.Observe(sword);
        if (sword.broken && memory != null)
        {
            memory.Restore(Run, now);
            Run.AddUses(ItemIds.Rewind, -1);
        }
        if (sword.broken)
            Offer(sword);
    }

    public bool Use(string consumable, PlainSword sword) =>
        Run.Uses(consumable) > 0 && Run.UseConsumable(consumable, sword, balance, InFrenzy(sword)) == null;

    public void Offer(PlainSword sword)
    {
        Swords.Remove(sword);
        delivered += sword.value;
        if (!sword.broken)
            Run.roundOfferedGrade = Math.Max(Run.roundOfferedGrade, sword.grade);
    }

    public void Feed(PlainSword sword)
    {
        Swords.Remove(sword);
        Run.DepositCredit(sword);
    }

    public bool BuyRelic(int offer)
    {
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
            Swords.Add(new PlainSword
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

    bool InFrenzy(PlainSword sword) => KarvoReworkRules.Fever(sword.effects, now);

    void RefreshValues() => Swords.ForEach(sword => KarvoEconomy.RefreshValue(sword, Run, balance));

    static PlainSword TwinOf(PlainSword sword)
    {
        var twin = new PlainSword();
        KarvoSavedSword.Capture(sword).Apply(twin);
        twin.effects.feverUntil = 0;
        return twin;
    }
}

using Quenmar.Game.Rules;

namespace Quenmar.Workbench.Balance;

/// <summary>What a policy can see and do in a day, on paper or in the real room.</summary>
interface ISmithy
{
    KarvoCampaign Run { get; }

    /// <summary>Every whole sword in the room that has not been offered.</summary>
    IReadOnlyList<ISword> Swords { get; }

    double StillOwed { get; }

    bool AtGradeCap(ISword sword);

    double BreakChance(ISword sword);

    void LayOnAnvil(ISword sword);

    /// <summary>One strike. A break is rewound when the player wishes it and has the means.</summary>
    void Strike(ISword sword, bool rewindBreak = false);

    bool Use(string consumable, ISword sword);

    void Offer(ISword sword);

    void Feed(ISword sword);

    void Reroll();

    /// <summary>Empties a place of the relic shelf, if it holds anything.</summary>
    void Discard(int slot);

    bool BuyRelic(int offer);

    bool BuyWare(int index);
}

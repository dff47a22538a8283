using Quenmar.Content;
using Quenmar.Game;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game;

/// <summary>The game's services and real catalogues, without a room.</summary>
public abstract class RulesTest() : EngineTest(ServicesOnly)
{
    protected static GameDefinition ServicesOnly { get; } = GameDefinition.Empty with { Reset = ResetServices };

    protected KarvoEnhancementBalance Balance { get; } = new();

    public override void Dispose()
    {
        GC.SuppressFinalize(this);

        // A test may have changed the catalogue, or left a write running in the folder that is about to go.
        ResetServices();
        base.Dispose();
    }

    /// <summary>A run on its first day that owns these relics, named with spaces between.</summary>
    protected static KarvoCampaign RunWith(string relics = "", int round = 1)
    {
        var run = new KarvoCampaign { round = round };
        foreach (var (slot, id) in relics.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            run.relics[slot] = new KarvoRelic { id = id, rank = 1 };
        run.BeginRound();
        return run;
    }

    /// <summary>Strikes once a letter: X destruction, D damage, H hold, S success, G great success.</summary>
    protected PlainSword Strike(KarvoCampaign run, string outcomes, PlainSword? sword = null, bool fever = false)
    {
        sword ??= new PlainSword();
        foreach (char outcome in outcomes)
            KarvoEconomy.Apply(sword, (KarvoOutcome)"XDHSG".IndexOf(outcome), run, Balance, () => 0, fever);
        return sword;
    }

    /// <summary>A random source that gives exactly these values, and fails when asked for more.</summary>
    protected static Func<double> Draws(params double[] values) => new Queue<double>(values).Dequeue;

    static void ResetServices()
    {
        ContentLibrary.Register();
        GameStartup.Reset();
        KarvoEconomy.Reload();
    }
}

/*
 * Holds one strike's table as whole tickets. Roll lays the outcomes end to end in index order and
 * returns the one in which the ticket falls, so the indexes must match the values of KarvoOutcome.
 */
namespace Quenmar.Game.Rules;

/// <summary>The tickets of each outcome, out of 1,000, from which a strike is drawn.</summary>
public readonly record struct KarvoChances(int destruction, int damage, int hold, int success, int greatSuccess)
{
    public const int Outcomes = 5;
    public const int Tickets = 1000;

    public KarvoChances(ReadOnlySpan<int> tickets) : this(tickets[0], tickets[1], tickets[2], tickets[3], tickets[4])
    {
    }

    public int this[int outcome] => outcome switch
    {
        0 => destruction,
        1 => damage,
        2 => hold,
        3 => success,
        _ => greatSuccess,
    };

    public int Total => destruction + damage + hold + success + greatSuccess;

    public float Percent(int outcome) => this[outcome] / 10f;

    public KarvoOutcome Roll(int ticket)
    {
        ticket = Math.Clamp(ticket, 0, Tickets - 1);
        int covered = 0;
        for (int outcome = 0; outcome < Outcomes; outcome++)
        {
            // With 300 destruction and 60 damage tickets, ticket 299 is destruction, 300 to 359
            // are damage, and 360 is the first beyond both.
            covered += this[outcome];
            if (ticket < covered)
                return (KarvoOutcome)outcome;
        }
        // Reached only when the counts add up to no more than the ticket.
        throw new InvalidOperationException("Karvo probabilities must total 1,000 tickets.");
    }
}

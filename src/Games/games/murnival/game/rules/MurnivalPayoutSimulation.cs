namespace murnival;

/// <summary>
/// Paid rounds played as the payout driver plays them: the main round takes the stake, then every free game it
/// awards (and their retriggers) without a stake, every win collected, no gamble. Returns are in stakes.
/// </summary>
public sealed class MurnivalPayoutSimulation(MurnivalStrips strips, IMurnivalRandom random)
{
    private readonly MurnivalRound round = new(strips);

    /// <summary>Mean return and its standard error, in stakes per paid round.</summary>
    public (double Mean, double StandardError) Play(int paidRounds)
    {
        double sum = 0;
        double squares = 0;
        for (int i = 0; i < paidRounds; i++)
        {
            double total = PaidRound();
            sum += total;
            squares += total * total;
        }
        double mean = sum / paidRounds;
        return (mean, Math.Sqrt((squares / paidRounds - mean * mean) / paidRounds));
    }

    /// <summary>One paid round with its free games, in stakes.</summary>
    public double PaidRound()
    {
        round.Play(random, freeGame: false, MurnivalPayoutCount.Bet);
        long won = round.Earnings;
        int freeGames = round.FreeGamesAwarded;
        for (; freeGames > 0; freeGames--)
        {
            round.Play(random, freeGame: true, MurnivalPayoutCount.Bet);
            won += round.Earnings;
            freeGames += round.FreeGamesAwarded;
        }
        return (double)won / MurnivalPayoutCount.Bet;
    }
}

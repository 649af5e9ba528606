namespace zyq.server.yrma;

/// <summary>
/// Payout test of Yrma at the smallest stake (10), without gambles, on the Mersenne twister. The game's congruential
/// generator repeats after 2^30 draws, about 130,000,000 Yrma games (some 8 draws a game): the games of a longer run
/// fall onto those of its first lap, and two threads whose draws come to overlap play the same games from there
/// on, so a run of 400,000,000 games on it measures the one lap's games about three times over, with a standard
/// error that takes them for independent.
/// </summary>
public class YrmaQuotaTest(int numOfGames)
    : GameMT32QuotaTest<YrmaConfiguration>("Yrma", TheoreticalRtp, numOfGames,
        (machine, wager) => new YrmaSlotMachineWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// What the rules return in percent, exactly (<see cref="YrmaExactReturn"/>; standard deviation about 11.3 stakes a
    /// game), at every stake since a win pays its factor times a tenth of it. The stated 99.00 % is a label: the
    /// strips pay 0.61 points less, far more than a full run's standard error, so no run can be held to 99.0.
    /// </summary>
    public const double TheoreticalRtp = 98.3884;

    /// <summary>The main game's share: ordinary line wins 34.6878, the plank feature 27.6502.</summary>
    public const double MainGameRtp = 62.3380;

    /// <summary>The free series' share, per main game.</summary>
    public const double FreeGamesRtp = 36.0504;
}

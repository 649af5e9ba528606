namespace zyq.server.kobrenhal;

/// <summary>Payout test of Kobrenhal at one credit a line on the congruential generator, without gambles.</summary>
public class KobrenhalQuotaTest(int numOfGames)
    : GameQuotaTest<KobrenhalConfiguration>("Kobrenhal", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the rules return in percent, exactly (standard deviation 13.21 stakes a game). The stated 99.00 % is a
    /// label: one reel set serves every payout rate, and its strips return 0.11 points more, about one standard
    /// error of a 100,000,000-game run, so no run can be held to equal the label.
    /// </summary>
    public const double TheoreticalRtp = 99.107573;

    /// <summary>Exact return in percent of the main game's line wins; the scatter pays nothing itself.</summary>
    public const double MainGameRtp = 69.799432;

    /// <summary>Exact return in percent of the free series, per main game.</summary>
    public const double FreeGamesRtp = 29.308141;
}

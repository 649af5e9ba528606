namespace zyq.server.Miravunt;

/// <summary>Payout test of Miravunt at one credit a line on the congruential generator, without gambles.</summary>
public class MiravuntQuotaTest(int numOfGames)
    : GameQuotaTest<MiravuntConfiguration>("Miravunt", TheoreticalRtp, numOfGames,
        (machine, wager) => new MiravuntWinTestEvalutator(machine, wager))
{
    /// <summary>
    /// What the rules return in percent, exactly over the 39,060 main windows and every clone set (standard
    /// deviation 10.44 stakes a game). The stated 99.00 % is a label that one set of strips serves; they return
    /// 0.156 points more, so no run can be held to equal 99.0.
    /// </summary>
    public const double TheoreticalRtp = 99.155855;

    /// <summary>Exact return in percent of the main game's lines; the scatter line pays nothing itself.</summary>
    public const double MainGameRtp = 52.0737;

    /// <summary>Exact return in percent of the free series, per main game.</summary>
    public const double FreeGamesRtp = 47.0821;
}

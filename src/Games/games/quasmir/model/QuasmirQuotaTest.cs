namespace zyq.server.Quasmir;

/// <summary>Payout test of Quasmir at stake 10 on the Mersenne twister: spins only, so no jackpot is collected.</summary>
public class QuasmirQuotaTest(int numOfGames)
    : GameMT32QuotaTest<QuasmirConfiguration>("Quasmir", TheoreticalRtp, numOfGames,
        (machine, wager) => new QuasmirWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// Return in percent at stake 10 over all 143,561,600 stop combinations with the towers' stationary laws: all of
    /// it direct wins, since ordinary line wins only climb. The stated 99.02 % lies within the error of its own run.
    /// </summary>
    public const double TheoreticalRtp = 98.935834;
}

namespace zyq.server.Saltamor;

/// <summary>Payout test of Saltamor at one credit a line, without gambles.</summary>
public class SaltamorQuotaTest(int numOfGames)
    : GameQuotaTest<SaltamorConfigration>("Saltamor", TheoreticalRtp, numOfGames,
        (machine, wager) => new SaltamorWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// What the rules return in percent, exactly: the main game 39.373669, the free series 60.292919. The stated
    /// 96.00 % is a label (every rate plays the same strips), and no random run can equal a figure exactly.
    /// </summary>
    public const double TheoreticalRtp = 99.666588;

    /// <summary>Exact return in percent of a main spin alone: 3085616/783675 credits at one credit on each of ten lines.</summary>
    public const double MainGameRtp = 3085616.0 / 783675.0 * 10;
}

namespace zyq.server.nocrath;

/// <summary>Payout test of Nocrath at one credit a line: plays main games and their free series without gambles.</summary>
public class NocrathQuotaTest(int numOfGames)
    : GameQuotaTest<NocrathConfiguration>("Nocrath", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the rules return in percent: the main game exactly 54.535795 % (lines 52.855640, scatter 1.680155), the
    /// 15-game series 44.8557 % by a seeded simulation of 4.2 million series. The stated 99 % is the operator's target.
    /// </summary>
    public const double TheoreticalRtp = 99.3915;

    /// <summary>Standard error of <see cref="TheoreticalRtp"/> in percent, from its simulated free-game share.</summary>
    public const double TheoreticalRtpStandardError = 0.042;

    /// <summary>The main game's exact return in percent over all 228,739,600 stop combinations.</summary>
    public const double MainGameRtp = 54.535795;

    protected override double ReferenceError => TheoreticalRtpStandardError;
}

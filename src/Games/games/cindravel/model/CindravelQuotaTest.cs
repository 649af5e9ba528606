namespace zyq.server.cindravel;

/// <summary>Payout test of Cindravel at one credit a line on the congruential generator, without gambles.</summary>
public class CindravelQuotaTest(int numOfGames)
    : GameQuotaTest<CindravelConfiguration>("Cindravel", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the strips return in percent, exactly: the rocket feature with the main game's full screen, plus the
    /// main game's line wins (standard deviation about 11.8 stakes a game). The stated 98.00 % is held within a
    /// statistical bound, as no run can equal a rate.
    /// </summary>
    public const double TheoreticalRtp = FeatureRtp + MainGameRtp;

    /// <summary>The rocket feature together with the main game's full screen, per main game.</summary>
    public const double FeatureRtp = 49.496061;

    /// <summary>The main game's line wins outside the trigger spins.</summary>
    public const double MainGameRtp = 48.504116;
}

namespace zyq.server.Vantorel;

/// <summary>Payout test of Vantorel at one credit on each of the 20 lines on the congruential generator, without gambles.</summary>
public class VantorelQuotaTest(int numOfGames)
    : GameQuotaTest<VantorelConfiguration>("Vantorel", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the strips return in percent, exactly, over every deal and stop: spins without a Spiral and Spiral spins
    /// with their wild block. The stated 99.00 % is held within a statistical bound, as no run can equal a rate.
    /// </summary>
    public const double TheoreticalRtp = 99.0030;
}

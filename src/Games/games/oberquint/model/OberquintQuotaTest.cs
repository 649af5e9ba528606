namespace zyq.server.oberquint;

/// <summary>Payout test of Oberquint: plays the game without gambles and judges the measured return.</summary>
public class OberquintQuotaTest(int numOfGames)
    : GameQuotaTest<OberquintConfiguration>("Oberquint", TheoreticalRtp, numOfGames)
{
    /// <summary>Stop combinations of the three strips, 48 x 48 x 58.</summary>
    public const int StopCombinations = 133_632;

    /// <summary>Line wins over all stop combinations at one credit per line.</summary>
    public const long LineWinTotal = 573_700;

    /// <summary>The line-win factors of the 148 full screens together (148 full screens of fruit, 200 each).</summary>
    public const long FullScreenFactorTotal = 29_600;

    /// <summary>
    /// Rounds a full screen wins on average: 1 x 0.2857 + 2 x 0.2857 q + 3 x 0.2857 q² + 4 x 0.4286 q³ + 6 x 0.5714 q³
    /// with q = 0.7143, the chance to win each of rounds 2 to 4.
    /// </summary>
    public static readonly double MeanRoundsWon = meanRoundsWon();

    /// <summary>Return in percent of the main game's line wins alone: 85.862668 %.</summary>
    public static readonly double LineWinRtp = LineWinTotal * 100.0 / (5.0 * StopCombinations);

    /// <summary>
    /// Return in percent over all stop combinations with the exact law of the rounds won: 99.177153 %. The game
    /// info states 99.00 %; the rules as they stand pay this.
    /// </summary>
    public static readonly double TheoreticalRtp =
        (LineWinTotal + FullScreenFactorTotal * MeanRoundsWon) * 100.0 / (5.0 * StopCombinations);

    private static double meanRoundsWon()
    {
        const double keep = 0.7143;
        double[] chanceOf = [0.2857, 0.2857 * keep, 0.2857 * keep * keep, 0.4286 * keep * keep * keep, 0, 0.5714 * keep * keep * keep];
        return chanceOf.Select((chance, index) => chance * (index + 1)).Sum();
    }
}

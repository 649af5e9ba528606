namespace tazmet;

/// <summary>
/// The game's rules as a payout run plays them: ten lines on the lowest bet step, no gamble, every win collected,
/// and the free games a spin starts played to their end without stake.
/// </summary>
public sealed class TazmetPaidGame
{
    private const TazmetLinie.eLines Lines = TazmetLinie.eLines.Ten;

    private readonly Func<int, int, int> draw;
    private readonly float[] positions = new float[5];
    private readonly float[] targetPositions = new float[5];
    private readonly TazmetAnimTable.eTileState[,] tableState = new TazmetAnimTable.eTileState[5, 3];

    /// <param name="draw">A whole number from the first bound up to, not including, the second.</param>
    public TazmetPaidGame(Func<int, int, int> draw)
    {
        this.draw = draw;
        TazmetReelStrips.DrawStart(draw, positions);
    }

    public static TazmetPaidGame Seeded(long? seed)
    {
        Random random = seed is long s ? new Random(unchecked((int)s)) : new Random();
        return new TazmetPaidGame(random.Next);
    }

    public float TotalBet => TazmetBetTable.TotalBet(Lines, 0);

    /// <summary>Plays one paid game; its stake and its whole win in credits.</summary>
    public (double Stake, double Win) PlayPaidGame()
    {
        TazmetSpinResult spin = Spin(Tazmet.eMorphState.None);
        double win = spin.Win;
        if (spin.Pyramids >= TazmetFreeGameAwards.TriggerPyramids)
        {
            win += PlayFreeGames();
        }
        return (TotalBet, win);
    }

    /// <summary>A series of free games from its start to its end; the sum of their wins.</summary>
    public double PlayFreeGames()
    {
        int nFreeGames = TazmetFreeGameAwards.StartGames;
        int nTotalFreeGames = nFreeGames;
        Tazmet.eMorphState rung = Tazmet.eMorphState.None;
        double win = 0;
        while (nFreeGames > 0)
        {
            nFreeGames--;
            TazmetSpinResult spin = Spin(rung);
            win += spin.Win;
            TazmetFreeGameAwards.Award(spin.Tazmets, spin.Pyramids, ref nFreeGames, ref nTotalFreeGames);
            rung = TazmetMorphLadder.AfterSteps(rung, spin.Tazmets);
        }
        return win;
    }

    private TazmetSpinResult Spin(Tazmet.eMorphState rung)
    {
        TazmetReelStrips.DrawSpin(draw, positions, targetPositions);
        for (int reel = 0; reel < 5; reel++)
        {
            positions[reel] = TazmetReelStrips.Reduced(targetPositions[reel], reel);
        }
        return TazmetSpinResult.Of(TazmetReelStrips.Window(positions, rung), Lines, TotalBet, tableState);
    }
}

using zyq.server.gamingbase.control;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// Totals of a payout run over any main game: games, rounds, wins and stakes, and the spread of the return per
/// finished game from which a run's statistical bound is taken.
/// </summary>
public class WinTestEvaluator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(WinTestEvaluator));

    private GameMediator? gameMediator;
    private long totalGamesPlayed;
    private long totalRoundsPlayed;
    private long totalWinSum;
    private long totalWagerSum;
    private long winningGamesPlayed;
    private long curGameWinSum;
    private long curGameWagerSum;
    private double sumOfSquaredWins;
    private double sumOfWinTimesWager;
    private double sumOfSquaredWagers;

    public virtual long TotalGamesPlayed
    {
        get => totalGamesPlayed;
        set => totalGamesPlayed = value;
    }

    public virtual long TotalRoundsPlayed => totalRoundsPlayed;

    public virtual long TotalWinSum => totalWinSum;

    public virtual long TotalWagerSum => totalWagerSum;

    /// <summary>Finished games whose rounds together won anything.</summary>
    public virtual long WinningGamesPlayed => winningGamesPlayed;

    public virtual double TotalRtpQuota => (double)totalWinSum / totalWagerSum * 100;

    public virtual GameMediator GameMediator
    {
        get => gameMediator ?? throw new InvalidOperationException("The evaluator is bound to no game mediator");
        set => gameMediator = value;
    }

    /// <summary>The game's stated sigma0 over the root of the games played, in percent.</summary>
    public virtual double StandardDeviation => GameMediator.MainGame.Sigma0 / Math.Sqrt(totalGamesPlayed);

    /// <summary>
    /// Standard error of <see cref="TotalRtpQuota"/> in percent, measured from the per-game wins and stakes of this
    /// run (the usual error of a ratio of sums); NaN before any stake.
    /// </summary>
    public virtual double MeasuredStandardError
    {
        get
        {
            double rate = (double)totalWinSum / totalWagerSum;
            double squaredDeviations = sumOfSquaredWins - 2 * rate * sumOfWinTimesWager
                + rate * rate * sumOfSquaredWagers;
            return Math.Sqrt(Math.Max(0, squaredDeviations)) / totalWagerSum * 100;
        }
    }

    public virtual void updateStatistic(ActionResponse actionResponse)
    {
        Accounting accounting = actionResponse.Accounting;
        totalWinSum += accounting.Credit;
        totalWagerSum += accounting.Debit;
        curGameWinSum += accounting.Credit;
        curGameWagerSum += accounting.Debit;
        if (GameMediator.isGameFinished())
        {
            totalGamesPlayed++;
            countFinishedGame();
        }
        totalRoundsPlayed++;
    }

    /// <summary>Adds the counts of a run of the same game made with another machine (one per thread).</summary>
    public virtual void merge(WinTestEvaluator other)
    {
        totalGamesPlayed += other.totalGamesPlayed;
        totalRoundsPlayed += other.totalRoundsPlayed;
        totalWinSum += other.totalWinSum;
        totalWagerSum += other.totalWagerSum;
        winningGamesPlayed += other.winningGamesPlayed;
        sumOfSquaredWins += other.sumOfSquaredWins;
        sumOfWinTimesWager += other.sumOfWinTimesWager;
        sumOfSquaredWagers += other.sumOfSquaredWagers;
    }

    public virtual void printStatistic()
    {
        var mainGame = GameMediator.MainGame;
        double target = mainGame.TargetQuota.QuotaAsDouble;
        double rtp = TotalRtpQuota;
        LOG.quota("Main game: " + mainGame.GameInfo.HumanReadableName);
        LOG.quota("Target RTP: " + ReportNumbers.Decimal(target) + "%");
        LOG.quota("");
        LOG.quota("TOTAL STATISTIC:");
        LOG.quota("* Total games played: " + ReportNumbers.Grouped(totalGamesPlayed));
        LOG.quota("* Total rounds played: " + ReportNumbers.Grouped(totalRoundsPlayed));
        LOG.quota("* Total win sum: " + ReportNumbers.Grouped(totalWinSum));
        LOG.quota("* Total wager sum: " + ReportNumbers.Grouped(totalWagerSum));
        LOG.quota("* Total RTP quota: " + ReportNumbers.Decimal(rtp) + "%");
        LOG.quota("** Difference to targeted: " + ReportNumbers.Decimal(Math.Abs(target - rtp)) + "%");
        LOG.quota("** Max allowed difference: " + ReportNumbers.Decimal(StandardDeviation) + "%");
    }

    private void countFinishedGame()
    {
        double win = curGameWinSum;
        double wager = curGameWagerSum;
        sumOfSquaredWins += win * win;
        sumOfWinTimesWager += win * wager;
        sumOfSquaredWagers += wager * wager;
        if (curGameWinSum > 0)
        {
            winningGamesPlayed++;
        }
        curGameWinSum = 0;
        curGameWagerSum = 0;
    }
}

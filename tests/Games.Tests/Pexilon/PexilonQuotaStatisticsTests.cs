/*
 * Plays seeded Pexilon payout runs and checks their statistics two ways: through the evaluator's
 * own counters and by parsing the printed report back into numbers. Played makes a finished run;
 * Number, ReelCount and SymbolRows read its text, so the tests depend on the report's exact
 * wording and spacing. The strategy is a static field: tests that need bought re-spins set it
 * before playing and put None back in a finally block, because the other tests count on no
 * re-spins.
 */
using System.Text.RegularExpressions;
using zyq.server.gamingbase.testing;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>The payout run's own statistics: the seeded command run, the report's tables and how thread runs add up.</summary>
public class PexilonQuotaStatisticsTests
{
    [Fact]
    public void ThePayoutCommandsRunIsSetUpAndSeededAsThePayoutTestItself()
    {
        // Discover comes before Find, whose result is used here without a null check.
        PayoutGames.Discover(typeof(PexilonConfiguration).Assembly);
        MainGameQuotaTest run = PayoutGames.Find("pexilon")!.CreateQuotaTest(3_000, 4);
        run.Progress = (_, _) => { };
        // Game count and seed match the run above, so both must play the same rounds and the two
        // quotas can be compared for exact equality.
        var alone = new PexilonQuotaTest(3_000) { Seed = 4, Progress = (_, _) => { } };
        alone.setUp();
        Assert.Equal(alone.testQuota(), run.testQuota());
        Assert.Equal(3_000, run.WinTestEvaluator.TotalGamesPlayed);
    }

    /// <summary>
    /// The strategy's banner heads the report, once however many threads played; a run that prints no report (a
    /// bench's) writes nothing.
    /// </summary>
    [Fact]
    public void TheStrategyBannerHeadsTheReportOnceAndARunWithoutAReportIsSilent()
    {
        PayoutGames.Discover(typeof(PexilonConfiguration).Assembly);
        // Console.Out is shared by the whole process, so the writer in place is kept here and put
        // back in the finally block even when the run throws.
        TextWriter console = Console.Out;
        var written = new StringWriter();
        Console.SetOut(written);
        string played;
        try
        {
            QuotaRunResult result = new ParallelQuotaRun(PayoutGames.Find("pexilon")!, 3_000, 3, seed: 5).Run();
            // This snapshot splits the output: what was written while playing is in it, and what
            // printStatistic adds is cut off behind its length below.
            played = written.ToString();
            result.Statistics.printStatistic();
        }
        finally
        {
            Console.SetOut(console);
        }

        Assert.DoesNotContain("Quota Strategy", played);
        string report = written.ToString()[played.Length..];
        Assert.StartsWith("\n<-------- Quota Strategy :None----------->\n", report.ReplaceLineEndings("\n"));
        Assert.Single(Regex.Matches(report, "Quota Strategy"));
    }

    /// <summary>Every round lands in the histogram by its total, every line win in its symbol's row by its length.</summary>
    [Fact]
    public void TheReportsTablesAccountForEveryRoundAndEveryLineWin()
    {
        PexilonWinTestEvaluator statistics = Played(seed: 6, games: 3_000);
        Assert.Equal(3_000, statistics.WinSums.Values.Sum());
        // Each key is a round total and its value the number of rounds that had it: three rounds
        // at 20 add 60.
        Assert.Equal(statistics.TotalWinSum, statistics.WinSums.Sum(e => e.Key * e.Value));
        string summary = statistics.SummaryText();
        string[] histogram = [.. statistics.WinSums.Select(e => e.Key + ", " + e.Value)];
        // The rows are expected in the order WinSums enumerates them, and nothing may follow the
        // last one.
        Assert.EndsWith("\nWinSum:\n\nWinsum, Occurance\n" + string.Join("", histogram.Select(row => row + "\n")), summary);
        Dictionary<string, (long Wins, long Sum)[]> baseGame = SymbolRows(statistics.SymbolTablesText(), "BaseGameWin");
        // Without bought re-spins the line wins of the base game are the whole win, so this table
        // alone must reach the total.
        Assert.Equal(statistics.TotalWinSum, baseGame.Values.Sum(row => row.Sum(cell => cell.Sum)));
        // Cells start at run length 1, so skipping two leaves the lengths 3 to 5.
        Assert.True(baseGame["Melon"].Skip(2).Sum(cell => cell.Wins) > 0, "melons won on three reels and more");
        Assert.All(baseGame.Values, row => Assert.Equal((0L, 0L), row[0]));
        Assert.All(SymbolRows(statistics.SymbolTablesText(), "RestartFeatureGameWin").Values,
            row => Assert.All(row, cell => Assert.Equal((0L, 0L), cell)));
    }

    /// <summary>A run on several threads merges the rounds, the re-spins per reel and the symbol tables of each.</summary>
    [Fact]
    public void MergedRunsAddTheirRoundsReSpinsAndSymbolWins()
    {
        // the report counts re-spins per reel only while the strategy buys them
        PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.RestartFeature;
        try
        {
            MergeTwoRuns();
        }
        finally
        {
            PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.None;
        }
    }

    /// <summary>The re-spin block of the report: per-reel wins, their total, the symbol table's total and the return agree.</summary>
    [Fact]
    public void TheReSpinReportAddsUpEveryReelsWinsAndPricesTheReturnOnTheWagers()
    {
        PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.RestartFeature;
        try
        {
            PexilonWinTestEvaluator statistics = Played(seed: 3, games: 400);
            string summary = statistics.SummaryText();
            string tables = statistics.SymbolTablesText();
            // The label is a regular expression: it steps over the reel's count, so that Number
            // captures the win sum behind it.
            long[] reelWins = [.. Enumerable.Range(0, 5).Select(reel => Number(summary, "Reel ID :" + reel + "  : Count :\\d+ :Total WinSum : "))];
            long total = Number(summary, "Total Feature Reel WinSum : ");
            long wagers = Number(summary, "Total RestartFeature Wager Sum : ");
            // With wins on one reel only, the sum below would hold even if the other reels were
            // left out.
            Assert.True(reelWins.Count(win => win > 0) > 1, "re-spins of several reels won");
            Assert.All(reelWins, win => Assert.True(win >= 0));
            Assert.Equal(reelWins.Sum(), total);
            // SymbolRows matches digits only: it would drop a cell with a negative sum and read a
            // negative count as positive, so minus signs are ruled out first.
            Assert.DoesNotMatch("-\\d", tables);
            // The parentheses and the "<" belong to the printed label, hence the escape.
            Assert.Equal(Number(summary, "No of Base GamePlay : "), Number(summary, Regex.Escape("No Reel Selected(Reel Value < 0) : ")));
            Assert.True(ReelCount(summary, 0) > 0, "re-spins of the first reel were bought");
            Assert.Equal(total, SymbolRows(tables, "RestartFeatureGameWin").Values.Sum(row => row.Sum(cell => cell.Sum)));
            // The cast comes before the division, as whole numbers would cut the ratio to 0: 500
            // won on 1000 wagered gives 0.5 and prints "50". The text must match to the last
            // digit, so the calculation stays in float.
            string rtp = ((float)total / wagers * 100).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Contains("\nRestartFeature   RTP : " + rtp + "%\n", summary);
        }
        finally
        {
            PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.None;
        }
    }

    /// <summary>
    /// Expects the caller to have switched the RestartFeature strategy on. All expected values are
    /// taken before the merge, because merge adds the second run into runs[0] itself.
    /// </summary>
    private static void MergeTwoRuns()
    {
        PexilonWinTestEvaluator[] runs = [Played(seed: 3, games: 400), Played(seed: 4, games: 400)];
        string[] summaries = [.. runs.Select(run => run.SummaryText())];
        string[] tables = [.. runs.Select(run => run.SymbolTablesText())];
        Dictionary<long, long> rounds = Added(runs.Select(run => run.WinSums));
        Dictionary<int, long> respinWins = Added(runs.Select(run => run.RestartReelWinSums));
        long[] respins = [.. Enumerable.Range(0, 5).Select(reel => summaries.Sum(text => ReelCount(text, reel)))];
        Assert.True(respins.Sum() > 100, "re-spins were bought");

        runs[0].merge(runs[1]);
        // Sorted by key on both sides, since the order in which the totals were first met doesn't
        // matter.
        Assert.Equal(rounds.OrderBy(e => e.Key), runs[0].WinSums.OrderBy(e => e.Key));
        Assert.Equal(respinWins.OrderBy(e => e.Key), runs[0].RestartReelWinSums.OrderBy(e => e.Key));
        Assert.Equal(respins, Enumerable.Range(0, 5).Select(reel => ReelCount(runs[0].SummaryText(), reel)));
        foreach (string table in new[] { "BaseGameWin", "RestartFeatureGameWin" })
        {
            Dictionary<string, (long Wins, long Sum)[]>[] alone = [.. tables.Select(text => SymbolRows(text, table))];
            Dictionary<string, (long Wins, long Sum)[]> merged = SymbolRows(runs[0].SymbolTablesText(), table);
            Assert.Equal(alone[0].Keys, merged.Keys);
            // Cells are paired by run length: 2 wins worth 40 and 1 win worth 20 must merge to 3
            // wins worth 60.
            Assert.All(merged, row => Assert.Equal(
                alone[0][row.Key].Zip(alone[1][row.Key], (a, b) => (a.Wins + b.Wins, a.Sum + b.Sum)), row.Value));
        }
    }

    /// <summary>
    /// The strategy in force at the call decides whether re-spins are bought. The empty Progress
    /// handler replaces the run's own progress report.
    /// </summary>
    private static PexilonWinTestEvaluator Played(long seed, int games)
    {
        var test = new PexilonQuotaTest(games) { Seed = seed, Progress = (_, _) => { } };
        test.setUp();
        test.testQuota();
        return (PexilonWinTestEvaluator)test.WinTestEvaluator;
    }

    /// <summary>
    /// Sums values key by key into a new dictionary, leaving the runs untouched; a key found in one
    /// run only keeps its value. {0: 300, 20: 5} and {0: 310} give {0: 610, 20: 5}.
    /// </summary>
    private static Dictionary<TKey, long> Added<TKey>(IEnumerable<IReadOnlyDictionary<TKey, long>> runs)
        where TKey : notnull =>
        runs.SelectMany(run => run).GroupBy(e => e.Key).ToDictionary(group => group.Key, group => group.Sum(e => e.Value));

    /// <summary>
    /// Reads the first number directly behind the label, which is used as a pattern, so special
    /// characters need escaping by the caller. A missing label leaves the group empty and the parse
    /// throws, which fails the test.
    /// </summary>
    private static long Number(string summary, string label) =>
        long.Parse(Regex.Match(summary, label + "(-?\\d+)").Groups[1].Value);

    private static long ReelCount(string summary, int reel) =>
        long.Parse(Regex.Match(summary, "Reel ID :" + reel + "  : Count :(\\d+) ").Groups[1].Value);

    /// <summary>The rows "Symbol: n (sum) ..." of one of the two symbol tables, one cell per run length 1 to 5.</summary>
    private static Dictionary<string, (long Wins, long Sum)[]> SymbolRows(string text, string table)
    {
        // Takes the text from the table's heading to the next blank line; a missing heading throws
        // on the index.
        string part = text.Split("=== " + table + " ===")[1].Split("\n\n")[0];
        // "Melon: 0 (0) 0 (0) 3 (60)" becomes the key Melon with the cells (0, 0), (0, 0), (3,
        // 60). A symbol listed twice would throw.
        return Regex.Matches(part, "^(\\w+):(.*)$", RegexOptions.Multiline).ToDictionary(row => row.Groups[1].Value,
            row => Regex.Matches(row.Groups[2].Value, "(\\d+) \\((\\d+)\\)")
                .Select(cell => (long.Parse(cell.Groups[1].Value), long.Parse(cell.Groups[2].Value))).ToArray());
    }
}

using zyq.server.Ambrosett;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The payout command's run of Ambrosett and what its report prints.</summary>
public class AmbrosettQuotaStatisticsTests
{
    /// <summary>
    /// The command's seeded run plays the payout test on that seed; the report prints the slot statistics and no
    /// replaced-symbol pairs, for Ambrosett replaces no symbols.
    /// </summary>
    [Fact]
    public void ThePayoutCommandPlaysTheSeededTestAndReportsNoSymbolPairs()
    {
        WinTestEvaluator played = SeededPayoutCommand.AssertPlaysTheTest("Ambrosett", new AmbrosettQuotaTest(3_000), new AmbrosettConfiguration());

        string[] report = QuotaLog.Printed(played.printStatistic);
        Assert.Contains("TOTAL STATISTIC:", report);
        Assert.DoesNotContain(report, line => line.Contains("Symbol Pair", StringComparison.Ordinal));
    }
}

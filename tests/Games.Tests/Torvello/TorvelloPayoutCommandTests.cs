using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

public class TorvelloPayoutCommandTests
{
    /// <summary>The command's run of a seed is the payout test on that seed, set up and ready to play.</summary>
    [Fact]
    public void ThePayoutCommandsSeededRunPlaysThePayoutTestOnThatSeed()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            PayoutGames.Discover(typeof(TorvelloConfiguration).Assembly);
            MainGameQuotaTest command = PayoutGames.Find("Torvello")!.CreateQuotaTest(3_000, 7);
            command.Progress = (_, _) => { };
            command.playGames();
            var alone = new TorvelloQuotaTest(3_000) { Seed = 7, Progress = (_, _) => { } };
            alone.setUp();
            alone.playGames();

            WinTestEvaluator played = command.WinTestEvaluator, expected = alone.WinTestEvaluator;
            Assert.Equal(3_000, played.TotalGamesPlayed);
            Assert.Equal((expected.TotalWagerSum, expected.TotalWinSum), (played.TotalWagerSum, played.TotalWinSum));
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}

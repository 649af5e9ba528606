using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests;

/// <summary>The payout command's run of a game at a seed, checked against the game's own payout test on that seed.</summary>
internal static class SeededPayoutCommand
{
    private const int Games = 3_000;
    private const long Seed = 7;

    /// <summary>
    /// Plays the command's run and <paramref name="alone"/> (made for <see cref="Games"/> games; seed and set-up on
    /// <paramref name="configuration"/> come here): the command's run must be that test, set up and ready to play.
    /// Gives the command's statistics.
    /// </summary>
    public static WinTestEvaluator AssertPlaysTheTest(string game, SlotMachineQuotaTest alone, SlotMachineConfiguration configuration)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            PayoutGames.Discover(typeof(ZendraloConfiguration).Assembly);
            MainGameQuotaTest command = PayoutGames.Find(game)!.CreateQuotaTest(Games, Seed);
            command.Progress = (_, _) => { };
            command.playGames();
            alone.Seed = Seed;
            alone.Progress = (_, _) => { };
            alone.setUp(configuration);
            alone.playGames();

            WinTestEvaluator played = command.WinTestEvaluator, expected = alone.WinTestEvaluator;
            Assert.Equal(Games, played.TotalGamesPlayed);
            Assert.Equal((expected.TotalWagerSum, expected.TotalWinSum), (played.TotalWagerSum, played.TotalWinSum));
            return played;
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}

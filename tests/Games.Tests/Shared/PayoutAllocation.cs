/*
 * Finds a payout game by name, plays it twice through the same quota test set-up and divides only
 * the second run's allocated bytes by its number of games.
 */
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests;

/// <summary>What a payout run of a game allocates a game on one thread, measured after a shorter run has warmed it up.</summary>
internal static class PayoutAllocation
{
    public static double BytesPerGame(string game, int games)
    {
        PayoutGames.Discover(typeof(ZendraloConfiguration).Assembly);
        PayoutGame payout = PayoutGames.Find(game) ?? throw new ArgumentException("No payout game " + game, nameof(game));
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            // The result is dropped; integer division makes this 200 games for 2000, and 0 for
            // fewer than 10.
            Play(payout, games / 10);
            return Play(payout, games) / (double)games;
        }
        finally
        {
            // Play changes this static level, so it is put back even when a run throws.
            Logger.MIN_LEVEL = before;
        }
    }

    private static long Play(PayoutGame game, int games)
    {
        MainGameQuotaTest test = game.CreateQuotaTest(games, 11);
        test.Progress = (_, _) => { };
        Logger.MIN_LEVEL = Logger.Level.QUOTA;
        // Read after the set-up, so creating the test is not counted; the counter covers only the
        // calling thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        test.playGames();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The caller divides by this count, so a run that played fewer or more games must fail.
        Assert.Equal(games, test.WinTestEvaluator.TotalGamesPlayed);
        test.tearDown();
        return bytes;
    }
}

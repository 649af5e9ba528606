/*
 * Tests how a quota run splits its games among threads. GamePortions is drained directly to show
 * that no game is lost or handed out twice, and whole runs are checked for their final counts. The
 * last test needs a forced timing: HeldBackRace makes the tests for both threads and blocks one of
 * them until the other has played most of the games.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.GameServer.Tests.Payout;

[Collection(ConsoleCollection.Name)]
public class ParallelQuotaRunTests
{
    /// <summary>
    /// The cases include uneven splits and fewer games than threads, such as 5 games for 8 threads.
    /// </summary>
    [Theory]
    [InlineData(100_000_000, 8)]
    [InlineData(3_001, 3)]
    [InlineData(1_000, 7)]
    [InlineData(5, 8)]
    [InlineData(1, 1)]
    public void PortionsHandOutEveryGameOnceAndThenNone(int games, int threads)
    {
        var portions = new GamePortions(games, threads);
        int first = portions.take();
        long handedOut = first;
        // A portion of 0 means nothing is left and ends the loop. The first portion is the upper
        // limit for the later ones.
        for (int portion = portions.take(); portion > 0; portion = portions.take())
        {
            Assert.True(portion <= first);
            handedOut += portion;
        }

        Assert.Equal(games, handedOut);
        Assert.Equal(0, portions.take());
    }

    [Theory]
    [InlineData(41L)]
    [InlineData(null)]
    public void TheProgressCountEndsAtTheRunsGames(long? seed)
    {
        // 3,001 games on 3 threads leave a remainder of one, so a run that dropped it would end at
        // 3,000.
        var run = new ParallelQuotaRun(PayoutGames.Find("TestGame")!, 3_001, 3, seed);

        QuotaRunResult result = run.Run();

        Assert.Equal(3_001, result.Statistics.TotalGamesPlayed);
        Assert.Equal(3_001, run.GamesPlayed);
    }

    [Fact]
    public void WithoutASeedAThreadHeldBackLeavesItsGamesToTheOthers()
    {
        const int games = 4_000;
        // The held thread waits for 3,000 of the 4,000 games to be played, which the other thread
        // can only reach by going beyond an even share of 2,000.
        var race = new HeldBackRace(heldUntilOthersPlayed: games * 3 / 4);
        var game = new PayoutGame("held back", TestGameQuotaTest.TheoreticalRtp, race.Create);

        QuotaRunResult result = new ParallelQuotaRun(game, games, 2, seed: null).Run();

        Assert.Equal(games, result.Statistics.TotalGamesPlayed);
        Assert.True(race.Held!.GamesBeforeItsLastRequest < games / 2,
            $"the held thread played {race.Held.GamesBeforeItsLastRequest} of {games} games");
    }

    /// <summary>The first test made waits before its first request until the second has played the given games.</summary>
    private sealed class HeldBackRace(long heldUntilOthersPlayed)
    {
        private readonly object gate = new();

        public HeldBackTest? Held { get; private set; }

        public HeldBackTest? Runner { get; private set; }

        public MainGameQuotaTest Create(int games, long? seed)
        {
            var test = new HeldBackTest(games, this) { Seed = seed };
            test.setUp();
            // The lock settles which test is held and which is the runner even if two threads
            // create theirs at once. Later tests would get neither role.
            lock (gate)
            {
                if (Held == null)
                {
                    Held = test;
                }
                else
                {
                    Runner ??= test;
                }
            }
            return test;
        }

        public void WaitIfHeld(HeldBackTest test)
        {
            if (!ReferenceEquals(test, Held))
            {
                return;
            }
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // A missing runner counts as 0 games, so the wait also covers the time before the
            // second test exists. After 60 seconds it gives up, so the run cannot hang here.
            while ((Runner?.WinTestEvaluator.TotalGamesPlayed ?? 0) < heldUntilOthersPlayed && waited.Elapsed.TotalSeconds < 60)
            {
                Thread.Sleep(1);
            }
        }
    }

    private sealed class HeldBackTest(int games, HeldBackRace race) : TestGameQuotaTest(games)
    {
        private bool started;

        // Read before the run merges every thread's counts into one of them.
        public long GamesBeforeItsLastRequest { get; private set; }

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            // Overwritten on each request, so the value left at the end is the count at the last
            // one.
            GamesBeforeItsLastRequest = WinTestEvaluator.TotalGamesPlayed;
            if (!started)
            {
                started = true;
                race.WaitIfHeld(this);
            }
            return base.getGameAction(actionResponse);
        }
    }
}

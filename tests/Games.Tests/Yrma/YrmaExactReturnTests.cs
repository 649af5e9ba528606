using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The exact count of Yrma's rules, and why its payout test does not draw on the game's congruential generator.</summary>
public class YrmaExactReturnTests
{
    [Fact]
    public void TheCountGivesTheStatedRateAndItsParts()
    {
        Assert.Equal(YrmaQuotaTest.TheoreticalRtp, 100 * YrmaExactReturn.Total(), 4);
        Assert.Equal(YrmaQuotaTest.MainGameRtp, 100 * YrmaExactReturn.MainGame(), 4);
        Assert.Equal(34.6878, 100 * YrmaExactReturn.MainLines(), 4);
        Assert.Equal(27.6502, 100 * YrmaExactReturn.MainPlankFeature(), 4);
        Assert.Equal(YrmaQuotaTest.FreeGamesRtp, 100 * YrmaExactReturn.FreeGames(), 4);
    }

    /// <summary>
    /// Three Fire Bowls show only on reels 1 to 3, each of which shows one at most: 9, 9 and 12 of their 57 stops,
    /// 1 in 190.53 main games; free games add ten with a chance of their own.
    /// </summary>
    [Fact]
    public void FreeGamesStartWithTheChanceTheTablesGive()
    {
        Assert.Equal(9.0 * 9 * 12 / (57.0 * 57 * 57), YrmaExactReturn.FreeGamesTrigger(YrmaConfiguration.MainReelSetId), 15);
        Assert.Equal(3.0 * 6 * 6 / (47.0 * 47 * 47), YrmaExactReturn.FreeGamesTrigger(YrmaConfiguration.FreeReelSetId), 15);
        Assert.Equal(10 / (1 - 10 * 108 / 103_823.0), YrmaExactReturn.FreeGamesPerSeries(), 12);
    }

    /// <summary>
    /// The payout command counts Yrma exactly too, and its Yrma runs draw on a generator with no short lap: on the
    /// congruential one a thread whose draws reach those another thread made plays that thread's games from there on.
    /// </summary>
    [Fact]
    public void ThePayoutCommandCountsYrmaAndPlaysItOnAGeneratorWithoutAShortLap()
    {
        PayoutGames.Discover(typeof(YrmaConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Yrma")!;
        Assert.True(game.HasExactCount);
        Assert.False(game.CountsOwnRules);
        Assert.True(game.Count(2).Agrees(game.TheoreticalRtp));

        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            Assert.IsAssignableFrom<GameMT32QuotaTest<YrmaConfiguration>>(game.CreateQuotaTest(1, 3));

            // The second run starts 1,003 draws after the first, in the middle of a game.
            const long start = 4 * 12_345 + 1;
            long later = (long)(System.Numerics.BigInteger.ModPow(10_005, 1_003, 1L << 32) * start % (1L << 32));
            List<string> first = CongruentialSpins(start, 2_000), second = CongruentialSpins(later, 200);
            List<string> lastOfSecond = second.GetRange(second.Count - 100, 100);
            Assert.Contains(Enumerable.Range(0, first.Count - 100), from => first.GetRange(from, 100).SequenceEqual(lastOfSecond));
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The pictures of each spin result of a Yrma run on the congruential generator started there.</summary>
    private static List<string> CongruentialSpins(long start, int games)
    {
        var run = new CongruentialRun(games, start);
        run.setUp();
        run.playGames();
        return run.Spins;
    }

    private sealed class CongruentialRun(int games, long start) : YrmaQuotaTest(games)
    {
        private SlotGameResult? last;

        public List<string> Spins { get; } = [];

        public override void setUp(SlotMachineConfiguration configuration)
        {
            var random = new CongruentialRandom();
            random.init(start);
            SlotQuotaMachine machine = SlotQuotaMachine.build(configuration, random);
            wagerPerLine = machine.WagerPerLine;
            Progress = (_, _) => { };
            setUp(machine.SlotMachine, configuration.WinningsCalculator, machine.GameState, buildWinTestEvaluator(machine.SlotMachine));
        }

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            if (actionResponse.RequestGameResult is SlotGameResult result && !ReferenceEquals(result, last))
            {
                last = result;
                Spins.Add(result.Matrix.ToString()[result.Matrix.ToString().IndexOf('\n', StringComparison.Ordinal)..]);
            }
            return base.getGameAction(actionResponse);
        }
    }
}

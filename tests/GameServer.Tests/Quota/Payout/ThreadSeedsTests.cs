using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Payout;

/// <summary>
/// The threads of a seeded payout run: the congruential generator gives seeds 6 to 9 one start, so a thread's seed
/// is derived from the run's seed and its number, and every thread of every seed must start from a state of its own.
/// </summary>
[Collection(ConsoleCollection.Name)]
public class ThreadSeedsTests
{
    /// <summary>
    /// For each thread count, every thread of the seeds 0 to 100 starts from a state no other thread of those runs
    /// starts from, on either generator: a state's first draw tells it, since a step of the generator is one to one.
    /// </summary>
    [Fact]
    public void EveryThreadOfEverySeedFromZeroToAHundredStartsFromAStateOfItsOwn()
    {
        for (int threads = 1; threads <= 16; threads++)
        {
            var congruential = new Dictionary<int, (long, int)>();
            var twister = new Dictionary<ulong, (long, int)>();
            for (long seed = 0; seed <= 100; seed++)
            {
                for (int thread = 0; thread < threads; thread++)
                {
                    long threadSeed = ThreadSeeds.Of(seed, threads, thread);
                    var random = new CongruentialRandom();
                    random.init(threadSeed);
                    int first = random.nextInt();
                    var mt = new ZyqRandomMT32(unchecked((int)threadSeed));
                    ulong firstTwo = (ulong)mt.nextInt() << 32 | mt.nextInt();
                    Assert.True(congruential.TryAdd(first, (seed, thread)),
                        $"seed {seed} thread {thread} of {threads} starts where (seed, thread) {congruential.GetValueOrDefault(first)} does");
                    Assert.True(twister.TryAdd(firstTwo, (seed, thread)),
                        $"seed {seed} thread {thread} of {threads} starts the twister where {twister.GetValueOrDefault(firstTwo)} does");
                }
            }
        }
    }

    /// <summary>Seeds 7, 8 and 9 once gave one and the same run; now each plays games of its own, and each repeats exactly.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void SeedsInARowPlayOtherGamesAndEachSeedRepeatsItsReport(int threads)
    {
        PayoutGame game = PayoutGames.Find("TestGame")!;
        string[] reports = [.. new long[] { 7, 8, 9, 7 }.Select(seed => Report(new ParallelQuotaRun(game, 3_000, threads, seed).Run()))];

        Assert.Equal(3, reports.Take(3).Distinct().Count());
        Assert.Equal(reports[0], reports[3]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, -1)]
    [InlineData(2, 2)]
    public void AThreadOutsideTheRunHasNoSeed(int threads, int thread) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ThreadSeeds.Of(5, threads, thread));

    private static string Report(QuotaRunResult result)
    {
        using var run = new QuotaRun();
        result.Statistics.printStatistic();
        return string.Join("\n", run.Lines);
    }
}

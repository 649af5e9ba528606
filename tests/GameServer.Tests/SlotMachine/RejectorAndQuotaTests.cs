/*
 * Covers the rules that throw away a drawn result and ask for another, and the tables that assign
 * reel sets and rejectors to payout rates. Rejector tests first call Drawn to give the machine a
 * known winning or losing result, then question the rejector, while the scripted random source
 * supplies its draws and records their bounds. Quota tests need no spin and work on the containers
 * and the calculator directly.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.quota;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.result.discard;
using zyq.server.gamingbase.utils;

namespace GameServer.Tests.SlotEngine;

public class RejectorAndQuotaTests
{
    /// <summary>
    /// The middle row starts with A A A. In the losing picture the rows are identical, so
    /// neighbouring reels never show the same symbol.
    /// </summary>
    private static readonly string[] Winning = { "BCABC", "AAABC", "CBCAB" };
    private static readonly string[] Losing = { "ABCAB", "ABCAB", "ABCAB" };

    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    private readonly ScriptedRandom random = new();
    private readonly SlotMachine machine;

    /// <summary>
    /// The test framework makes a new instance for each test, so no lock, queued draw or rejector
    /// list carries over.
    /// </summary>
    public RejectorAndQuotaTests()
    {
        machine = configuration.BuildMachine(random, out _);
    }

    /// <summary>Makes the machine's current result the evaluated draw of the given picture.</summary>
    private void Drawn(string[] rows)
    {
        machine.TestMatrix = configuration.MatrixOf(rows);
        machine.play(new Dictionary<string, object>());
    }

    [Theory]
    [InlineData(false, new[] { true, false, true, false })]
    [InlineData(true, new[] { true, true, true, true })]
    public void AWinRejectorLocksAfterARejection(bool recursive, bool[] answers)
    {
        // Trace without recursion: the first call draws 0 and rejects, the second is locked,
        // answers false and frees the lock, the third draws and rejects, the fourth is locked
        // again. With recursion the lock answers true instead and stays, so one draw serves all
        // four calls.
        var rejector = new ResultRejector(new Probability(10000), ResultRejector.Type.WIN_REJECTION, recursive);
        Drawn(Winning);
        random.Push(0, 0);
        // Cleared so that only the rejector's own draws are counted below.
        random.Bounds.Clear();

        bool[] given = Enumerable.Range(0, 4).Select(_ => rejector.isRejectionNeeded(machine)).ToArray();

        Assert.Equal(answers, given);
        // A locked rejector answers without drawing.
        Assert.Equal(recursive ? 1 : 2, random.Bounds.Count);
    }

    [Fact]
    public void ALossRejectorNeverDrawsForAWinAndALosingDrawReleasesTheLock()
    {
        var rejector = new ResultRejector(new Probability(1, 10), ResultRejector.Type.LOSS_REJECTION, true);
        Drawn(Winning);
        Assert.False(rejector.isRejectionNeeded(machine));
        Assert.Empty(random.Bounds);

        Drawn(Losing);
        // The chance is 1 in 10, so a draw of 0 rejects and a draw of 5 does not.
        random.Push(0, 5);
        Assert.True(rejector.isRejectionNeeded(machine));
        Drawn(Winning);
        // A win is never rejected here, even straight after a rejection that set the lock.
        Assert.False(rejector.isRejectionNeeded(machine));
        Drawn(Losing);
        Assert.False(rejector.isRejectionNeeded(machine)); // draws 5, not below 1
        // Two draws for two questions about a loss: the lock was gone by the second, or it would
        // have answered true without drawing.
        Assert.Equal(new[] { 10, 10 }, random.Bounds);
    }

    [Fact]
    public void TheFirstRejectorThatAnswersTrueEndsTheAsking()
    {
        var counting = new CountingRejector();
        // This is the mode's live list, so adding and clearing here changes what discardResult
        // asks.
        List<ResultRejector> rejectors = machine.MainMode.getResultRejectors();

        Drawn(Winning);
        rejectors.Add(new ResultRejector(new Probability(1, 1), ResultRejector.Type.LOSS_REJECTION));
        rejectors.Add(counting);
        Assert.False(machine.MainMode.discardResult()); // a win: the loss rejector declines, so the second is asked
        Assert.Equal(1, counting.Asked);

        // Start again with the same counting rejector; its count of 1 carries over, and staying at
        // 1 proves it was not asked again.
        rejectors.Clear();
        Drawn(Losing);
        rejectors.Add(new ResultRejector(new Probability(1, 1), ResultRejector.Type.LOSS_REJECTION));
        rejectors.Add(counting);
        random.Push(0);
        Assert.True(machine.MainMode.discardResult());
        Assert.Equal(1, counting.Asked);
    }

    [Fact]
    public void TheLostFreeGamesRejectorRedrawsOnlyTheLastFreeGameOfASeriesWithoutAWin()
    {
        var rejector = new LostFreeGamesRejector();
        Drawn(Losing);
        Assert.False(rejector.isRejectionNeeded(machine)); // main mode

        // The rounds are granted in the main mode, so the next spin still belongs to it and only
        // the one after that is a free game.
        machine.FreeMode.addRounds(2);
        Drawn(Losing); // the free mode becomes active after this spin
        Drawn(Losing); // round 1 of 2
        Assert.False(rejector.isRejectionNeeded(machine));
        // Set by hand to reach the last round without another spin. Only then does a series with
        // no win get rejected, and it happens without a random draw.
        machine.FreeMode.getGameState().CurrentRound = 2;
        Assert.True(rejector.isRejectionNeeded(machine));
        Assert.Empty(random.Bounds);
    }

    /// <summary>
    /// The cases sit on both edges of the range: 1 and 10000 are accepted, 0 and 10001 throw and
    /// add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(10001, false)]
    [InlineData(1, true)]
    [InlineData(10000, true)]
    public void AReelSetWeightMustLieBetweenOneAndTenThousand(int weight, bool accepted)
    {
        var quota = new ReelSetQuota(Quota.Q9600);
        if (accepted)
        {
            quota.Add(new ReelSet(1), weight);
            Assert.Equal(weight, quota.ReelSets.Values.Single());
        }
        else
        {
            Assert.Equal("Probability have to be between 1 and 10000", Assert.Throws<ArgumentException>(() => quota.Add(new ReelSet(1), weight)).Message);
            Assert.Empty(quota.ReelSets);
        }
    }

    [Fact]
    public void TheCalculatorMixesTwoReelSetsLinearlyBetweenTwoRates()
    {
        var higher = new ReelSet(98);
        var lower = new ReelSet(92);

        List<ReelSetQuota> quotas = ReelSetQuotaCalculator.calculate(Quota.Q9200, Quota.Q9800, 50, higher, Quota.Q9800, lower, Quota.Q9200);

        // Steps of 50 from 9200 to 9800, both ends included, give 600 / 50 + 1 = 13 rates.
        Assert.Equal(Enumerable.Range(0, 13).Select(i => 9200 + 50 * i), quotas.Select(q => q.Quota.QuotaAsInt));
        string Weights(int rate) => string.Join(",", quotas.Single(q => q.Quota.QuotaAsInt == rate).ReelSets.Select(e => e.Key.Id + ":" + e.Value));
        Assert.Equal("92:10000", Weights(9200));
        // Rate 9250 lies 50 / 600 of the way up, so the lower set gets 10000 * 550 / 600 = 9166
        // after rounding down, and the higher set the remaining 834. The two weights add up to
        // 10000.
        Assert.Equal("92:9166,98:834", Weights(9250));
        Assert.Equal("92:6666,98:3334", Weights(9400));
        Assert.Equal("92:5000,98:5000", Weights(9500));
        // At either end one set has the full weight and the other is left out, as a weight of 0
        // would not be accepted.
        Assert.Equal("98:10000", Weights(9800));
    }

    [Fact]
    public void TheCalculatorRefusesAStepThatNeverEndsAndEqualRates()
    {
        // A step of 0 would never reach the upper rate.
        Assert.Throws<ArgumentException>(() => ReelSetQuotaCalculator.calculate(9200, 9800, 0, new ReelSet(1), 9800, new ReelSet(2), 9200));
        // With both sets at 9600 there is no span to interpolate over.
        Assert.Throws<ArgumentException>(() => ReelSetQuotaCalculator.calculate(9200, 9800, 50, new ReelSet(1), 9600, new ReelSet(2), 9600));
    }

    [Fact]
    public void AContainerHandsTheRejectorsOfTheRateAndNamesItselfWhenItHasNone()
    {
        var container = new ResultRejectorContainer();
        // An empty container throws instead of leaving the mode without rejectors unnoticed, and
        // the message carries the container's full class name and the rate.
        var failure = Assert.Throws<ArgumentException>(() => container.apply(machine.MainMode, Quota.Q9600));
        Assert.Equal("There is no quota for value and class zyq.server.gamingbase.slotmachine.quota.ResultRejectorContainer: Quota{quotaAsInt=9600}"
            + "! The possible range is from 92% to 98% in 0.5% steps. Default is 96%", failure.Message);

        var rejector = new LostFreeGamesRejector();
        container.addRejector(new Quota(9600), rejector);
        // The rejector was added under a separately made Quota of 9600 and is still found, so the
        // lookup goes by value.
        container.apply(machine.MainMode, Quota.Q9600);
        Assert.Same(rejector, Assert.Single(machine.MainMode.getResultRejectors()));
    }

    /// <summary>
    /// Stands second in the list to show whether asking went on. It answers false and never calls
    /// the base method, so the probability and type passed to the base have no effect.
    /// </summary>
    private sealed class CountingRejector : ResultRejector
    {
        public CountingRejector() : base(new Probability(0), Type.WIN_REJECTION)
        {
        }

        public int Asked { get; private set; }

        public override bool isRejectionNeeded(SlotMachine slotMachine)
        {
            Asked++;
            return false;
        }
    }
}

/*
 * Plays payout tests of up to 200,000 games and checks the measured rate, the report, the counting
 * of rounds and the treatment of refused requests. A run gets its number of games and its seed, is
 * set up, and is then started by testQuota, which also reports, or by playGames alone. Its figures
 * are read from WinTestEvaluator afterwards, before any tearDown. Small subclasses change what a
 * run sends or record what it receives. Fixed seeds make the sampled figures repeatable, so the
 * tolerance checks do not fail by chance from one run to the next.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.dummygamblingmachine;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.GameServer.Tests.Payout;

/// <summary>CI-sized payout runs (about a second each) through the real game server, seeded so they repeat.</summary>
[Collection(ConsoleCollection.Name)]
public class QuotaTestDriverTests
{
    private const long Seed = 20_261_227;

    [Theory]
    [InlineData("demo", 200_000, false)]
    [InlineData("TestGame", 40_000, true)]
    public void MeasuredRateAgreesWithTheTheoreticalOneWithinFourStandardErrors(string title, int games, bool freeGames)
    {
        PayoutGame game = PayoutGames.Find(title)!;
        MainGameQuotaTest test = game.CreateQuotaTest(games, Seed);
        using var run = new QuotaRun();

        double rtp = test.testQuota();

        WinTestEvaluator statistics = test.WinTestEvaluator;
        double standardError = statistics.MeasuredStandardError;
        Assert.Equal(games, statistics.TotalGamesPlayed);
        // The lower limit catches a spread that was not measured at all; the upper one keeps the
        // window of four errors from growing so wide that it would accept almost any rate.
        Assert.InRange(standardError, 0.01, 20);
        Assert.InRange(rtp, game.TheoreticalRtp - 4 * standardError, game.TheoreticalRtp + 4 * standardError);
        // N0 follows the current culture, so this has to be evaluated while run is still open and
        // en-US applies: 200000 becomes 200,000.
        string[] progress = run.Lines.Where(l => l.EndsWith($"% of {games:N0}...", StringComparison.Ordinal)).ToArray();
        // One line per hundredth of the run: after each 2,000 games for the demo and each 400 for
        // TestGame.
        Assert.Equal(100, progress.Length);
        Assert.Equal(($"1% of {games:N0}...", $"100% of {games:N0}..."), (progress[0], progress[^1]));
        Assert.Equal(freeGames, run.Lines.Contains("FREE GAME STATISTIC:"));
        Assert.DoesNotContain("ADD-ON GAME STATISTIC:", run.Lines);
        Assert.Contains("REEL SYMBOL STATISTIC:", run.Lines);
        Assert.Contains("WIN GROUP DISTRIBUTION STATISTIC:", run.Lines);
    }

    /// <summary>The demo states sigma0 0, so its own bound is 0 and no sampled rate could ever meet it.</summary>
    [Fact]
    public void StatedSigmaZeroGivesNoUsableBoundButTheMeasuredSpreadDoes()
    {
        MainGameQuotaTest test = PayoutGames.Find("demo")!.CreateQuotaTest(50_000, Seed);
        using var run = new QuotaRun();
        double rtp = test.testQuota();
        Assert.Equal("0%", run.ValueOf("** Max allowed difference: "));
        Assert.NotEqual(DummyQuotaTest.TheoreticalRtp, rtp);
        Assert.True(test.WinTestEvaluator.MeasuredStandardError > 0);
    }

    [Fact]
    public void WinningSpinOfAGameWithoutGambleTakesTwoRoundsAndInitIsNotCounted()
    {
        MainGameQuotaTest test = PayoutGames.Find("demo")!.CreateQuotaTest(5_000, Seed);
        // An empty callback takes the place of the progress output, so playing stays silent
        // without a QuotaRun.
        test.Progress = (_, _) => { };
        test.playGames();
        WinTestEvaluator statistics = test.WinTestEvaluator;
        Assert.InRange(statistics.WinningGamesPlayed, 1, 5_000);
        // A losing spin is one round and a winning one two, so 400 wins would make 5,400 rounds.
        // If INIT were counted, the sum would be one higher.
        Assert.Equal(5_000 + statistics.WinningGamesPlayed, statistics.TotalRoundsPlayed);
        // The stake is 5 per game; the second round of a winning spin adds nothing to it.
        Assert.Equal(5_000 * 5, statistics.TotalWagerSum);
    }

    [Fact]
    public void SameSeedPlaysTheSameGames()
    {
        WinTestEvaluator first = played(3_000, Seed);
        WinTestEvaluator second = played(3_000, Seed);
        // Comparing the rounds as well catches two different series that happen to reach the same
        // win sum.
        Assert.Equal((first.TotalWinSum, first.TotalRoundsPlayed), (second.TotalWinSum, second.TotalRoundsPlayed));
    }

    /// <summary>
    /// Plays the demo on the quota test base that brings its own generator; the parameterless setUp
    /// only hands over the demo configuration.
    /// </summary>
    private sealed class DemoOnTheTwister(int games) : SlotMachineMT32QuotaTest(games)
    {
        public void setUp() => setUp(new DummyConfiguration());
    }

    [Fact]
    public void TwisterDrivenMachinePlaysReproduciblyFromItsSeedAndIsDroppedAtTearDown()
    {
        var totals = new List<(long, long)>();
        for (int run = 0; run < 2; run++)
        {
            // Seed and callback are assigned before setUp, and each pass creates a new test, so
            // the second run starts from the same point as the first.
            var test = new DemoOnTheTwister(20_000) { Seed = 5, Progress = (_, _) => { } };
            test.setUp();
            test.playGames();
            WinTestEvaluator statistics = test.WinTestEvaluator;
            Assert.Equal(20_000 * 5, statistics.TotalWagerSum);
            Assert.InRange(statistics.TotalRtpQuota, DummyQuotaTest.TheoreticalRtp - 4 * statistics.MeasuredStandardError,
                DummyQuotaTest.TheoreticalRtp + 4 * statistics.MeasuredStandardError);
            // Kept as plain values, because the evaluator can no longer be fetched from the test
            // after tearDown.
            totals.Add((statistics.TotalWinSum, statistics.TotalRoundsPlayed));
            test.tearDown();
            Assert.Throws<InvalidOperationException>(() => test.WinTestEvaluator);
        }
        Assert.Equal(totals[0], totals[1]);
    }

    /// <summary>
    /// Answers each response with RISK_DIVIDE, whatever was offered, which provokes the refusal of
    /// an action that is not available.
    /// </summary>
    private sealed class OfferedActionIgnored(int games) : DummyQuotaTest(games)
    {
        public override GameAction getGameAction(ActionResponse actionResponse) => new(GameAction.Id.RISK_DIVIDE);
    }

    /// <summary>
    /// Builds wagers that break the server's betting rules, so the action is accepted as a choice
    /// but the request itself is refused.
    /// </summary>
    private sealed class UnallowedWager(int games) : DummyQuotaTest(games)
    {
        public override List<Wager> buildWagers(SortedDictionary<int, WagerPosition> wagerPositions) =>
            wagerPositions.Keys.Select(id => new Wager(id, id, 3)).ToList();
    }

    public static TheoryData<DummyQuotaTest, string> Refusals() => new()
    {
        { new OfferedActionIgnored(10), "NoSuchGameActionException was thrown in QuotaTest: " },
        { new UnallowedWager(10), "RequestRuleException was thrown in QuotaTest: " },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void RefusedRequestEndsTheTestNamingTheFailure(DummyQuotaTest test, string prefix)
    {
        // The theory data only constructs the tests; setting up here leaves playGames as the only
        // call expected to throw.
        test.setUp();
        var failure = Assert.ThrowsAny<Exception>(test.playGames);
        // The message starts with the name of the exception that ended the run, and the cause
        // stays attached as the inner exception.
        Assert.StartsWith(prefix, failure.Message);
        Assert.NotNull(failure.InnerException);
    }

    [Fact]
    public void NumberOfGamesComesFromTheOptionNotFromASetter()
    {
        var test = new DummyQuotaTest();
        var refusal = Assert.Throws<NotSupportedException>(() => test.setNumOfGames(10));
        Assert.Contains(MainGameQuotaTest.NumOfGamesOption, refusal.Message);
        // The variable belongs to the whole process, so its earlier value, which may be null, is
        // saved here and put back in the finally block.
        string? before = Environment.GetEnvironmentVariable(MainGameQuotaTest.NumOfGamesOption);
        try
        {
            // The option is read when a test is constructed, so it must be set first. Unset gives
            // 100,000,000, underscores between digits are accepted, and text that is no number
            // makes the constructor throw.
            Environment.SetEnvironmentVariable(MainGameQuotaTest.NumOfGamesOption, null);
            Assert.Equal(100_000_000, new DummyQuotaTest().getNumOfGames());
            Environment.SetEnvironmentVariable(MainGameQuotaTest.NumOfGamesOption, "250_000");
            Assert.Equal(250_000, new DummyQuotaTest().getNumOfGames());
            Environment.SetEnvironmentVariable(MainGameQuotaTest.NumOfGamesOption, "many");
            Assert.Throws<ArgumentException>(() => new DummyQuotaTest());
        }
        finally
        {
            Environment.SetEnvironmentVariable(MainGameQuotaTest.NumOfGamesOption, before);
        }
    }

    /// <summary>
    /// Plays the demo silently and returns only its statistics, so two calls with equal arguments
    /// can be compared.
    /// </summary>
    private static WinTestEvaluator played(int games, long seed)
    {
        MainGameQuotaTest test = PayoutGames.Find("demo")!.CreateQuotaTest(games, seed);
        test.Progress = (_, _) => { };
        test.playGames();
        return test.WinTestEvaluator;
    }

    /// <summary>
    /// The run refills one response, entry and offer per flow; what it reads of each must be what a new one would
    /// say, over spins, collects and free games.
    /// </summary>
    [Fact]
    public void RefilledResponsesSayWhatNewOnesWould()
    {
        // Both recorders play the same seed and number of games; they differ only in whether
        // response objects are refilled.
        var reused = new ResponseRecorder(3_000, keepsNewResponses: false);
        var made = new ResponseRecorder(3_000, keepsNewResponses: true);

        reused.playGames();
        made.playGames();

        // Makes sure the comparison covers free games and the finishing of a game; otherwise equal
        // lists could come from plain spins alone.
        Assert.Contains(made.Responses, r => r.Contains("gameFlowName=FREE_GAME", StringComparison.Ordinal));
        Assert.Contains(made.Responses, r => r.Contains("id=FINISH_GAME", StringComparison.Ordinal));
        Assert.Equal(made.Responses, reused.Responses);
    }

    /// <summary>
    /// A payout run's spins take two results by turns, so the result the state holds from the spin before stays
    /// intact while the next is made; a game played otherwise gets a new result for every spin, as it keeps them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APayoutRunRefillsTwoSpinResultsByTurnsAndAGameGetsANewOneEverySpin(bool keepsNewResponses)
    {
        var recorder = new ResponseRecorder(500, keepsNewResponses);
        recorder.playGames();

        // Counts objects by reference, since two results with equal content must still count as
        // two.
        int distinct = recorder.Results.Select(r => r.Result).Distinct(ReferenceEqualityComparer.Instance).Count();
        // Free games add spins to the 500 paid ones. Were a single object refilled for each spin,
        // the recorder would notice no change and hold one entry, so this check would fail.
        Assert.True(recorder.Results.Count > 500);
        Assert.Equal(keepsNewResponses ? recorder.Results.Count : 2, distinct);
        Assert.All(recorder.Results.Skip(1), r => Assert.NotSame(r.Previous, r.Result));
    }

    /// <summary>Writes down every response as the run reads it, before its next request.</summary>
    private sealed class ResponseRecorder : TestGameQuotaTest
    {
        public ResponseRecorder(int games, bool keepsNewResponses)
            : base(games)
        {
            Seed = Seed0;
            Progress = (_, _) => { };
            setUp();
            if (keepsNewResponses)
            {
                // These switches sit on the mediator and the main game, so they are set after
                // setUp and before the first request.
                gameMediator!.ReuseResponses = false;
                MainGameOf().ReuseNextGameActions = false;
            }
        }

        private const long Seed0 = 20_261_228;

        public List<string> Responses { get; } = new();

        /// <summary>The result of every spin and the one the state held before it.</summary>
        public List<(object Result, object? Previous)> Results { get; } = new();

        /// <summary>
        /// The run asks here for its next action with each response, which makes it the place to
        /// record one before it can be refilled.
        /// </summary>
        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            // Several responses can carry the result of the same spin, so an entry is added only
            // when the object changes.
            if (actionResponse.RequestGameResult is { } result && !ReferenceEquals(result, lastResult))
            {
                Results.Add((result, lastResult));
                lastResult = result;
            }
            // Turned into text at once: a stored reference would later show the content of a newer
            // response.
            Responses.Add($"{actionResponse} type={actionResponse.ResponseType} init={actionResponse.AddOnGameInitResult}"
                + $" debit={actionResponse.Accounting.getDebitType()} credit={actionResponse.Accounting.getCreditType()}");
            return base.getGameAction(actionResponse);
        }

        private object? lastResult;
    }
}

/*
 * Checks that taking line wins from a pool changes nothing a reader can notice, and that it does
 * save objects. WinRecorder plays a payout run with a fixed seed and records the wins of each
 * spin, with reuse on or off, so two runs can be compared as text. The other tests use
 * SlotLineWinPool directly or play a SlotSession. Comparison goes through Describe, which writes
 * out a win's values, because the objects themselves may be refilled later.
 */
using SlotKiosk.GameServer.Tests.EndToEnd;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.result;

using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

/// <summary>The line wins a payout run takes from a pool: what reusing them must never change.</summary>
public class SlotLineWinPoolTests
{
    [Fact]
    public void PooledWinsSayWhatNewOnesWouldSpinBySpin()
    {
        var pooled = new WinRecorder(3_000, keepsNewResponses: false);
        var made = new WinRecorder(3_000, keepsNewResponses: true);

        pooled.playGames();
        made.playGames();

        // These two checks make sure the run contained scatter wins and wins with an extension;
        // without them the lists could be equal and still not cover those cases.
        Assert.Contains(made.Wins, w => w.Contains("scatter", StringComparison.Ordinal));
        Assert.Contains(made.Wins, w => w.Contains("extensions 1", StringComparison.Ordinal));
        Assert.Equal(made.Wins, pooled.Wins);
    }

    /// <summary>
    /// The result the state holds from the spin before is read while the next spin refills the other one: its wins
    /// must still read as they did, and no win of one spin may stand in the next spin's result.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpinBeforeKeepsItsWinsWhileTheNextSpinIsMade(bool keepsNewResponses)
    {
        var recorder = new WinRecorder(2_000, keepsNewResponses);

        recorder.playGames();

        // The checks below mean something only if winning spins followed each other often enough,
        // as a pool could mix up wins just there.
        Assert.True(recorder.WinningSpinsFollowedByAWin > 100);
        Assert.Empty(recorder.ChangedPreviousResults);
        Assert.Equal(0, recorder.WinsSharedWithTheSpinBefore);
    }

    [Fact]
    public void APayoutRunStopsMakingWinsOnceItsPoolsHoldASpinsWorth()
    {
        var recorder = new WinRecorder(2_000, keepsNewResponses: false);
        var made = new WinRecorder(2_000, keepsNewResponses: true);

        recorder.playGames();
        made.playGames();

        // The pooled run gets by with at most 60 win objects over 2,000 games, while the run
        // without reuse creates more than 1,000. The lower limit of 1 rules out a run without
        // wins.
        Assert.InRange(recorder.DistinctWinObjects, 1, 60);
        Assert.True(made.DistinctWinObjects > 1_000);
    }

    /// <summary>The app plays without a pool: a saved state's result keeps wins of its own after further spins.</summary>
    [Fact]
    public void AGameKeepsTheWinsOfASavedResultAfterFurtherSpins()
    {
        SlotSession session = SlotSession.Started();
        session.Spin(1, Pictures.MiddleC5);
        GameState saved = session.Core.GetPersistedGameState()!;
        GameResult savedResult = ResultOf(saved);
        // Kept as text before playing on, since comparing the result with itself later would show
        // no change.
        string before = Describe(savedResult);

        session.Core.ForwardRequest("FINISH_GAME", new List<zyq.server.gamingbase.model.betting.Wager>());
        session.Spin(1, Pictures.MiddleA5);
        GameResult next = ResultOf(session.Core.GetPersistedGameState()!);

        Assert.Contains("line", before, StringComparison.Ordinal);
        Assert.Equal(before, Describe(savedResult));
        Assert.NotEqual(before, Describe(next));
        Assert.DoesNotContain(next.getWinningsInclusiveChildren(), w => savedResult.getWinningsInclusiveChildren().Contains(w));
    }

    [Fact]
    public void AWinTakenAgainReadsAsANewOneOfItsLine()
    {
        // The second line differs in both line data and evaluator, so anything left over from the
        // first use shows up in the comparison.
        var (first, second) = (new Line(LineData5.LINE1, Left()), new Line(LineData5.SCATTER, new ScatterEvaluator(Range.from(2))));
        var pool = new SlotLineWinPool();
        SlotLineWin used = pool.take(first, first.getEvaluators()[0]);
        used.addItem(pool.takeItem(new Point(0, 1), Symbol(3)));
        used.Highlight = Symbol(3);
        used.WinFactor = 7;
        used.WinSum = 70;
        used.WagerId = 4;
        used.addWinExtension(new zyq.server.gamingbase.model.betting.win.extension.SimpleWinExtension());

        pool.releaseAll();
        SlotLineWin again = pool.take(second, second.getEvaluators()[0]);

        // The comparison with a new win proves something only if this is the used object, and not
        // one freshly made.
        Assert.Same(used, again);
        Assert.Equal(Describe(new SlotLineWin(second, second.getEvaluators()[0])), Describe(again));
        again.Highlight = Symbol(5);
        // The occurrence must be 0 here, as on a win that has not been given a count; only the
        // symbol id follows the new highlight.
        Assert.Equal((5, 0), (again.PayTableHighlight!.PayGroupMemberId, again.PayTableHighlight.Occurrence));
    }

    [Fact]
    public void AWinGivenBackIsTheNextTakenAndTheOthersStayHandedOut()
    {
        var line = new Line(LineData5.LINE1, Left());
        var pool = new SlotLineWinPool();
        SlotLineWin kept = pool.take(line, line.getEvaluators()[0]);
        SlotLineWin dropped = pool.take(line, line.getEvaluators()[0]);
        Item cell = pool.takeItem(new Point(0, 0), Symbol(1));

        // The win given back is the one taken first, not last, so the pool must cope with returns
        // out of order.
        pool.giveBack(kept);
        SlotLineWin next = pool.take(line, line.getEvaluators()[0]);

        Assert.Same(kept, next);
        Assert.NotSame(dropped, pool.take(line, line.getEvaluators()[0]));
        Assert.NotSame(cell, pool.takeItem(new Point(1, 1), Symbol(2)));
        // The cell was not given back, so taking another item must leave its point and symbol
        // untouched.
        Assert.Equal((0, 0, 1), (cell.Point.X, cell.Point.Y, cell.SymbolAsInt));
    }

    private static LeftEvaluator Left() => new(Range.from(3));

    private static ReelSymbol Symbol(int id) => new("S" + id, id);

    /// <summary>
    /// Fails with a clear message both when the state is no slot state and when it holds no result.
    /// </summary>
    private static GameResult ResultOf(GameState state) =>
        (state as zyq.server.gamingbase.slotmachine.statemachine.SlotGameState)?.GameResult
        ?? throw new InvalidOperationException("no slot result in the state");

    /// <summary>Everything a win of the chain says, in order.</summary>
    private static string Describe(GameResult result) =>
        string.Join(" | ", result.getWinningsInclusiveChildren().Select(Describe));

    /// <summary>
    /// Covers factor, sum, wager, highlight, extension count and, for line wins, the cells, so a
    /// stale value in one of them makes the texts differ. Absent highlights and symbols are written
    /// as nothing.
    /// </summary>
    private static string Describe(Win win)
    {
        string text = $"{win.Name} pos {win.WagerPositionId} factor {win.WinFactor} sum {win.WinSum} wager {win.WagerId}"
            + $" highlight {win.PayTableHighlight?.PayGroupMemberId}/{win.PayTableHighlight?.Occurrence}"
            + $" extensions {win.getWinExtensions().Count}";
        if (win is SlotLineWin line)
        {
            text += $" line {line.LineId} evaluator {line.EvaluatorId} symbol {line.HighlightSymbol?.Id} wild {line.WildSymbol?.Id} items "
                + string.Join(",", line.getItems().Select(i => $"{i.Point.X}:{i.Point.Y}={i.SymbolAsInt}"));
        }
        return text;
    }

    /// <summary>Plays the test game's payout run and writes down each spin's wins as the run reads them.</summary>
    private sealed class WinRecorder : TestGameQuotaTest
    {
        /// <summary>
        /// Compares by reference, because the question is how many objects were made and not how
        /// many different wins there were.
        /// </summary>
        private readonly HashSet<Win> winObjects = new(ReferenceEqualityComparer.Instance);
        private GameResult? lastResult;
        /// <summary>
        /// Text of lastResult taken when it was first seen. If the result reads differently at the
        /// next spin, its wins were overwritten in between.
        /// </summary>
        private string? lastDescription;

        public WinRecorder(int games, bool keepsNewResponses)
            : base(games)
        {
            // The same seed for each recorder makes runs of equal length play the same spins,
            // which is what allows them to be compared.
            Seed = 20_261_229;
            Progress = (_, _) => { };
            setUp();
            // Turns off the reuse of responses and of next game actions, which gives the run that
            // the pooled one is measured against.
            if (keepsNewResponses)
            {
                gameMediator!.ReuseResponses = false;
                ((zyq.server.gamingbase.slotmachine.SlotMachine)gameMediator.MainGame).ReuseNextGameActions = false;
            }
        }

        public List<string> Wins { get; } = new();

        public List<string> ChangedPreviousResults { get; } = new();

        public int WinningSpinsFollowedByAWin { get; private set; }

        public int WinsSharedWithTheSpinBefore { get; private set; }

        public int DistinctWinObjects => winObjects.Count;

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            // The same result can arrive with more than one response, and the reference check
            // records it once. Responses without a result are skipped.
            if (actionResponse.RequestGameResult is { } result && !ReferenceEquals(result, lastResult))
            {
                List<Win> wins = result.getWinningsInclusiveChildren();
                if (lastResult != null)
                {
                    if (Describe(lastResult) != lastDescription)
                    {
                        ChangedPreviousResults.Add(lastDescription + " became " + Describe(lastResult));
                    }
                    List<Win> before = lastResult.getWinningsInclusiveChildren();
                    WinsSharedWithTheSpinBefore += wins.Count(w => before.Contains(w));
                    if (before.Count > 0 && wins.Count > 0)
                    {
                        WinningSpinsFollowedByAWin++;
                    }
                }
                // The previous result is compared above, before these lines replace it with the
                // current one.
                winObjects.UnionWith(wins);
                lastResult = result;
                lastDescription = Describe(result);
                Wins.Add(lastDescription);
            }
            // Recording only observes; the base class still chooses the next action, so the run
            // plays as it would without the recorder.
            return base.getGameAction(actionResponse);
        }
    }
}

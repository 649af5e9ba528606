/*
 * Plays seeded rounds straight through a GameMediator and whole rounds through the running scene,
 * and checks after each step that no visible cell of a returned matrix is empty. Three
 * AssertFilled overloads narrow the subject: a response is split into its request and main
 * results, a result is followed along its child results, and a matrix is walked reel by reel. The
 * label handed down grows on the way, so a failure names the round, the result and the cell.
 */
using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Every matrix handed out, by the mediator, the facade or a restored game, holds a symbol in every visible cell.</summary>
public class TorvelloPaddedMatrixTests
{
    [Theory]
    [InlineData(1L)]
    [InlineData(77L)]
    [InlineData(20261227L)]
    public void EveryVisibleCellOfEveryReturnedMatrixIsASymbol(long seed)
    {
        // The generator is seeded before the machine receives it, so a failing seed can be run
        // again.
        var random = new CongruentialRandom();
        random.init(seed);
        var state = new BasicGameState();
        var machine = new SlotMachine(random, new TorvelloConfiguration());
        machine.build(state);
        var mediator = new GameMediator(machine, machine.Configuration.WinningsCalculator, state, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        // INIT has to come first, because the loop picks each request from the actions offered by
        // the previous response.
        ActionResponse last = mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
        AssertFilled(last, "INIT");
        for (int round = 0; round < 300; round++)
        {
            GameAction? play = last.GameActions.FirstOrDefault(a => a.isOfId(GameAction.Id.PLAY));
            if (play != null)
            {
                // One wager goes on each offered position key, so the round is played on the full
                // set of lines.
                var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
                last = mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
            }
            else
            {
                // Every third decision takes the first offered action, so gambles are played too.
                GameAction next = round % 3 == 0
                    ? last.GameActions.First()
                    : last.GameActions.FirstOrDefault(a => a.isOfId(GameAction.Id.FINISH_GAME)) ?? last.GameActions.First();
                // The choice above falls back to the first action when FINISH_GAME is not offered;
                // First() throws on an empty list, so a response that leaves nothing to do fails
                // the test as well.
                last = mediator.dispatchRequest(new ActionRequest(next.getId(), new List<Wager>()));
            }
            AssertFilled(last, $"round {round}");
        }
    }

    [Fact]
    public void TheFacadeMatrixAfterEveryRoundHoldsASymbolInEveryVisibleCell()
    {
        using var game = new TorvelloSceneHost();
        for (int round = 0; round < 12; round++)
        {
            game.Press(GamePanel.StartKey);
            // A round ends either at the gamble offer or back in the main game. In the second case
            // the state alone is not enough, the reels must also stand still.
            game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
                || (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !TorvelloSceneHost.ReelsRunning), 3000, "the round");
            if (Slotgame.GetReelMatrix() is { } matrix)
            {
                AssertFilled(matrix, $"facade round {round}");
            }
            game.Leave();
            game.Open();
            Assert.Empty(game.Host.Errors);
            // After reopening, a matrix is required; before leaving, a null one was merely
            // skipped.
            AssertFilled(Slotgame.GetReelMatrix()!, $"restored round {round}");
        }
    }

    private static void AssertFilled(ActionResponse response, string where)
    {
        // A result of another type becomes null in the cast and is passed over by the loop over
        // child results.
        AssertFilled(response.RequestGameResult as SlotGameResult, where + " request");
        AssertFilled(response.MainGameResult as SlotGameResult, where + " main");
    }

    private static void AssertFilled(SlotGameResult? first, string where)
    {
        for (var result = first; result != null; result = result.ChildGameResult as SlotGameResult)
        {
            AssertFilled(result.Matrix, where);
        }
    }

    private static void AssertFilled(Matrix matrix, string where)
    {
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            // The visible cells begin at SwingOffSize: with a swing-off of 1 and 3 visible
            // symbols, indexes 1 to 3 are checked.
            for (int y = column.SwingOffSize; y < column.SwingOffSize + column.VisibleSymbolCount; y++)
            {
                // The pattern rejects both a null symbol and one with a negative Id.
                Assert.True(column.Symbols[y] is { Id: >= 0 }, $"{where}: reel {x} row {y} is empty: {column}");
            }
        }
    }
}

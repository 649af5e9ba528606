/*
 * Sends requests through the mediator and checks the flow changes, offered actions, wager
 * bookkeeping and restore of a saved game. The scripted game and the mediator work on one shared
 * state, which a new game leaves offering INIT, so a test sends INIT before its first play. Win
 * factors and the RoundOver switch steer the script, and the tests then compare the response with
 * what remains in the state. The restore tests hand a saved chain of state layers to a mediator
 * that has not yet answered INIT.
 */
using System.Globalization;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core;

/// <summary>The flows driven through the mediator over the scripted main game.</summary>
public class GameFlowTests
{
    private readonly BasicGameState state = new();
    private readonly ScriptedMainGame game;
    private readonly GameMediator mediator;

    /// <summary>
    /// INIT is not sent here, since several tests need the game as it is before it: some to check
    /// the first offer, some because a restore is refused afterwards.
    /// </summary>
    public GameFlowTests()
    {
        game = new ScriptedMainGame(state);
        mediator = new GameMediator(game, new LineWinningsCalculator(), state, "vaj", CultureInfo.InvariantCulture,
            CultureInfo.InvariantCulture);
    }

    private ActionResponse send(GameAction.Id id, List<Wager>? wagers = null, Dictionary<string, object>? parameters = null) =>
        mediator.dispatchRequest(parameters == null
            ? new ActionRequest(id, wagers ?? new List<Wager>())
            : new ActionRequest(id, wagers ?? new List<Wager>(), parameters));

    private static string[] names(List<GameAction> actions) => actions.Select(a => a.Name).ToArray();

    [Fact]
    public void NewGameOffersInitOnlyAndInitMovesToTheMainGame()
    {
        Assert.Equal(new[] { "INIT" }, names(state.CurrentGameActions));
        // The mediator has no game state until INIT; from then on it must hand out the very object
        // the game holds.
        Assert.Null(mediator.GameState);
        var response = Assert.IsType<InitResponse>(send(GameAction.Id.INIT));
        Assert.Equal(("MAIN_GAME", ActionResponse.Type.INIT, 0), (response.GameFlowName, response.ResponseType, response.RoundId));
        Assert.Equal(new[] { "PLAY" }, names(response.GameActions));
        Assert.Equal(ScriptedMainGame.LINES, response.GameActions[0].WagerPositions.Count);
        Assert.Equal(new List<int> { 1, 2, 5, 10 }, response.getCoins());
        Assert.Empty(response.getTranslations());
        Assert.Same(game.GameState, mediator.GameState);
    }

    [Fact]
    public void RoundEndsAfterTheResponseWasBuilt()
    {
        send(GameAction.Id.INIT);
        var finishesBefore = game.FinishCalls;
        var response = send(GameAction.Id.PLAY, Stakes.onLines(2, 1, 2));
        // The response still shows round 1 while the state is already back at 0, which proves that
        // the round was closed after the response had been filled.
        Assert.Equal(1, response.RoundId);
        Assert.Equal(0, state.RoundId);
        Assert.Equal(finishesBefore + 1, game.FinishCalls);
        Assert.Equal(new[] { 1, 2 }, game.ActivatedPositions);
        Assert.Equal(("MAIN_GAME", 4, 0L), (response.GameFlowName, response.Accounting.Debit, response.Accounting.Credit));
        Assert.True(mediator.isGameFinished());
    }

    /// <summary>A payout run sends one wager list with every round: it must stand in the state once, as sent.</summary>
    [Fact]
    public void ARoundSentTheWagersOfTheRoundBeforeHoldsThemOnceAndOtherWagersReplaceThem()
    {
        send(GameAction.Id.INIT);
        List<Wager> reused = Stakes.onLines(2, 1, 2);
        send(GameAction.Id.PLAY, reused);
        // The same wager objects come back with a new value, so the second debit must be 2 x 5 =
        // 10; wagers appended or merged from the round before would raise it.
        reused.ForEach(wager => wager.WagerValue = 5);

        var again = send(GameAction.Id.PLAY, reused);
        List<Wager> other = Stakes.onLines(1, 1, 2);
        send(GameAction.Id.PLAY, other);

        Assert.Equal(10, again.Accounting.Debit);
        Assert.Equal(other, state.Wagers.Values);
        // Two lines at 1 give 2, so nothing of the earlier 10 is left in the state.
        Assert.Equal(2, state.Wagers.GetWagerSum());
    }

    [Fact]
    public void RoundThatIsNotOverKeepsItsIdAndAppendsFurtherWagers()
    {
        send(GameAction.Id.INIT);
        // While the script reports the round as not over, the next play raises the round id to 2
        // and files its wager beside the first one.
        game.RoundOver = false;
        var first = send(GameAction.Id.PLAY, Stakes.onLines(1, 1));
        Assert.Equal(1, state.RoundId);
        send(GameAction.Id.PLAY, Stakes.onLines(1, 2));
        Assert.Equal((2, 2), (state.RoundId, state.Wagers.Values.Count));
        Assert.Equal(1, first.RoundId);
        Assert.False(mediator.isGameFinished());
        game.RoundOver = true;
        send(GameAction.Id.PLAY, Stakes.onLines(1, 3));
        Assert.Equal(0, state.RoundId);
        // The round before has ended, so this play replaces the three wagers collected so far and
        // position 4 stands alone.
        send(GameAction.Id.PLAY, Stakes.onLines(1, 4));
        Assert.Equal(new[] { 4 }, state.Wagers.Values.Select(w => w.WagerPositionId));
    }

    /// <summary>
    /// A response carries the round's wager sum, which is the request's debit only while the request filed just its
    /// own wagers: not for a later request of the round or a collect.
    /// </summary>
    [Fact]
    public void ResponsesCarryTheRoundsWagerSumBesideTheRequestsDebit()
    {
        send(GameAction.Id.INIT);
        game.RoundOver = false;
        var first = send(GameAction.Id.PLAY, Stakes.onLines(1, 1));
        // The figures are read out before the next request goes out, so the comparison uses what
        // each response held at that moment.
        var (firstDebit, firstSum) = (first.Accounting.Debit, first.LastWagerSum);
        game.RoundOver = true;
        var later = send(GameAction.Id.PLAY, Stakes.onLines(2, 2), Stakes.winFactor(4));
        var (laterDebit, laterSum) = (later.Accounting.Debit, later.LastWagerSum);
        var collect = send(GameAction.Id.FINISH_GAME);
        var (collectDebit, collectSum) = (collect.Accounting.Debit, collect.LastWagerSum);

        // The pairs are debit and round sum: 1 and 1 for the first play, 2 and 1 + 2 = 3 for the
        // second, and 0 and 3 for the collect, which stakes nothing but still reports the round.
        Assert.Equal(new[] { (1, 1), (2, 3), (0, 3) },
            new[] { (firstDebit, firstSum), (laterDebit, laterSum), (collectDebit, collectSum) });
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 4 is too low and 5 is enough, 13999 is still
    /// allowed and 14000 is not. With a stake of 1 on one line, the win equals the factor.
    /// </summary>
    [Theory]
    [InlineData(4, "MAIN_GAME", new[] { "FINISH_GAME" })]
    [InlineData(5, "RISK_CHOICE", new[] { "RISK_BLACKRED_CHOICE", "RISK_LADDER_CHOICE", "FINISH_GAME", "RISK_LADDERPLUS_CHOICE" })]
    [InlineData(13999, "RISK_CHOICE", new[] { "RISK_BLACKRED_CHOICE", "RISK_LADDER_CHOICE", "FINISH_GAME", "RISK_LADDERPLUS_CHOICE" })]
    [InlineData(14000, "MAIN_GAME", new[] { "FINISH_GAME" })]
    public void WinIsOfferedTheGambleOnlyFromFiveToBelowThePeak(int win, string flow, string[] offered)
    {
        send(GameAction.Id.INIT);
        var response = send(GameAction.Id.PLAY, Stakes.onLines(1, 1), Stakes.winFactor(win));
        Assert.Equal((flow, (long)win, (long)win), (response.GameFlowName, response.UncommittedWinSum, response.Accounting.Credit));
        Assert.Equal(offered, names(response.GameActions));
        // A win that stays in the main game closes the round in the state at once, while the risk
        // choice keeps round 1 open. In both cases the game is unfinished, because the win still
        // waits for its collect.
        Assert.Equal(flow == "MAIN_GAME" ? 0 : 1, state.RoundId);
        Assert.False(mediator.isGameFinished());
    }

    [Fact]
    public void GambleSwitchedOffForTheMainModeWaitsForTheCollect()
    {
        // The win of 5 below would just reach the gamble, so the single FINISH_GAME offer is the
        // effect of this switch.
        game.enableRiskGameMainMode(false);
        send(GameAction.Id.INIT);
        var response = send(GameAction.Id.PLAY, Stakes.onLines(1, 1), Stakes.winFactor(5));
        Assert.Equal(new[] { "FINISH_GAME" }, names(response.GameActions));
    }

    [Fact]
    public void CollectPlaysNothingAndClearsTheUncommittedWin()
    {
        send(GameAction.Id.INIT);
        send(GameAction.Id.PLAY, Stakes.onLines(1, 1), Stakes.winFactor(4));
        var collect = send(GameAction.Id.FINISH_GAME);
        // A collect carries no game result, and its accounting is zero on both sides although a
        // win of 4 was waiting.
        Assert.Null(collect.MainGameResult);
        Assert.Null(collect.AddOnGameResult);
        Assert.Equal((0, 0L, 0L), (collect.Accounting.Debit, collect.Accounting.Credit, collect.UncommittedWinSum));
        Assert.Equal(new[] { "PLAY" }, names(collect.GameActions));
        Assert.True(mediator.isGameFinished());
    }

    [Fact]
    public void CollectAtTheRiskChoiceReturnsToTheMainGame()
    {
        send(GameAction.Id.INIT);
        // A win of 50 lies within the gamble's range, so the collect is sent from the risk choice
        // and not from the main game.
        send(GameAction.Id.PLAY, Stakes.onLines(1, 1), Stakes.winFactor(50));
        var collect = send(GameAction.Id.FINISH_GAME);
        Assert.Equal(("MAIN_GAME", 0L), (collect.GameFlowName, collect.UncommittedWinSum));
        Assert.Null(mediator.RiskGame);
    }

    [Fact]
    public void FlowRefusesAnActionItDoesNotHandleWhenValidationIsOff()
    {
        send(GameAction.Id.INIT);
        mediator.activateRequestValidation(false);
        // RISK_DIVIDE is put among the current actions so that the request is not turned down as
        // an unknown action and the main-game flow itself has to refuse it.
        state.SetCurrentGameActions(new[] { GameAction.build(GameAction.Id.PLAY), GameAction.build(GameAction.Id.RISK_DIVIDE) });
        var failure = Assert.Throws<InvalidOperationException>(() => send(GameAction.Id.RISK_DIVIDE));
        Assert.Equal("Can not proceed state with game action: RISK_DIVIDE", failure.Message);
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(10, new[] { 11, 12, 13 })]
    public void WagersAreNumberedAboveTheHighestFreeWagerPosition(int freeWagerPosition, int[] ids)
    {
        // Position 0 stands for a game without a free wager, where numbering starts at 1; a free
        // wager on position 10 moves the first id to 11, so that the ids of both kinds cannot
        // meet.
        if (freeWagerPosition > 0)
        {
            game.addFreeWager(new FreeWager(freeWagerPosition, freeWagerPosition, 0, FreeWager.Type.SCATTER_WAGER));
        }
        send(GameAction.Id.INIT);
        var wagers = Stakes.onLines(1, 1, 2, 3);
        send(GameAction.Id.PLAY, wagers);
        Assert.Equal(ids, wagers.Select(w => w.Id));
    }

    /// <summary>
    /// A request that brings the wagers of the one before is numbered, debited and spun on the positions as that one
    /// was; another wager in its list (though made and left unchanged before), a new free wager or a new stake
    /// number, debit and spin it anew.
    /// </summary>
    [Fact]
    public void RepeatedWagersAreNumberedDebitedAndSpunAnewOnceTheyOrTheFreeWagersChange()
    {
        // Built before the list it joins later and not altered since, so the swap has to be
        // noticed from the list's contents and not from a change to the wager.
        var madeBefore = new Wager(0, 3, 2);
        send(GameAction.Id.INIT);
        List<Wager> reused = Stakes.onLines(2, 1, 2);
        // Ids and positions are stored as text because the same wager objects are renumbered by
        // later plays, which would alter entries that merely pointed to them.
        var seen = new List<(int Debit, string Ids, string Positions)>();
        void play()
        {
            var response = send(GameAction.Id.PLAY, reused);
            seen.Add((response.Accounting.Debit, string.Join(' ', reused.Select(w => w.Id)),
                string.Join(' ', game.ActivatedPositions)));
        }

        play();
        play();
        reused[1] = madeBefore;
        play();
        game.addFreeWager(new FreeWager(10, 10, 0, FreeWager.Type.SCATTER_WAGER));
        play();
        reused.ForEach(wager => wager.WagerValue = 5);
        play();

        Assert.Equal(new[]
            {
                (4, "1 2", "1 2"), (4, "1 2", "1 2"), (4, "1 2", "1 3"), (4, "11 12", "1 3"), (10, "11 12", "1 3"),
            },
            seen);
    }

    [Fact]
    public void RequestWithoutWagersKeepsTheRoundsWagers()
    {
        send(GameAction.Id.INIT);
        send(GameAction.Id.PLAY, Stakes.onLines(2, 1, 2), Stakes.winFactor(4));
        // The collect brings an empty list, and the stake of 2 x 2 = 4 must still stand in the
        // state after the round, not be replaced by nothing.
        send(GameAction.Id.FINISH_GAME);
        Assert.Equal(4, state.Wagers.GetWagerSum());
    }

    [Fact]
    public void ReconstructionNeedsAFreshGame()
    {
        // INIT leaves the STARTED flow, and with it the one flow in which a saved game may be put
        // in.
        send(GameAction.Id.INIT);
        var failure = Assert.Throws<InvalidOperationException>(() => mediator.reconstruct(game.GameState));
        Assert.Equal("Reconstruction is only in game flow STARTED valid", failure.Message);
    }

    [Fact]
    public void ReconstructionRefusesAnUnknownLayer()
    {
        // The saved flow is one that can be restored, so the refusal is due to the type of the
        // layer around it.
        var failure = Assert.Throws<ArgumentException>(() => mediator.reconstruct(new ForeignLayer(new BasicGameState { CurrentGameFlowType = GameFlow.Type.MAIN_GAME })));
        Assert.Equal("Not handled game state: " + typeof(ForeignLayer).FullName, failure.Message);
    }

    [Theory]
    [InlineData(GameFlow.Type.UNDEFINED)]
    [InlineData(GameFlow.Type.STARTED)]
    [InlineData(GameFlow.Type.RECONSTRUCT)]
    [InlineData(GameFlow.Type.ADD_ON_GAME)]
    [InlineData(GameFlow.Type.RISK_GAME)]
    [InlineData((GameFlow.Type)12)]
    public void SaveInAFlowThatCannotGoOnFailsTheRestoreAndLeavesTheGameFresh(GameFlow.Type savedFlow)
    {
        var saved = new BasicGameState { CurrentGameFlowType = savedFlow };
        var failure = Assert.Throws<ArgumentException>(() => mediator.reconstruct(new MainGameState(saved)));
        Assert.Equal("Not handled game flow type: " + savedFlow, failure.Message);
        // The failed restore must not leave the saved state half installed: the mediator keeps its
        // own state in STARTED, the game's layer still wraps the first state, and INIT gets the
        // answer of a new game.
        Assert.NotSame(saved, mediator.BasicGameState);
        Assert.Equal(GameFlow.Type.STARTED, mediator.BasicGameState.CurrentGameFlowType);
        Assert.Same(state, ((MainGameState)game.GameState).OriginalGameState);
        Assert.IsType<InitResponse>(send(GameAction.Id.INIT));
    }

    [Fact]
    public void RestoredResultGetsTheStateParametersItLacks()
    {
        var saved = new BasicGameState { CurrentGameFlowType = GameFlow.Type.FREE_GAME };
        saved.addGameParameter(GameParameter.SELECTED_SYMBOL, 6);
        saved.addGameParameter(new GameParameter.Builder("FEATURE").build(), 2);
        // The last spin knows SELECTED_SYMBOL but not FEATURE; the restore has to add FEATURE = 2
        // from the saved state and leave one entry for the parameter both hold.
        var lastSpin = new MainGameResult();
        lastSpin.addParameter(GameParameter.SELECTED_SYMBOL, 6);
        game.ReconstructedResult = lastSpin;
        mediator.reconstruct(new MainGameState(saved));
        var response = mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
        Assert.Same(lastSpin, response.MainGameResult);
        Assert.Equal(new Dictionary<string, object> { ["SELECTED_SYMBOL"] = 6, ["FEATURE"] = 2 }, lastSpin.getParameters());
        Assert.Equal("FREE_GAME", response.GameFlowName);
    }

    [Fact]
    public void ChainThatLoopsFailsTheRestore()
    {
        var layer = new MainGameState(new BasicGameState());
        // The layer names itself as the one below, so a walk down the chain would never reach a
        // base state; the restore must notice this and throw.
        layer.OriginalGameState = layer;
        Assert.StartsWith("Game state chain loops", Assert.Throws<ArgumentException>(() => mediator.reconstruct(layer)).Message);
    }

    [Fact]
    public void RestoredGameAnswersInitInItsSavedFlow()
    {
        send(GameAction.Id.INIT);
        // Factor 2 on a line stake of 5 wins 10, which puts the save in the risk choice; the total
        // stake is also 10, from two lines at 5.
        send(GameAction.Id.PLAY, Stakes.onLines(5, 1, 2), Stakes.winFactor(2));
        var saved = FieldWiseCopy.roundTrip(game.GameState);

        var restoredState = new BasicGameState();
        var restoredGame = new ScriptedMainGame(restoredState);
        var restored = new GameMediator(restoredGame, new LineWinningsCalculator(), restoredState, "vaj",
            CultureInfo.InvariantCulture, CultureInfo.InvariantCulture);
        restored.reconstruct(saved);
        // After the restore the game waits in RECONSTRUCT and offers INIT alone; the saved flow
        // and its actions come back with the answer to that INIT.
        Assert.Equal(new[] { "INIT" }, names(restored.BasicGameState.CurrentGameActions));
        Assert.Equal(GameFlow.Type.RECONSTRUCT, restored.BasicGameState.CurrentGameFlowType);

        var response = Assert.IsType<ReconstructionResponse>(restored.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>())));
        Assert.Equal(("RISK_CHOICE", ActionResponse.Type.RECONSTRUCTION, 10L, 10), (response.GameFlowName, response.ResponseType, response.UncommittedWinSum, response.LastWagerSum));
        Assert.Equal(new[] { "RISK_BLACKRED_CHOICE", "RISK_LADDER_CHOICE", "FINISH_GAME", "RISK_LADDERPLUS_CHOICE" }, names(response.GameActions));
        Assert.Equal(2, response.getWagers().Values.Count);
        Assert.NotNull(response.MainGameResult);
        // An id newly built from the name has to find the offered action just as
        // GameAction.Id.FINISH_GAME does.
        var collect = restored.dispatchRequest(new ActionRequest(new GameAction.Id("FINISH_GAME", null), new List<Wager>()));
        Assert.Equal(("MAIN_GAME", 0L), (collect.GameFlowName, collect.UncommittedWinSum));
    }

    /// <summary>
    /// Adds nothing to its base class; its type alone makes the restore refuse it.
    /// </summary>
    private sealed class ForeignLayer : GameStateDecorator
    {
        public ForeignLayer(GameState below) : base(below)
        {
        }
    }
}

/*
 * Drives a free-game series through the mediator: a paid trigger, free plays without wagers, then
 * a gamble, a collect or a direct return to the main game. The constructor shares one state object
 * between the scripted game and the mediator and sends INIT, so each test starts in the main game,
 * ready for its trigger. Assertions compare the response with the state, because the response
 * keeps the round id it was built with while the state drops back to 0 when the round ends.
 */
using System.Globalization;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core;

/// <summary>A free-game series of the scripted main game, from its trigger to its collect.</summary>
public class FreeGameFlowTests
{
    private readonly BasicGameState state = new();
    private readonly ScriptedMainGame game;
    private readonly GameMediator mediator;

    public FreeGameFlowTests()
    {
        game = new ScriptedMainGame(state);
        mediator = new GameMediator(game, new LineWinningsCalculator(), state, "vaj", CultureInfo.InvariantCulture,
            CultureInfo.InvariantCulture);
        mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    private ActionResponse play(List<Wager> wagers, Dictionary<string, object> parameters) =>
        mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers, parameters));

    /// <summary>
    /// The wager list is empty because the free-game flow refuses wagers; the win is reckoned on
    /// the stake of the trigger.
    /// </summary>
    private ActionResponse freeSpin(int factor) => play(new List<Wager>(), Stakes.winFactor(factor));

    [Fact]
    public void TriggerMovesToFreeGamesWhosePlayTakesNoWagers()
    {
        var trigger = play(Stakes.onLines(2, 1, 2), Stakes.freeGames(2));
        Assert.Equal("FREE_GAME", trigger.GameFlowName);
        var offered = Assert.Single(trigger.GameActions);
        Assert.Equal(("PLAY", 0), (offered.Name, offered.WagerPositions.Count));
        Assert.Equal(1, state.RoundId);
        var failure = Assert.Throws<UnallowedWagerException>(() => play(Stakes.onLines(2, 1), Stakes.winFactor(0)));
        Assert.Equal("Wager is not allowed in game flow=FREE_GAME with action=PLAY", failure.Message);
    }

    [Fact]
    public void SeriesAddsUpOnTheTriggeringWagersAndOffersTheGambleByTheFreeModeSwitch()
    {
        // With the main-mode switch off, a gamble offered at the end of the series can come from
        // the free-mode switch alone.
        game.enableRiskGameMainMode(false);
        // Factor 1 pays one line stake of 2, so the uncommitted win runs 2, 4, 6 over the trigger
        // and two free spins, while the round id runs 1, 2, 3.
        play(Stakes.onLines(2, 1, 2), Stakes.freeGames(2, factor: 1));
        var first = freeSpin(1);
        Assert.Equal(("FREE_GAME", 2, 4L, 0), (first.GameFlowName, state.RoundId, first.UncommittedWinSum, first.Accounting.Debit));
        Assert.Equal(new[] { 1, 2 }, game.ActivatedPositions);
        var last = freeSpin(1);
        Assert.Equal(("RISK_CHOICE", 3, 6L), (last.GameFlowName, last.RoundId, last.UncommittedWinSum));
    }

    [Fact]
    public void SeriesWithTheFreeModeGambleOffWaitsForTheCollectInFreeGames()
    {
        game.enableRiskGameFreeMode(false);
        play(Stakes.onLines(1, 1), Stakes.freeGames(1));
        // A win of 7 is high enough for the gamble, so its absence here is due to the switch.
        var last = freeSpin(7);
        Assert.Equal("FREE_GAME", last.GameFlowName);
        Assert.Equal(new[] { "FINISH_GAME" }, last.GameActions.Select(a => a.Name));
        var collect = mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        Assert.Equal(("MAIN_GAME", 0L, 2), (collect.GameFlowName, collect.UncommittedWinSum, collect.RoundId));
        Assert.Equal(0, state.RoundId);
        Assert.True(mediator.isGameFinished());
    }

    [Fact]
    public void SeriesWithoutAWinReturnsToTheMainGameAndEndsTheRound()
    {
        play(Stakes.onLines(1, 1), Stakes.freeGames(1));
        var last = freeSpin(0);
        Assert.Equal(("MAIN_GAME", 2), (last.GameFlowName, last.RoundId));
        Assert.Equal(0, state.RoundId);
    }

    [Fact]
    public void CollectDuringTheSeriesIsRefused()
    {
        play(Stakes.onLines(1, 1), Stakes.freeGames(2));
        Assert.StartsWith("GameAction with id=FINISH_GAME not found at game flow=FREE_GAME",
            Assert.Throws<NoSuchGameActionException>(() =>
                mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()))).Message);
        // Validation off and FINISH_GAME listed as a current action get the request past the first
        // refusal, so that the flow's own refusal is reached.
        mediator.activateRequestValidation(false);
        state.SetCurrentGameActions(new[] { GameAction.build(GameAction.Id.PLAY), GameAction.build(GameAction.Id.FINISH_GAME) });
        Assert.Equal("Can not proceed state with game action: FINISH_GAME",
            Assert.Throws<InvalidOperationException>(() =>
                mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()))).Message);
    }
}

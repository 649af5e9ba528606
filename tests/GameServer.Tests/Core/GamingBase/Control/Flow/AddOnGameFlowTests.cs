/*
 * Follows a bonus game from the spin that grants it to the booking of its win, using a
 * GameMediator without the operator layer. Game and mediator share one BasicGameState. The
 * constructor sends INIT, spinGrantingBonus then plays a spin that queues a OneStepAddOnGame, and
 * the mediator starts it within that same request.
 */
using System.Globalization;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core;

/// <summary>A queued bonus game started by the flow template after a spin.</summary>
public class AddOnGameFlowTests
{
    private readonly BasicGameState state = new();
    private readonly ScriptedMainGame game;
    private readonly GameMediator mediator;

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts with a fresh game that has
    /// just had its INIT.
    /// </summary>
    public AddOnGameFlowTests()
    {
        game = new ScriptedMainGame(state);
        mediator = new GameMediator(game, new LineWinningsCalculator(), state, "vaj", CultureInfo.InvariantCulture,
            CultureInfo.InvariantCulture);
        mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    private ActionResponse spinGrantingBonus() =>
        mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, Stakes.onLines(2, 1),
            new Dictionary<string, object> { [ScriptedMainGame.ADD_ON] = 3 }));

    [Fact]
    public void BonusStartsAfterTheSpinAndItsStartResultTravelsOnce()
    {
        var spin = spinGrantingBonus();
        Assert.Equal("ADD_ON_GAME", spin.GameFlowName);
        Assert.IsType<OneStepAddOnGame.InitResult>(spin.AddOnGameInitResult);
        Assert.Equal(new[] { "PLAY", "FINISH_GAME" }, spin.GameActions.Select(a => a.Name));
        // Starting the bonus takes it off the queue, and the mediator now exposes the bonus game's
        // state as its own.
        Assert.Empty(state.AddOnGameQueue);
        Assert.Same(mediator.AddOnGame!.GameState, mediator.GameState);

        // The bonus play brings no wagers; its factor 3 is paid on the spin's 2 credits, giving 6.
        var bonus = mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, new List<Wager>()));
        Assert.Null(bonus.AddOnGameInitResult);
        Assert.IsType<OneStepAddOnGame.InitResult>(bonus.AddOnGameResult);
        // The 6 credits are booked at once, so no uncommitted win remains to be collected.
        Assert.Equal(("MAIN_GAME", 6L, 0L), (bonus.GameFlowName, bonus.Accounting.Credit, bonus.UncommittedWinSum));
        Assert.Null(mediator.AddOnGame);
        Assert.True(mediator.isGameFinished());
    }

    [Fact]
    public void SwitchedOffBonusGamesCannotStart()
    {
        game.enableAddOnGames(false);
        // The error comes out of the spin itself, because the queued bonus is started before that
        // request returns.
        Assert.Equal("Add-On games has been deactivated",
            Assert.Throws<InvalidOperationException>(() => spinGrantingBonus()).Message);
    }
}

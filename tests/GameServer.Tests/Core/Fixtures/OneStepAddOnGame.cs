/*
 * Supplies the bonus game that ScriptedMainGame queues for an "ADD_ON" request. One play sets the
 * played flag, which makes Finished true, and finish clears it again. InitResult serves as the
 * result of init, play and reconstruct alike.
 */
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>A bonus game that is over after one play, which wins its factor on line 1.</summary>
public class OneStepAddOnGame : AddOnGame
{
    private readonly int factor;
    /// <summary>
    /// Stays null until relocateGameState has run, so GameState must not be read before that.
    /// </summary>
    private AddOnGameState state = null!;
    private bool played;

    public OneStepAddOnGame(int factor) : base(new CongruentialRandom(), "ONE_STEP")
    {
        this.factor = factor;
        RiskGameActivated = false;
    }

    public override bool Finished => played;

    public override GameState GameState => state;

    public override void relocateGameState(GameState gameState) => state = new AddOnGameState(gameState, GetType());

    public override GameResult init(Dictionary<string, object> parameters) => new InitResult();

    public override void finish() => played = false;

    public override GameResult play(Dictionary<string, object> parameters)
    {
        played = true;
        var result = new InitResult();
        result.addWin(new WinImpl(null, 1, factor));
        return result;
    }

    public override GameResult reconstruct(GameState gameState) => new InitResult();

    /// <summary>An add-on game's own result kind.</summary>
    public sealed class InitResult : GameResult
    {
    }
}

/*
 * Leaves and re-enters an engine scene to establish what outlives it. The current game state and
 * the state machine object persist, though the machine returns to its initial state, while the
 * credit meter is replaced by one with default values. Credits and matrix therefore have to be
 * saved before leaving and handed to Init after entering.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<murnival.OBQSlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>
/// What the engine keeps when its scene is left and entered again: the game state the panel shows, and what a game
/// saves (credits and the visible matrix) coming back through <see cref="Slotgame.Init(Matrix, int)"/>.
/// </summary>
public class MurnivalFacadeLifetimeTests
{
    [Fact]
    public void ASavedRoundComesBackIntoAFreshEngineAfterTheSceneIsEnteredAgain()
    {
        using var scene = new MurnivalEngineScene<OBQSlotgame>(f => f.GameName = "ThreeReels");
        Slotgame.Init();
        Send(Command.Type.CHANGE_STAKE);
        // Fixed draws make the spin repeatable, which the literal matrix below depends on.
        Slotgame.rng = new ScriptedRandom(20, 30, 40);
        var spun = (SlotResult)Send(Command.Type.PLAY)!;
        // A spin that wins stops at the gamble choice. Collecting first books the win, so the
        // saved credits include it.
        if (CurrentState == State.Type.CHOOSING_RISKGAME)
        {
            Send(Command.Type.COLLECT);
        }

        string savedMatrix = spun.matrix.Serialize();
        int savedCredits = Slotgame.Credits;
        Slotgame.currentGameState = Slotgame.GameState.GS_SLOTGAME;
        // These references are kept to tell the same object from a new one after re-entry.
        StateMachine machine = Machine;
        CreditMeter meter = Meter;

        scene.Leave();
        Assert.Throws<InvalidOperationException>(CreditMeter.getInstance);
        Assert.Equal("Instance of Slotgame doesn't exist!", Assert.Throws<InvalidOperationException>(() => Slotgame.defaultCredits).Message);
        scene.Enter();

        Assert.Equal(Slotgame.GameState.GS_SLOTGAME, Slotgame.currentGameState);
        Assert.Equal("ThreeReels", Slotgame.gameName);
        Assert.Same(machine, Machine);
        Assert.Equal(State.Type.INITIAL_STATE, CurrentState);
        Assert.NotSame(meter, Meter);
        // The stake was raised before leaving, so 5 shows a fresh meter. The saved credits aren't
        // there until Init receives them.
        Assert.Equal((10000, 5, 0), (Meter.Credits, Meter.Stake, Meter.Winning));

        InitResult restored = Slotgame.Init(new Matrix(savedMatrix), savedCredits);

        Assert.Equal(savedMatrix, restored.matrix.Serialize());
        Assert.Equal("[ORANGE ORANGE ORANGE BELL][LEMON LEMON LEMON RHOMB][PLUM RHOMB SEVEN RHOMB]", savedMatrix);
        Assert.Equal(savedCredits, Slotgame.Credits);
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
    }

    [Fact]
    public void AGambleStartedBeforeLeavingLeavesOnlyItsGameStateBehind()
    {
        using var scene = new MurnivalEngineScene<OBQSlotgame>();
        Slotgame.Init(new Matrix("[A][B][C]"), 500);
        Slotgame.PlayLadderRisk(60);

        scene.Leave();
        scene.Enter();

        Assert.Equal(Slotgame.GameState.GS_LADDERRISK, Slotgame.currentGameState);
        // The game state still names the ladder, but no gamble is behind it: both results are null
        // and the winning of 60 is gone.
        Assert.Null(Slotgame.ladderRiskGame.currentResult);
        Assert.Null(Slotgame.blackRedRiskGame.currentResult);
        Assert.Equal((10000, 0), (Meter.Credits, Meter.Winning));
        // The machine is back in its initial state, where COLLECT is refused with null.
        Assert.Null(Slotgame.DispatchCommand(new Command(Command.Type.COLLECT, Command.Button.START)));
    }
}

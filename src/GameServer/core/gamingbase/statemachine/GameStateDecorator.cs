/*
 * Forwards each GameState member to the next state down, so a subclass adds only its own fields
 * and inherits the rest. Calls travel from layer to layer until a state that is not a decorator
 * answers them. The members are virtual, which lets a layer override one of them and still reach
 * the lower value through OriginalGameState.
 */
using zyq.server.gamingbase.control.flow;

namespace zyq.server.gamingbase.statemachine;

/// <summary>A layer of the state chain: own data in its own fields, everything else passed to the layer below.</summary>
[Serializable]
public abstract class GameStateDecorator : GameState
{
    private GameState originalGameState;

    /// <summary>
    /// A layer built this way has nothing below it yet. OriginalGameState must be set before a
    /// forwarding member is used, or that call fails with a NullReferenceException.
    /// </summary>
    protected GameStateDecorator()
    {
        originalGameState = null!;
    }

    protected GameStateDecorator(GameState originalGameState)
    {
        this.originalGameState = originalGameState;
    }

    public virtual List<GameAction> CurrentGameActions
    {
        get => originalGameState.CurrentGameActions;
        set => originalGameState.CurrentGameActions = value;
    }

    public virtual List<GameAction> SetCurrentGameActions(GameAction[] gameActions) =>
        originalGameState.SetCurrentGameActions(gameActions);

    public virtual Dictionary<string, object> GameParameters => originalGameState.GameParameters;

    public virtual void addAddOnGameToQueue(AddOnGame addOnGame, Dictionary<string, object> initParams,
        AddOnGameInitializer.Priority priority) =>
        originalGameState.addAddOnGameToQueue(addOnGame, initParams, priority);

    public virtual List<AddOnGameInitializer> AddOnGameQueue => originalGameState.AddOnGameQueue;

    public virtual GameState OriginalGameState
    {
        get => originalGameState;
        // Swaps everything beneath this layer at once: from then on actions, win sum, wagers and
        // parameters come from the new chain. The new state must not contain this layer, since
        // forwarding would then call itself without end.
        set => originalGameState = value;
    }

    public virtual long UncommittedWinSum
    {
        get => originalGameState.UncommittedWinSum;
        set => originalGameState.UncommittedWinSum = value;
    }

    public virtual GameFlow.Type CurrentGameFlowType
    {
        get => originalGameState.CurrentGameFlowType;
        set => originalGameState.CurrentGameFlowType = value;
    }

    public virtual int RoundId => originalGameState.RoundId;

    public virtual WagerList Wagers => originalGameState.Wagers;

    public virtual void resetRoundId() => originalGameState.resetRoundId();

    public virtual void incrementRoundId() => originalGameState.incrementRoundId();

    public virtual GameAction? getCurrentGameActionById(GameAction.Id gameActionId) =>
        originalGameState.getCurrentGameActionById(gameActionId);

    public virtual void addWagers(List<Wager> wagers) => originalGameState.addWagers(wagers);

    public virtual void addGameParameter(GameParameter key, object value) =>
        originalGameState.addGameParameter(key, value);

    public virtual object getGameParameter(GameParameter key) => originalGameState.getGameParameter(key);

    /// <summary>
    /// Concatenation calls ToString on the state below, so the output nests through the chain: a
    /// MainGameState over a BasicGameState starts with
    /// "MainGameState{originalGameState=GameState{".
    /// </summary>
    public override string ToString() => GetType().Name + "{originalGameState=" + originalGameState + "}";
}

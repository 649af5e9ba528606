/*
 * Sits at the bottom of a chain of GameStateDecorator layers and holds the data they share:
 * offered actions, flow type, win sum, round id, wagers, parameters and the queue of add-on games.
 * A layer that does not answer a call itself passes it down until it arrives here, so a change
 * made through one layer is seen through the others. The collection getters return the live
 * objects and not copies, so callers can also change this state through what they are given.
 */
using zyq.server.gamingbase.control.flow;

namespace zyq.server.gamingbase.statemachine;

/// <summary>The bottom of every state chain: the data all flows share.</summary>
[Serializable]
public class BasicGameState : GameState
{
    private List<GameAction> currentGameActions;
    private GameFlow.Type currentGameFlowType;
    private long uncommittedWinSum;
    private int roundId;
    private WagerList wagers;
    private Dictionary<string, object> gameParameters;
    private List<AddOnGameInitializer> addOnGameQueue;

    public BasicGameState()
    {
        currentGameActions = new List<GameAction>();
        currentGameFlowType = GameFlow.Type.STARTED;
        wagers = new WagerList();
        gameParameters = new Dictionary<string, object>();
        addOnGameQueue = new List<AddOnGameInitializer>();
    }

    public override string ToString() =>
        "GameState{currentGameActions=[" + string.Join(", ", currentGameActions) + "], currentGameFlowType="
        + currentGameFlowType + ", savedWinSum=" + uncommittedWinSum + ", roundId=" + roundId + "}";

    public virtual List<GameAction> CurrentGameActions
    {
        get => currentGameActions;
        set => currentGameActions = value;
    }

    /// <summary>Keeps the list object; an action equal to one already taken is skipped.</summary>
    public virtual List<GameAction> SetCurrentGameActions(GameAction[] gameActions)
    {
        // Emptying the list in place means that a reference taken earlier from CurrentGameActions
        // shows the new actions too. The order of first appearance is kept: A, B, A leaves A, B.
        currentGameActions.Clear();
        foreach (var action in gameActions)
        {
            if (!currentGameActions.Contains(action))
            {
                currentGameActions.Add(action);
            }
        }
        return currentGameActions;
    }

    public virtual GameAction? getCurrentGameActionById(GameAction.Id gameActionId)
    {
        // The first match in list order wins; null tells the caller that the action is not offered
        // at present.
        foreach (var action in currentGameActions)
        {
            if (action.isOfId(gameActionId))
            {
                return action;
            }
        }
        return null;
    }

    public virtual void addWagers(List<Wager> wagers) => this.wagers.Values.AddRange(wagers);

    public virtual Dictionary<string, object> GameParameters => gameParameters;

    public virtual void addAddOnGameToQueue(AddOnGame addOnGame, Dictionary<string, object> initParams,
        AddOnGameInitializer.Priority priority)
    {
        addOnGameQueue.Add(new AddOnGameInitializer(addOnGame, initParams, priority));
        // Sorting after each insertion keeps the queue in the order that AddOnGameInitializer's
        // own comparison defines. List.Sort is not stable, so entries that compare equal may not
        // stay in insertion order.
        addOnGameQueue.Sort();
    }

    public virtual List<AddOnGameInitializer> AddOnGameQueue => addOnGameQueue;

    public virtual GameFlow.Type CurrentGameFlowType
    {
        get => currentGameFlowType;
        set => currentGameFlowType = value;
    }

    public virtual long UncommittedWinSum
    {
        get => uncommittedWinSum;
        set => uncommittedWinSum = value;
    }

    public virtual int RoundId => roundId;

    public virtual WagerList Wagers => wagers;

    public virtual void incrementRoundId() => roundId++;

    public virtual void resetRoundId() => roundId = 0;

    /// <summary>
    /// Entries are stored by the key's Name, so two keys with the same name share one entry.
    /// Reading a name that was never added throws KeyNotFoundException.
    /// </summary>
    public virtual object getGameParameter(GameParameter key) => gameParameters[key.Name];

    /// <summary>
    /// Add refuses a name that is already present with an ArgumentException; replacing a value has
    /// to go through the GameParameters dictionary.
    /// </summary>
    public virtual void addGameParameter(GameParameter key, object value) => gameParameters.Add(key.Name, value);
}

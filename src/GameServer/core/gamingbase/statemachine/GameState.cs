/*
 * Defines the contract shared by the basic state and the layers stacked on it, so code holding a
 * GameState need not know how many layers lie above the data. RoundId has no setter here: it moves
 * only by incrementRoundId and resetRoundId.
 */
using zyq.server.gamingbase.control.flow;

namespace zyq.server.gamingbase.statemachine;

/// <summary>The state of a running game: a chain of layers over one basic state.</summary>
public interface GameState
{
    GameFlow.Type CurrentGameFlowType { get; set; }

    List<GameAction> CurrentGameActions { get; set; }

    List<GameAction> SetCurrentGameActions(GameAction[] gameActions);

    GameAction? getCurrentGameActionById(GameAction.Id gameActionId);

    long UncommittedWinSum { get; set; }

    void incrementRoundId();

    void resetRoundId();

    int RoundId { get; }

    WagerList Wagers { get; }

    void addWagers(List<Wager> wagers);

    void addGameParameter(GameParameter key, object value);

    /// <summary>
    /// The value comes back as a plain object, so the caller has to cast it to the type that was
    /// stored.
    /// </summary>
    object getGameParameter(GameParameter key);

    Dictionary<string, object> GameParameters { get; }

    void addAddOnGameToQueue(AddOnGame addOnGame, Dictionary<string, object> initParams,
        AddOnGameInitializer.Priority priority);

    List<AddOnGameInitializer> AddOnGameQueue { get; }
}

/*
 * Sets the frame for games played after a main-game round: subclasses supply the state and the
 * steps init, play, finish and reconstruct, while this base keeps the name, the risk switch and
 * the free wagers. AddOnGameInitializer calls relocateGameState before init. A subclass shapes the
 * offered actions by overriding DividePossible, canFinish or Finished, as getNextGameActions
 * itself is not virtual.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game;

/// <summary>A game that follows a main-game round: a bonus game or a gamble on the round's win.</summary>
public abstract class AddOnGame : ZyqGame
{
    public enum Action
    {
        PLAY = 0,
        FINISH = 1,
    }

    protected readonly ZyqRandom randomGenerator;
    private readonly string name;
    private bool riskGameActivated;
    private readonly FreeWagerList freeWagerList;

    protected AddOnGame(ZyqRandom randomGenerator, string name)
    {
        this.randomGenerator = randomGenerator;
        this.name = name;
        // Risking is allowed until a caller switches it off through the write-only
        // RiskGameActivated; canRisk reports the current setting.
        riskGameActivated = true;
        freeWagerList = new FreeWagerList();
    }

    public virtual bool RiskGameActivated
    {
        set => riskGameActivated = value;
    }

    public virtual string Name => name;

    public virtual FreeWagerList FreeWagerList => freeWagerList;

    public abstract bool Finished { get; }

    public abstract GameState GameState { get; }

    public virtual bool canFinish() => !Finished;

    public virtual bool canRisk() => riskGameActivated;

    public virtual bool DividePossible => false;

    /// <summary>Places the game's own state layer over the given state.</summary>
    public abstract void relocateGameState(GameState gameState);

    public virtual void addFreeWager(FreeWager freeWager) => freeWagerList.Add(freeWager);

    public abstract GameResult init(Dictionary<string, object> parameters);

    public abstract void finish();

    public abstract GameResult play(Dictionary<string, object> parameters);

    public abstract GameResult reconstruct(GameState gameState);

    public List<GameAction> getNextGameActions()
    {
        // PLAY is added unconditionally and comes first. With the defaults of this class an
        // unfinished game offers PLAY and FINISH_GAME; RISK_DIVIDE goes between them when
        // DividePossible is overridden to true.
        var actions = new List<GameAction> { GameAction.build(GameAction.Id.PLAY) };
        if (DividePossible)
        {
            actions.Add(GameAction.build(GameAction.Id.RISK_DIVIDE));
        }
        if (canFinish())
        {
            actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        }
        return actions;
    }
}

/*
 * Holds the stake bounds and the divide flag shared by the gambles on a win. When ThisRoundDivide
 * is set before play, the subclass splits the stake instead of gambling it, and finish clears the
 * flag. Subclasses keep the stakes and carry out the steps.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk;

/// <summary>The base of the three gambles on a round's win.</summary>
public abstract class RiskGame : AddOnGame
{
    public const int RISK_PEAK = 14000;
    public const int MINIMUM_WAGER = 5;

    public enum Type
    {
        LADDER = 0,
        BLACKRED = 1,
        LADDERPLUS = 2,
    }

    public enum Parameter
    {
        WAGER = 0,
    }

    private bool thisRoundDivide;
    private readonly Type gameType;

    protected RiskGame(Type gameType, ZyqRandom randomGenerator)
        : base(randomGenerator, gameType.ToString())
    {
        this.gameType = gameType;
        RiskGameActivated = false;
    }

    /// <summary>A gamble has no free wagers; every call hands out a new empty list.</summary>
    public override FreeWagerList FreeWagerList => new();

    /// <summary>
    /// The cast requires the subclass's GameState to be a decorator; only the state it wraps is
    /// swapped, while its own layer stays.
    /// </summary>
    public override void relocateGameState(GameState gameState) =>
        ((GameStateDecorator)GameState).OriginalGameState = gameState;

    public override void finish() => thisRoundDivide = false;

    public abstract new bool DividePossible { get; }

    public abstract int NextWagerStep { get; }

    public abstract int CollectedSumAfterLastDivide { get; }

    public virtual Type GameType => gameType;

    public virtual bool ThisRoundDivide
    {
        get => thisRoundDivide;
        set => thisRoundDivide = value;
    }

    public abstract bool Peak { get; }

    /// <summary>
    /// 5 and 13999 can be staked, 4 and 14000 cannot: a stake of 14000 already stands at the peak.
    /// </summary>
    public static bool canPlay(long wager) => MINIMUM_WAGER <= wager && wager < RISK_PEAK;
}

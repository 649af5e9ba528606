/*
 * Holds the outcome of one request and can be used again for the next one. Both constructors pass
 * their values through refill, which assigns every field, so a new response and a refilled one
 * start out alike. The round id and the add-on init result are not among its parameters and are
 * set through their properties afterwards. Lists, results and the accounting entry are kept by
 * reference, and subclasses add data for the INIT answers.
 */
using System.Diagnostics.CodeAnalysis;

namespace zyq.server.gamingbase.model;

/// <summary>The outcome of one request: results, flow, next actions, the entry to book, win and stake.</summary>
[Serializable]
public class ActionResponse
{
    /// <summary>
    /// ACTION is what refill sets; the other two kinds are only reached through the constructor
    /// that takes a type.
    /// </summary>
    public enum Type
    {
        ACTION = 0,
        INIT = 1,
        RECONSTRUCTION = 2,
    }

    private GameResult? mainGameResult;
    private string gameFlowName;
    private List<GameAction> nextGameActions;
    private Accounting accounting;
    private long uncommittedWinSum;
    private int lastWagerSum;
    private GameResult? addOnGameInitResult;
    private GameResult? addOnGameResult;
    private int roundId;
    private GameResult? requestGameResult;
    private Type responseType;

    public ActionResponse(GameResult? requestGameResult, GameResult? mainGameResult, GameResult? addOnGameResult,
        string gameFlowName, List<GameAction> nextGameActions, Accounting accounting, long uncommittedWinSum,
        int lastWagerSum)
    {
        // Refill is not virtual, so no subclass code runs before the subclass has been
        // constructed.
        refill(requestGameResult, mainGameResult, addOnGameResult, gameFlowName, nextGameActions, accounting,
            uncommittedWinSum, lastWagerSum);
    }

    public ActionResponse(GameResult? mainGameResult, GameResult? addOnGameResult, string gameFlowName,
        List<GameAction> nextGameActions, Accounting accounting, long uncommittedWinSum, int lastWagerSum,
        Type responseType)
        : this(null, mainGameResult, addOnGameResult, gameFlowName, nextGameActions, accounting, uncommittedWinSum,
            lastWagerSum)
    {
        // Has to follow the chained constructor: refill has just set ACTION and would overwrite a
        // type assigned earlier.
        this.responseType = responseType;
    }

    /// <summary>Gives a response made before the values a new one of the first constructor would have.</summary>
    [MemberNotNull(nameof(gameFlowName), nameof(nextGameActions), nameof(accounting))]
    internal void refill(GameResult? requestGameResult, GameResult? mainGameResult, GameResult? addOnGameResult,
        string gameFlowName, List<GameAction> nextGameActions, Accounting accounting, long uncommittedWinSum,
        int lastWagerSum)
    {
        this.requestGameResult = requestGameResult;
        this.mainGameResult = mainGameResult;
        this.addOnGameResult = addOnGameResult;
        this.gameFlowName = gameFlowName;
        // The list itself is kept, not a copy, so a later change to it by the caller shows in this
        // response.
        this.nextGameActions = nextGameActions;
        this.accounting = accounting;
        this.uncommittedWinSum = uncommittedWinSum;
        this.lastWagerSum = lastWagerSum;
        // These three have no parameter, so they are reset by hand. Without this a reused response
        // would still carry the round id or add-on init result of the request before, and a new
        // field without a parameter needs its reset here too.
        addOnGameInitResult = null;
        roundId = 0;
        responseType = Type.ACTION;
    }

    public override string ToString() => actionResponseText();

    public virtual string GameFlowName => gameFlowName;

    public virtual GameResult? RequestGameResult => requestGameResult;

    public virtual GameResult? MainGameResult => mainGameResult;

    public virtual List<GameAction> GameActions => nextGameActions;

    public virtual Accounting Accounting => accounting;

    public virtual long UncommittedWinSum => uncommittedWinSum;

    public virtual GameResult? AddOnGameResult => addOnGameResult;

    public virtual GameResult? AddOnGameInitResult
    {
        get => addOnGameInitResult;
        set => addOnGameInitResult = value;
    }

    public virtual int RoundId
    {
        get => roundId;
        set => roundId = value;
    }

    public int LastWagerSum => lastWagerSum;

    public Type ResponseType => responseType;

    /// <summary>
    /// Kept apart from ToString so that a subclass can wrap the same text in its own. A result that
    /// is null prints as nothing after its equals sign.
    /// </summary>
    protected string actionResponseText() =>
        "ActionResponse{gameResult=" + mainGameResult + ", gameFlowName=" + gameFlowName + ", accounting="
        + accounting + ", nextGameActions=[" + string.Join(", ", nextGameActions) + "], roundId=" + roundId
        + ", uncommittedWinSum=" + uncommittedWinSum + ", lastWagerSum=" + lastWagerSum + ", addOnGameInitResult="
        + addOnGameInitResult + ", addOnGameResult=" + addOnGameResult + "}";
}

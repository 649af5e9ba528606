/*
 * Carries one player action with its id, the wagers staked and a free-form parameter map. The
 * filling constructors store the id twice, as the property and as a map entry, while the wager
 * list and the map are created on first read when nothing was set.
 */
namespace zyq.server.gamingbase.model;

/// <summary>One action of the player with its wagers and parameters.</summary>
[Serializable]
public class ActionRequest
{
    public const string GAME_ACTION_ID_KEY = "GameAction.Id";

    private GameAction.Id? gameActionId;
    private List<Wager>? wagers;
    private Dictionary<string, object>? gameParams;

    public ActionRequest()
    {
    }

    public ActionRequest(GameAction.Id gameActionType, List<Wager> wagers)
    {
        gameActionId = gameActionType;
        this.wagers = wagers;
        // Goes through the property because the field is still null here; the getter creates the
        // map that takes the entry.
        GameParams.Add(GAME_ACTION_ID_KEY, gameActionType);
    }

    /// <summary>The given entries join the own ones; the same key with another value fails.</summary>
    public ActionRequest(GameAction.Id gameActionType, List<Wager> wagers, Dictionary<string, object> gameParams)
        : this(gameActionType, wagers)
    {
        ArgumentNullException.ThrowIfNull(gameParams);
        var union = new Dictionary<string, object>(GameParams);
        foreach (var entry in gameParams)
        {
            // An equal pair is skipped because Add throws on a key already present. A caller may
            // thus repeat the action id entry, but only with the same Id instance, since Id keeps
            // reference equality.
            if (union.TryGetValue(entry.Key, out var present) && Equals(present, entry.Value))
            {
                continue;
            }
            union.Add(entry.Key, entry.Value);
        }
        this.gameParams = union;
    }

    public GameAction.Id? GameActionId
    {
        get => gameActionId;
        set => gameActionId = value;
    }

    public List<Wager> Wagers
    {
        get => wagers ??= new List<Wager>();
        set => wagers = value;
    }

    public Dictionary<string, object> GameParams
    {
        get => gameParams ??= new Dictionary<string, object>();
        set => gameParams = value;
    }

    /// <summary>
    /// Reads the field, so asking for the total of a request without wagers creates no list.
    /// </summary>
    public int TotalWager => wagers == null ? 0 : WagerList.SumOf(wagers);

    public override string ToString() =>
        "ActionRequest{gameActionId=" + gameActionId?.getName() + ", wagers=[" + string.Join(", ", Wagers)
        + "], gameParams={" + string.Join(", ", GameParams.Select(entry => entry.Key + "=" + entry.Value)) + "}}";
}

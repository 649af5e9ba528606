namespace zyq.server.gamingbase.model;

/// <summary>A move the game offers next, with the wager positions and total-stake bounds for it.</summary>
[Serializable]
public class GameAction
{
    private Id id;
    private int minTotalWager;
    private int maxTotalWager;
    private SortedDictionary<int, WagerPosition> wagerPositions;

    public GameAction(Id id)
    {
        this.id = id;
        wagerPositions = new SortedDictionary<int, WagerPosition>();
    }

    private GameAction(Id id, SortedDictionary<int, WagerPosition> wagerPositions, int minTotalWager, int maxTotalWager)
    {
        this.id = id;
        this.wagerPositions = wagerPositions;
        this.minTotalWager = minTotalWager;
        this.maxTotalWager = maxTotalWager;
    }

    public static GameAction build(Id id) => new(id);

    /// <summary>As <see cref="build"/> followed by <see cref="setBettingInfo"/>, without an empty position list made first.</summary>
    internal static GameAction build(Id id, SortedDictionary<int, WagerPosition> wagerPositions, int minTotalWager,
        int maxTotalWager) => new(id, wagerPositions, minTotalWager, maxTotalWager);

    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && ReferenceEquals(((GameAction)obj).id, id);

    public override int GetHashCode() => id.GetHashCode() + 85;

    public override string ToString() =>
        "GameAction{id=" + id.getName() + ", wagerPositions={"
        + string.Join(", ", wagerPositions.Select(entry => entry.Key + "=" + entry.Value)) + "}, minWager="
        + minTotalWager + ", maxWager=" + maxTotalWager + "}";

    public virtual void clearBettingInfo()
    {
        minTotalWager = 0;
        maxTotalWager = 0;
        // An empty list of the action's own stays: the mediator clears every action on every request.
        if (wagerPositions.Count > 0)
        {
            wagerPositions = new SortedDictionary<int, WagerPosition>();
        }
    }

    public virtual bool isOfId(Id id) => this.id.isOfId(id);

    public void setBettingInfo(SortedDictionary<int, WagerPosition> wagerPositions, int minTotalWager,
        int maxTotalWager)
    {
        this.wagerPositions = wagerPositions;
        this.minTotalWager = minTotalWager;
        this.maxTotalWager = maxTotalWager;
    }

    public SortedDictionary<int, WagerPosition> WagerPositions
    {
        get => wagerPositions;
        set => wagerPositions = value;
    }

    public int MinTotalWager
    {
        get => minTotalWager;
        set => minTotalWager = value;
    }

    public int MaxTotalWager
    {
        get => maxTotalWager;
        set => maxTotalWager = value;
    }

    /// <summary>The id's name; the setter is kept for readers that write every property and has no effect.</summary>
    public string Name
    {
        get => id.getName();
        set { }
    }

    public Id getId() => id;

    /// <summary>
    /// What an action is: a name, optionally a special kind of a more general id. Ids compare by
    /// identity; lookups go by name along the parent chain.
    /// </summary>
    [Serializable]
    public class Id
    {
        public static readonly Id INIT = new("INIT", null);
        public static readonly Id PLAY = new("PLAY", null);
        public static readonly Id FINISH_GAME = new("FINISH_GAME", null);
        public static readonly Id RISK_LADDER_CHOICE = new("RISK_LADDER_CHOICE", null);
        public static readonly Id RISK_BLACKRED_CHOICE = new("RISK_BLACKRED_CHOICE", null);
        public static readonly Id RISK_DIVIDE = new("RISK_DIVIDE", null);
        public static readonly Id RISK_BLACKRED_RED = new("RISK_BLACKRED_RED", null);
        public static readonly Id RISK_BLACKRED_BLACK = new("RISK_BLACKRED_BLACK", null);
        public static readonly Id AUTO_COLLECT = new("AUTO_COLLECT", null);
        public static readonly Id RISK_LADDERPLUS_CHOICE = new("RISK_LADDERPLUS_CHOICE", null);

        private string name;
        private Id? parentId;

        public Id()
        {
            name = "";
        }

        public Id(string name, Id? parentId)
        {
            if (string.IsNullOrEmpty(name))
            {
                throw new ArgumentException("Name cannot be null");
            }
            this.name = name;
            this.parentId = parentId;
        }

        public string getName() => name;

        public Id? getParentId() => parentId;

        public bool isOfId(Id id)
        {
            for (Id? current = this; current != null; current = current.parentId)
            {
                if (string.Equals(current.name, id.name, StringComparison.Ordinal))
                {
                    return true;
                }
            }
            return false;
        }

        public override string ToString() => name;
    }
}

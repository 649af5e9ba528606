/*
 * Groups position ids with a type and optional bounds, which WagerPositionSetRule reads: FIXED
 * demands as many wagers as there are ids, VARIABLE also accepts fewer, and null bounds skip the
 * check of the credits.
 */
namespace zyq.server.gamingbase.model.betting;

/// <summary>Wager positions the player activates together, for example all lines.</summary>
[Serializable]
public class WagerPositionSet
{
    public enum WagerType
    {
        FIXED = 0,
        VARIABLE = 1,
    }

    private List<int> wagerPositionIds;
    private WagerType type;
    private WagerBounds? wagerBounds;

    public WagerPositionSet(int[] wagerPositionIdArr) : this(WagerType.FIXED, wagerPositionIdArr)
    {
    }

    public WagerPositionSet(ICollection<int> wagerPositionsIdColl) : this(WagerType.FIXED, wagerPositionsIdColl)
    {
    }

    public WagerPositionSet(WagerType type, ICollection<int> wagerPositionsIds)
    {
        this.type = type;
        // Copies the ids, so later changes to the caller's collection do not reach the set;
        // WagerPositionIds, however, returns this inner list itself.
        wagerPositionIds = new List<int>(wagerPositionsIds);
    }

    public override string ToString() =>
        "WagerPositionSet{wagerPositionIds=[" + string.Join(", ", wagerPositionIds) + "], type=" + type
        + ", wagerBounds=" + wagerBounds + "}";

    public virtual WagerType WType => type;

    public List<int> WagerPositionIds => wagerPositionIds;

    public WagerBounds? WagerBounds
    {
        get => wagerBounds;
        set => wagerBounds = value;
    }
}

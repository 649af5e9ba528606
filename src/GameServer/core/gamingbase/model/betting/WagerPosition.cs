/*
 * Ties a position's id and name to the bounds its wager has to keep. The shorter constructors
 * chain into the longest, the only place where the bounds are built; id and name have setters, the
 * bounds do not.
 */
namespace zyq.server.gamingbase.model.betting;

/// <summary>A bettable place of a game (for slots: a line) with the bounds of its wager.</summary>
[Serializable]
public class WagerPosition
{
    private int id;
    private string name;
    private WagerBounds wagerBounds;

    public WagerPosition(int id, string name, int[] possibleWagers)
        : this(id, name, WagerBounds.WagerStepType.FIXED, possibleWagers)
    {
    }

    /// <summary>
    /// Takes the first and last entries as minimum and maximum without sorting, so the array must
    /// be ascending and not empty: {1, 5, 10} gives bounds of 1 to 10.
    /// </summary>
    public WagerPosition(int id, string name, WagerBounds.WagerStepType wagerStepType, int[] possibleWagers)
        : this(id, name, wagerStepType, possibleWagers[0], possibleWagers[^1], new List<int>(possibleWagers))
    {
    }

    public WagerPosition(int id, string name, WagerBounds.WagerStepType wagerStepType, int minWager, int maxWager,
        List<int> possibleWagers)
    {
        this.id = id;
        this.name = name;
        wagerBounds = new WagerBounds.Builder(possibleWagers)
            .minWager(minWager)
            .maxWager(maxWager)
            .wagerStepType(wagerStepType)
            .build();
    }

    public override string ToString() =>
        "WagerPosition{id=" + id + ", name=" + name + ", wagerBounds=" + wagerBounds + "}";

    public virtual string Name
    {
        get => name;
        set => name = value;
    }

    public virtual int Id
    {
        get => id;
        set => id = value;
    }

    public virtual WagerBounds WagerBounds => wagerBounds;
}

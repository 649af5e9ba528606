/*
 * Keeps the reels in the order add received them, so a reel's index is its column, and hands out
 * the live list through Reels, where a caller's change also shows in size and get.
 */
namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>The reels of one spin, one per column.</summary>
public class ReelSet
{
    private readonly int id;
    private readonly List<Reel> reels = new();

    public ReelSet(int id)
    {
        this.id = id;
    }

    public virtual int Id => id;

    public virtual List<Reel> Reels => reels;

    public virtual void add(Reel reel) => reels.Add(reel);

    public virtual int size() => reels.Count;

    public virtual Reel get(int index) => reels[index];

    public override string ToString() => "ReelSet{id=" + id + "}";
}

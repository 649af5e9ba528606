namespace zyq.server.gamingbase.model.betting;

/// <summary>The credits a request stakes on one wager position.</summary>
[Serializable]
public class Wager
{
    private int id;
    private int wager;
    private int wagerPositionId;
    private string name;
    private static long changes;

    public Wager(int id, int wagerPositionId, int wager)
    {
        if (id < 0)
        {
            throw new ArgumentException("ID must not be negative: " + id);
        }
        if (wagerPositionId < 0)
        {
            throw new ArgumentException("Wager position ID must not be negative: " + wagerPositionId);
        }
        this.id = id;
        this.wagerPositionId = wagerPositionId;
        this.wager = wager;
        name = "";
    }

    /// <summary>
    /// Grows whenever the id, stake or name of any wager changes: who holds wagers that stood as they are now at
    /// some count knows, while the count stays, that they still do without looking at each.
    /// </summary>
    public static long Changes => Volatile.Read(ref changes);

    public int Id
    {
        get => id;
        set
        {
            if (id != value)
            {
                id = value;
                Interlocked.Increment(ref changes);
            }
        }
    }

    public int WagerValue
    {
        get => wager;
        set
        {
            if (wager != value)
            {
                wager = value;
                Interlocked.Increment(ref changes);
            }
        }
    }

    public int WagerPositionId => wagerPositionId;

    public string Name
    {
        get => name;
        set
        {
            if (!ReferenceEquals(name, value))
            {
                name = value;
                Interlocked.Increment(ref changes);
            }
        }
    }

    public override string ToString() =>
        "Wager{id=" + id + ", wager=" + wager + ", wagerPositionId=" + wagerPositionId + "}";
}

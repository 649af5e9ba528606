namespace zyq.server.gamingbase.model.betting;

/// <summary>The credits a request stakes on one wager position.</summary>
[Serializable]
public class Wager
{
    private int id;
    private int wager;
    private int wagerPositionId;
    private string name;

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

    public int Id
    {
        get => id;
        set => id = value;
    }

    public int WagerValue
    {
        get => wager;
        set => wager = value;
    }

    public int WagerPositionId => wagerPositionId;

    public string Name
    {
        get => name;
        set => name = value;
    }

    public override string ToString() =>
        "Wager{id=" + id + ", wager=" + wager + ", wagerPositionId=" + wagerPositionId + "}";
}

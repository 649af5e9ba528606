namespace zyq.server.gamingbase.model.betting;

/// <summary>A wager the game places by itself, such as the one scatter wins are paid on.</summary>
[Serializable]
public class FreeWager : Wager
{
    public enum Type
    {
        NONE = 0,
        SCATTER_WAGER = 1,
    }

    private Type type;

    public FreeWager(int id, int wagerPositionId, int wager, Type type) : base(id, wagerPositionId, wager)
    {
        this.type = type;
        if (type == Type.SCATTER_WAGER)
        {
            Name = "scatter";
        }
    }

    public virtual Type getType() => type;
}

namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>A symbol of one game; each exists once, so it compares by identity.</summary>
[Serializable]
public class ReelSymbol : PayTableElement
{
    protected int id;
    protected string name;

    public ReelSymbol(string name, int id)
    {
        this.name = name;
        this.id = id;
    }

    public int Id => id;

    public string Name => name;
}

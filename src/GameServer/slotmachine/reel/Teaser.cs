namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>Marks a teased column: the trigger symbol and how many were counted up to it.</summary>
[Serializable]
public class Teaser
{
    private int symbolId;
    private int occurrence;

    public Teaser()
    {
    }

    public Teaser(ReelSymbol symbol, int occurrence)
    {
        symbolId = symbol.Id;
        this.occurrence = occurrence;
    }
}

namespace zyq.server.Ferolind;

/// <summary>One ladder: its symbol, its level from 0 to 6 and whether it paid a direct win in the last spin.</summary>
[Serializable]
public class FerolindSymbol
{
    private int symbolId;
    private int level;
    private bool directWinCollect;

    public FerolindSymbol()
    {
    }

    public FerolindSymbol(int symbolId, int level, bool directWinCollect)
    {
        this.symbolId = symbolId;
        this.level = level;
        this.directWinCollect = directWinCollect;
    }

    public int getSymbolId() => symbolId;

    public void setSymbolId(int symbolId) => this.symbolId = symbolId;

    public int getLevel() => level;

    public void setLevel(int level) => this.level = level;

    public bool getDirectWinCollect() => directWinCollect;

    public void setDirectWinCollect(bool directWinCollect) => this.directWinCollect = directWinCollect;

    public FerolindSymbol cloneOfFerolindSymbol() => new(symbolId, level, directWinCollect);
}

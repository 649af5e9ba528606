using zyq.server.gamingbase.statemachine;

namespace zyq.server.lnsd;

/// <summary>The free series in the saved game: the special symbols of the series and the one drawn last.</summary>
[Serializable]
public class LunescaIIFreeModeState : FreeModeState
{
    private List<int> specialSymbolOrdinalList = [];
    private ReelSymbol? specialSymbol;

    public LunescaIIFreeModeState()
    {
    }

    public LunescaIIFreeModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>The symbol the latest trigger drew; none before the first draw, after a draw with all nine taken, and after a series.</summary>
    public ReelSymbol? getSpecialSymbol() => specialSymbol;

    public void setSpecialSymbol(ReelSymbol? symbol) => specialSymbol = symbol;

    public List<int> getSpecialSymbolOrdinalList() => specialSymbolOrdinalList;

    public void setSpecialSymbolOrdinalList(List<int> list) => specialSymbolOrdinalList = list;
}

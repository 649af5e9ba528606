using System.Runtime.Serialization;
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

    /// <summary>
    /// The next free game takes its special symbols from the saved result: a saved series without them, or with an
    /// id that is no drawable symbol, would fail at every free spin after the restore, so it fails the restore.
    /// </summary>
    [OnDeserialized]
    private void OnRead(StreamingContext context)
    {
        Dictionary<string, object>? parameters = GameResult?.getParameters();
        bool running = CurrentRound > 0 && CurrentRound < TotalRounds;
        if (parameters == null || !parameters.TryGetValue(LunescaIIFreeMode.SPECIAL_SYMBOL_ORDINAL_LIST.Name, out object? listed))
        {
            if (running)
            {
                throw new InvalidDataException("The saved free game " + CurrentRound + " holds no special symbols");
            }
            return;
        }
        if (listed is not IEnumerable ids || listed is string || ids.Cast<object?>().Any(id => !IsDrawable(id)))
        {
            throw new InvalidDataException("The saved special symbols hold an id that is no drawable symbol");
        }
        if (parameters.TryGetValue(LunescaIIFreeMode.SPECIAL_SYMBOL.Name, out object? drawn) && !IsDrawable(drawn) && !Equals(AsId(drawn), -1L))
        {
            throw new InvalidDataException("The saved drawn special symbol is no drawable symbol");
        }
    }

    private static bool IsDrawable(object? id) => AsId(id) is long value && value >= 0 && value < LunescaIIFreeGameExtender.SpecialSymbolCount;

    private static long? AsId(object? id) => id is int or long or short or byte ? Convert.ToInt64(id, CultureInfo.InvariantCulture) : null;
}

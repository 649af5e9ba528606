using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII;

/// <summary>What the scene reads of the facade's current result: its special symbols, child wins and added free games.</summary>
public static class LunescaIIResult
{
    public const string FreeGamesKey = "FREEGAMES";

    /// <summary>The ids under "SPECIAL_SYMBOL_ORDINAL_LIST", whatever integer width a restore gave them; empty without the key.</summary>
    public static List<int> SpecialList() => SpecialList(Slotgame.GetSlotGameResult());

    public static List<int> SpecialList(GameResult? result) =>
        result?.getParameters() is { } parameters
            && parameters.TryGetValue(LunescaIIFreeMode.SPECIAL_SYMBOL_ORDINAL_LIST.Name, out object? value)
            && value is IEnumerable ids and not string
            ? ids.Cast<object>().Select(id => Convert.ToInt32(id, CultureInfo.InvariantCulture)).ToList()
            : [];

    /// <summary>The id under "SPECIAL_SYMBOL" (the symbol the spin drew), or null when the result holds none.</summary>
    public static int? NewSpecialSymbol() =>
        Slotgame.GetSlotGameResult()?.getParameters() is { } parameters
            && parameters.TryGetValue(LunescaIIFreeMode.SPECIAL_SYMBOL.Name, out object? value) && value is not null
            ? Convert.ToInt32(value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>One list of wins per chained child result, in chain order.</summary>
    public static List<List<SlotLineWin>> ChildWins()
    {
        var lists = new List<List<SlotLineWin>>();
        for (GameResult? child = Slotgame.GetSlotGameResult()?.ChildGameResult; child is not null; child = child.ChildGameResult)
        {
            lists.Add([.. child.getWinnings().OfType<SlotLineWin>()]);
        }
        return lists;
    }

    public static bool HasChildResult => Slotgame.GetSlotGameResult()?.ChildGameResult is not null;

    /// <summary>The free-game extension of the last win that carries one, or null.</summary>
    public static FreeGameWinExtension? GetWinExtension(IEnumerable<Win> wins)
    {
        FreeGameWinExtension? found = null;
        foreach (Win win in wins)
        {
            if (win.getWinExtensions().OfType<FreeGameWinExtension>().FirstOrDefault() is { } extension)
            {
                found = extension;
            }
        }
        return found;
    }

    /// <summary>The free games an extension adds.</summary>
    public static int FreeGamesOf(FreeGameWinExtension extension) =>
        extension.getParameters().TryGetValue(FreeGamesKey, out object? games) ? Convert.ToInt32(games, CultureInfo.InvariantCulture) : 0;

    /// <summary>The symbol a list of child wins is about: that of the last item of the last win.</summary>
    public static ReelSymbol? GetCurSymbol(List<SlotLineWin> wins) =>
        wins.Count > 0 && wins[^1].getItems() is { Count: > 0 } items ? SymbolOf(items[^1].SymbolAsInt) : null;

    /// <summary>The symbol a win pays for: its own, or after a restore (symbols are not saved) that of its pay-table highlight.</summary>
    public static ReelSymbol? PayingSymbol(SlotLineWin win) =>
        win.Symbol ?? win.HighlightSymbol ?? SymbolOf(win.HighlightAsInt)
        ?? (win.getItems().Count > 0 ? SymbolOf(win.getItems()[^1].SymbolAsInt) : null);

    public static ReelSymbol? SymbolOf(int id) => id >= 0 && id < LunescaIIConfiguration.SYMBOLS.Length ? LunescaIIConfiguration.SYMBOLS[id] : null;
}

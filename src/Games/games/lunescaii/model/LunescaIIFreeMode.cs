using zyq.server.gamingbase.statemachine;

namespace zyq.server.lnsd;

/// <summary>
/// The free games: the ordinary wins on the main lines, then every special symbol in the order of drawing that
/// shows on two or more reels fills them and pays on every line, one chained child result per winning symbol.
/// </summary>
public class LunescaIIFreeMode : FreeMode
{
    public static readonly GameParameter SPECIAL_SYMBOL = new GameParameter.Builder("SPECIAL_SYMBOL").build();
    public static readonly GameParameter SPECIAL_SYMBOL_ORDINAL_LIST = new GameParameter.Builder("SPECIAL_SYMBOL_ORDINAL_LIST").build();
    public static readonly GameParameter WINNING_SYMBOL_LIST = new GameParameter.Builder("WINNING_SYMBOL_LIST").build();
    public static readonly GameParameter WINNING_SYMBOL = new GameParameter.Builder("WINNING_SYMBOL").build();

    // No evaluator changes a scope it is given, so one serves every line of every machine.
    private static readonly SymbolScope WithoutMirror = new SymbolScope().excluding(LunescaIIConfiguration.MIRROR);

    private List<int> specialSymbolOrdinalList = [];
    private readonly List<int> reelListForSym = [];
    private readonly LinesThatMayPay linesThatMayPay = LunescaIIConfiguration.NewLinesThatMayPay();
    // The free lines but the scatter line, refilled every spin as the active lines may change.
    private readonly List<Line> specialLines = [];

    public LunescaIIFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new LunescaIIFreeModeState(gameState));
    }

    /// <summary>This machine's series state; after a restore the restored one.</summary>
    public LunescaIIFreeModeState State => (LunescaIIFreeModeState)gameState;

    /// <summary>The ids of the special symbols in force for the current free game, in the order of drawing.</summary>
    public List<int> SpecialSymbolOrdinalList => specialSymbolOrdinalList;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        specialSymbolOrdinalList = SpecialSymbolsInForce(slotMachine.GameResult);
        return base.play(parameters);
    }

    public override void finish()
    {
        State.setSpecialSymbolOrdinalList([]);
        State.setSpecialSymbol(null);
        base.finish();
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        SlotGameResult result = slotMachine.GameResult!;
        Dictionary<string, object> resultParameters = result.getParameters();
        resultParameters[SPECIAL_SYMBOL_ORDINAL_LIST.Name] = specialSymbolOrdinalList;
        List<Win> wins = evaluateLines(matrix, linesThatMayPay.Of(matrix, slotMachine.MainMode.LineSet.ActiveLines));
        specialLines.Clear();
        foreach (Line line in LineSet.ActiveLines)
        {
            if (!line.Scatter)
            {
                specialLines.Add(line);
            }
        }
        var winningSymbols = new List<int>();
        GameResult last = result;
        foreach (int id in specialSymbolOrdinalList)
        {
            ReelSymbol symbol = LunescaIIConfiguration.SYMBOLS[id];
            if (!MayWin(matrix, symbol))
            {
                continue;
            }
            setSpecialSymbol(LineSet.ActiveLines, symbol);
            // MayWin has listed the reels that show the symbol, two or more.
            var evaluated = (Matrix)matrix.Clone();
            modifyReel(evaluated, symbol, reelListForSym);
            List<Win> specialWins = evaluateLines(evaluated, specialLines);
            if (specialWins.Count == 0)
            {
                continue;
            }
            winningSymbols.Add(id);
            SlotGameResult child = slotMachine.createSlotGameResult();
            child.Matrix = evaluated;
            child.addWinnings(specialWins);
            child.addParameter(WINNING_SYMBOL, id);
            last.ChildGameResult = child;
            last = child;
        }
        resultParameters[WINNING_SYMBOL_LIST.Name] = winningSymbols;
        resultParameters[SPECIAL_SYMBOL_ORDINAL_LIST.Name] = specialSymbolOrdinalList;
        return wins;
    }

    /// <summary>Lets every special-symbol evaluator of the lines count <paramref name="symbol"/>, never the MIRROR.</summary>
    public void setSpecialSymbol(List<Line> activeLines, ReelSymbol symbol)
    {
        foreach (Line line in activeLines)
        {
            foreach (Evaluator evaluator in line.getEvaluators())
            {
                if (evaluator.isWild(LunescaIIConfiguration.MIRROR))
                {
                    evaluator.SymbolScope = WithoutMirror;
                }
                if (evaluator is LunescaIIScatterEvaluator special)
                {
                    special.setSpecialSymbol(symbol);
                }
            }
        }
    }

    /// <summary>
    /// A copy of the window in which every reel that shows <paramref name="symbol"/> is filled with it, when two or
    /// more reels show it; the drawn window stays as it is. The reel list starts empty for every symbol, so no reel
    /// of an earlier symbol or free game is filled.
    /// </summary>
    public Matrix getChildMatrix(Matrix matrix, ReelSymbol symbol)
    {
        var copy = (Matrix)matrix.Clone();
        if (FillReelsOf(copy, symbol))
        {
            modifyReel(copy, symbol, reelListForSym);
        }
        return copy;
    }

    /// <summary>Lists the reels that show <paramref name="symbol"/>; true when they are two or more, which it fills.</summary>
    private bool FillReelsOf(Matrix matrix, ReelSymbol symbol)
    {
        reelListForSym.Clear();
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            if (Shows(matrix.getSymbolsAt(x), symbol))
            {
                reelListForSym.Add(x);
            }
        }
        return reelListForSym.Count >= 2;
    }

    private static bool Shows(List<ReelSymbol?> column, ReelSymbol symbol)
    {
        foreach (ReelSymbol? cell in column)
        {
            if (ReferenceEquals(cell, symbol))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// False when no line can pay <paramref name="symbol"/>: a line crosses each reel once, so once the reels showing
    /// it are filled, every line holds it as often as they are many, and only there. A symbol on fewer than two reels
    /// fills none and shows twice on no line.
    /// </summary>
    private bool MayWin(Matrix matrix, ReelSymbol symbol) =>
        FillReelsOf(matrix, symbol) && slotMachine.PayTable.getWinFactor(symbol, reelListForSym.Count) >= 1;

    /// <summary>Sets every row of the listed reels to <paramref name="symbol"/>.</summary>
    public void modifyReel(Matrix matrix, ReelSymbol symbol, List<int> reels)
    {
        foreach (int x in reels)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < column.ReelSize; y++)
            {
                column.setSymbolAt(y, symbol);
            }
        }
    }

    /// <summary>
    /// The special list of the next free game from the previous result: after a main-game trigger the symbol it
    /// drew, after a retrigger the list with the new symbol appended, otherwise the list as it stands.
    /// </summary>
    private List<int> SpecialSymbolsInForce(GameResult? previous)
    {
        Dictionary<string, object>? parameters = previous?.getParameters();
        List<int>? previousList = parameters != null && parameters.TryGetValue(SPECIAL_SYMBOL_ORDINAL_LIST.Name, out object? listed)
            ? IdsOf(listed)
            : null;
        if (previousList == null || previousList.Count == 0)
        {
            ReelSymbol? drawn = State.getSpecialSymbol();
            return drawn == null ? [] : [drawn.Id];
        }
        if (parameters!.TryGetValue(SPECIAL_SYMBOL.Name, out object? added) && previousList.Count < LunescaIIFreeGameExtender.SpecialSymbolCount)
        {
            previousList.Add(Convert.ToInt32(added));
        }
        return previousList;
    }

    /// <summary>
    /// A new list of the ids stored under a key, whatever integer width a restore gave them; null for no list. A
    /// spin's own list of ids is copied as it stands.
    /// </summary>
    private static List<int>? IdsOf(object? value) => value switch
    {
        List<int> ids => [.. ids],
        IEnumerable ids and not string => ids.Cast<object>().Select(Convert.ToInt32).ToList(),
        _ => null,
    };
}

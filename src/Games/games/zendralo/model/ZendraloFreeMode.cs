using zyq.server.gamingbase.slotmachine.evaluator.behavior;
using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.zendralo;

/// <summary>
/// The free games of a series: a special symbol on enough reels fills them and pays on every line in any position,
/// while its ordinary line wins pay nothing. Book mode, special symbols and the running total stay for the series.
/// </summary>
public class ZendraloFreeMode : FreeMode, StatelessEvaluatorBehavior
{
    public static readonly GameParameter SPECIAL_SYMBOL_WINNING_1 = new GameParameter.Builder("SPECIAL_SYMBOL_WINNING_1").build();
    public static readonly GameParameter SPECIAL_SYMBOL_WINNING_2 = new GameParameter.Builder("SPECIAL_SYMBOL_WINNING_2").build();
    public static readonly GameParameter TOTAL_FREE_GAME_WINS = new GameParameter.Builder("TOTAL_FREE_GAME_WINS").build();

    /// <summary>Ids up to this one ("Man" to "Scarab") expand from two reels, the card symbols from three.</summary>
    private const int LastPictureSymbolId = 3;

    private int mScatterCount;
    private List<Win> mSpecialSymWinnings1 = [];
    private List<Win> mSpecialSymWinnings2 = [];
    private readonly List<Line>?[] mSpecialLines = new List<Line>?[ZendraloConfiguration.SYMBOLS.Length];
    private readonly LinesThatMayPay linesThatMayPay = ZendraloConfiguration.NewLinesThatMayPay();
    private Matrix? mExpanded;

    public ZendraloFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new ZendraloFreeModeState(gameState));
    }

    /// <summary>The series' state, also after a restore has put the saved one in.</summary>
    public ZendraloFreeModeState State => (ZendraloFreeModeState)getGameState();

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        // New lists each spin: the previous result keeps its own in its parameters.
        mScatterCount = 0;
        mSpecialSymWinnings1 = [];
        mSpecialSymWinnings2 = [];
        SlotGameResult result = base.play(parameters);
        ZendraloFreeModeState state = State;
        result.addParameter(ZendraloMainMode.BOOK_BUTTON_FR_NR, BoxedValues.Of(state.BookMode));
        result.addParameter(ZendraloMainMode.SPECIAL_SYMBOL_1, BoxedValues.Of(state.SpecialSymbol1));
        result.addParameter(ZendraloMainMode.SPECIAL_SYMBOL_2, BoxedValues.Of(state.SpecialSymbol2));
        result.addParameter(ZendraloMainMode.SCATTER_COUNT, BoxedValues.Of(mScatterCount));
        result.addParameter(SPECIAL_SYMBOL_WINNING_1, mSpecialSymWinnings1);
        result.addParameter(SPECIAL_SYMBOL_WINNING_2, mSpecialSymWinnings2);
        result.addParameter(TOTAL_FREE_GAME_WINS, BoxedValues.Of(state.TotalFreeGameWins));
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        ZendraloFreeModeState state = State;
        bool doubleBook = state.BookMode == ZendraloBookMode.Double;
        ChekScatterSymbols(matrix);
        List<Win> wins = evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
        foreach (Win win in wins)
        {
            if (win is SlotLineWin lineWin && IsSpecial(lineWin.Symbol.Id, state.SpecialSymbol1, doubleBook ? state.SpecialSymbol2 : ZendraloMainMode.NoSymbol))
            {
                win.WinFactor = 0;
            }
        }
        mSpecialSymWinnings1 = Expansions(matrix, state.SpecialSymbol1);
        wins.AddRange(mSpecialSymWinnings1);
        if (doubleBook)
        {
            mSpecialSymWinnings2 = Expansions(matrix, state.SpecialSymbol2);
            wins.AddRange(mSpecialSymWinnings2);
        }
        int stakePerLine = state.Wagers.Values[0].WagerValue;
        foreach (Win win in wins)
        {
            int sum = unchecked(win.WinFactor * stakePerLine);
            state.TotalFreeGameWins += doubleBook ? sum / 2 : sum;
        }
        return wins;
    }

    /// <summary>Counts the visible Books; nothing is drawn in free games.</summary>
    public void ChekScatterSymbols(Matrix matrix)
    {
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            List<ReelSymbol?> column = matrix.getSymbolsAt(x);
            int rows = VisibleRows(matrix, x);
            for (int y = 0; y < rows; y++)
            {
                if (ReferenceEquals(column[y], ZendraloConfiguration.Book))
                {
                    mScatterCount++;
                }
            }
        }
    }

    /// <summary>The number of reels showing the symbol in at least one visible cell.</summary>
    public int GetSpecialSymCount(Matrix matrix, int symbolID)
    {
        int reels = 0;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            if (Shows(matrix, x, symbolID))
            {
                reels++;
            }
        }
        return reels;
    }

    /// <summary>
    /// A copy of the matrix whose reels showing the symbol show nothing else; the drawn matrix stays. The copy is the
    /// mode's own, refilled by the next call: it is only evaluated, and no win keeps its matrix.
    /// </summary>
    public Matrix FillSpecialSymInCloneMatrix(Matrix matrix, int symbolID)
    {
        Matrix copy = CopyOf(matrix);
        ReelSymbol special = ZendraloConfiguration.SYMBOLS[symbolID];
        for (int x = 0; x < copy.ColumnDimension; x++)
        {
            if (!Shows(copy, x, symbolID))
            {
                continue;
            }
            ReelExtract column = copy.getExtractAt(x);
            for (int y = 0; y < copy.getExtractRowDimension(x); y++)
            {
                column.setSymbolAt(y, special);
            }
        }
        return copy;
    }

    private Matrix CopyOf(Matrix matrix)
    {
        if (mExpanded?.ColumnDimension != matrix.ColumnDimension)
        {
            return mExpanded = (Matrix)matrix.Clone();
        }
        matrix.copyInto(mExpanded);
        return mExpanded;
    }

    /// <summary>The symbol's pay on each of the five lines, counted in any position of the line and without wild.</summary>
    public List<Win> EvaluateSpecialSymWin(Matrix matrix, int symbolID) => evaluateLines(matrix, SpecialLines(symbolID));

    /// <summary>The five lines priced for the symbol alone, made the first time the symbol expands.</summary>
    private List<Line> SpecialLines(int symbolID)
    {
        if (mSpecialLines[symbolID] is List<Line> made)
        {
            return made;
        }
        var evaluator = new ScatterEvaluator(Range.from(MinimumReels(symbolID)))
        {
            SymbolScope = new SymbolScope().including(ZendraloConfiguration.SYMBOLS[symbolID]),
        };
        return mSpecialLines[symbolID] = [.. ZendraloConfiguration.PAY_LINES.Select(line => new Line(line, evaluator))];
    }

    public void onModeStart(SlotMachine slotMachine)
    {
        // A restore starts the mode on an empty result and must keep the saved series as it stands.
        Dictionary<string, object>? trigger = slotMachine.GameResult?.getParameters();
        if (trigger == null || !trigger.ContainsKey(ZendraloBookMode.KEY))
        {
            return;
        }
        ZendraloFreeModeState state = State;
        state.TotalFreeGameWins = 0;
        state.BookMode = Convert.ToInt32(trigger[ZendraloBookMode.KEY], System.Globalization.CultureInfo.InvariantCulture);
        state.SpecialSymbol1 = Convert.ToInt32(trigger[ZendraloMainMode.SPECIAL_SYMBOL_1.Name], System.Globalization.CultureInfo.InvariantCulture);
        state.SpecialSymbol2 = Convert.ToInt32(trigger[ZendraloMainMode.SPECIAL_SYMBOL_2.Name], System.Globalization.CultureInfo.InvariantCulture);
    }

    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
    }

    public void afterSpin(SlotMachine slotMachine)
    {
    }

    public void onModeFinish(SlotMachine slotMachine)
    {
    }

    /// <summary>Nothing to take over: <see cref="State"/> is always the state the engine holds for the mode.</summary>
    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
    }

    private List<Win> Expansions(Matrix matrix, int symbolID)
    {
        if (symbolID < 0 || symbolID >= ZendraloConfiguration.Book.Id || GetSpecialSymCount(matrix, symbolID) < MinimumReels(symbolID))
        {
            return [];
        }
        return EvaluateSpecialSymWin(FillSpecialSymInCloneMatrix(matrix, symbolID), symbolID);
    }

    private static int MinimumReels(int symbolID) => symbolID <= LastPictureSymbolId ? 2 : 3;

    private static bool IsSpecial(int id, int first, int second) => id != ZendraloMainMode.NoSymbol && (id == first || id == second);

    // The visible cells are the first ones of the column, as many as the extract shows (no more than it holds).
    private static int VisibleRows(Matrix matrix, int x) => Math.Min(matrix.getExtractRowDimension(x), matrix.getSymbolsAt(x).Count);

    private static bool Shows(Matrix matrix, int x, int symbolID)
    {
        List<ReelSymbol?> column = matrix.getSymbolsAt(x);
        int rows = VisibleRows(matrix, x);
        for (int y = 0; y < rows; y++)
        {
            if (column[y]?.Id == symbolID)
            {
                return true;
            }
        }
        return false;
    }
}

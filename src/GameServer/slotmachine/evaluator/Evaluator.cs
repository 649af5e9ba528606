using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Walks one line over a matrix and reports the runs that win; keeps the run state of one evaluation.</summary>
[Serializable]
public abstract class Evaluator
{
    public enum Type
    {
        SCATTER = 0,
        LEFT = 1,
        MIDDLE = 2,
        RIGHT = 3,
        CRISS_CROSS = 4,
    }

    private readonly Range range;
    private readonly Type evaluatorType;
    private readonly List<Wild> wilds = new();
    private SymbolScope? symbolScope;
    private ReelSymbol? currentSymbol;
    private ReelSymbol? wildSymbol;
    private readonly bool usePayTable_Renamed_Field;

    protected Evaluator(Type evaluatorType, Range range) : this(evaluatorType, range, true)
    {
    }

    protected Evaluator(Type evaluatorType, Range range, bool usePayTable)
    {
        this.evaluatorType = evaluatorType;
        this.range = range;
        usePayTable_Renamed_Field = usePayTable;
    }

    public Type EvaluatorType => evaluatorType;

    public SymbolScope? SymbolScope
    {
        get => symbolScope;
        set => symbolScope = value;
    }

    public Range Range => range;

    public abstract List<SlotLineWin> evaluate(Matrix matrix, Line line);

    /// <summary>Adds the winning runs of the line to <paramref name="wins"/>: what a spin asks, without a list per line.</summary>
    public virtual void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => wins.AddRange(evaluate(matrix, line));

    /// <summary>
    /// As <see cref="collectWins(Matrix, Line, List{SlotLineWin})"/>, for a spin of a mode. With
    /// <paramref name="pricedBy"/>, the runs it names can never win in the mode: an evaluator may leave them out
    /// instead of building them (it asks by the symbol it gives the win, which must be one its scope accepts). With
    /// <paramref name="pool"/>, the spin's result is refilled: an evaluator may take its wins and their cells from the
    /// pool instead of making new ones.
    /// </summary>
    public virtual void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool) => collectWins(matrix, line, wins);

    public void addWild(Wild wild) => wilds.Add(wild);

    /// <summary>Adds <paramref name="win"/> to the wins when it can win; one that cannot goes back to the pool it came from.</summary>
    public void keepIfPossible(SlotLineWin win, List<SlotLineWin> wins, SlotLineWinPool? pool)
    {
        if (isSlotLineWinPossible(win))
        {
            wins.Add(win);
        }
        else
        {
            pool?.giveBack(win);
        }
    }

    public bool isSlotLineWinPossible(SlotLineWin win)
    {
        if (!range.isInRange(win.size()))
        {
            return false;
        }
        win.Symbol = currentSymbol!;
        win.Highlight = currentSymbol!;
        win.WildSymbol = wildSymbol;
        return true;
    }

    public bool isSymbolValid(ReelSymbol symbol) => symbolScope == null || symbolScope.isInScope(symbol);

    public void setCurrentSymbol(ReelSymbol symbol)
    {
        currentSymbol = symbol;
        wildSymbol = null;
    }

    public bool hasCurrentSymbol() => currentSymbol != null;

    public ReelSymbol? getCurrentSymbol() => currentSymbol;

    public bool isWild(ReelSymbol symbol)
    {
        for (int i = 0; i < wilds.Count; i++)
        {
            if (ReferenceEquals(wilds[i].Symbol, symbol))
            {
                return true;
            }
        }
        return false;
    }

    public bool isNextSymbolValid(ReelSymbol symbol)
    {
        if (ReferenceEquals(symbol, currentSymbol))
        {
            return true;
        }
        if (!isSymbolValid(symbol))
        {
            return false;
        }
        return isWildReplacementValidFor(symbol);
    }

    public bool usePayTable() => usePayTable_Renamed_Field;

    public List<Wild> Wilds => wilds;

    public ReelSymbol? getWildSymbol() => wildSymbol;

    public void revert(ReelSymbol? currentSymbol, ReelSymbol? wildSymbol)
    {
        this.currentSymbol = currentSymbol;
        this.wildSymbol = wildSymbol;
    }

    private bool isWildReplacementValidFor(ReelSymbol symbol)
    {
        for (int i = 0; i < wilds.Count; i++)
        {
            Wild wild = wilds[i];
            if (ReferenceEquals(wild.Symbol, symbol))
            {
                // A wild arrives: it joins the run of the current symbol.
                wildSymbol ??= symbol;
                return wild.canReplace(currentSymbol!);
            }
            if (ReferenceEquals(wild.Symbol, currentSymbol))
            {
                // The run so far is this wild: the arriving symbol takes the run over.
                if (!wild.canReplace(symbol))
                {
                    return false;
                }
                wildSymbol = currentSymbol;
                currentSymbol = symbol;
                return true;
            }
        }
        return false;
    }
}

/*
 * Adds an extra pay round to a drawn spin by spreading a chosen symbol over the columns that show
 * it. generateSubResult checks the mode and hands over to perform, which expands a clone of the
 * spin's matrix, evaluates the active lines on it and chains the wins as a child result. The
 * symbol is state kept between calls: it has to be set through Choice before the sub-result is
 * made, and it stays until it is set again.
 */
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.result;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>Expands the chosen symbol over every column that shows it and pays it anywhere on each line.</summary>
public class ChosenSymbolReplacer : SlotResultGenerator, SlotSubResultGenerator
{
    public enum ActiveInMode
    {
        BOTH = 0,
        MAIN = 1,
        FREE = 2,
    }

    public static readonly SlotResultGeneratorKey RESULT_GENERATOR_KEY = SlotResultGeneratorKey.build("CHOSEN_SYMBOL_REPLACER");

    private ReelSymbol? chosenSymbol;
    private readonly ActiveInMode activeInMode;

    public ChosenSymbolReplacer(ActiveInMode activeInMode)
    {
        this.activeInMode = activeInMode;
    }

    public virtual SlotResultGeneratorKey ResultGeneratorKey => RESULT_GENERATOR_KEY;

    public virtual ReelSymbol? Choice
    {
        set => chosenSymbol = value;
    }

    public virtual ReelSymbol? SelectedSymbol => chosenSymbol;

    public virtual void generateSubResult(SlotMachine slotMachine)
    {
        bool active = activeInMode == ActiveInMode.BOTH
            || (activeInMode == ActiveInMode.MAIN && slotMachine.MainModeActive)
            || (activeInMode == ActiveInMode.FREE && slotMachine.FreeModeActive);
        if (active)
        {
            perform(slotMachine);
        }
    }

    public void perform(SlotMachine slotMachine)
    {
        SlotGameResult spin = slotMachine.GameResult!;
        var expanded = (Matrix)spin.Matrix.Clone();
        if (chosenSymbol != null)
        {
            Expand(expanded, chosenSymbol);
        }
        var evaluator = new ScatterEvaluator(Range.from(2));
        evaluator.SymbolScope = chosenSymbol != null ? new SymbolScope().including(chosenSymbol) : new SymbolScope().including();
        var lines = new List<Line>();
        foreach (Line line in slotMachine.ActiveMode.LineSet.ActiveLines)
        {
            if (line.LineData.LineType == LineData.Type.LINE)
            {
                // The rebuilt line keeps its id and wager position and swaps only the evaluator,
                // so its wins still meet the same wager when SlotMachineWinningsCalculator matches
                // them by position.
                lines.Add(new Line(line.Id, line.WagerPositionId, line.LineData, evaluator));
            }
        }
        SlotGameResult child = slotMachine.createSlotGameResult();
        child.setSlotResultGeneratorKey(RESULT_GENERATOR_KEY);
        child.Matrix = expanded;
        child.addWinnings(slotMachine.ActiveMode.evaluateLines(expanded, lines));
        // A child without wins is dropped. One with wins goes below the last result of the chain,
        // so results chained earlier stay in place and the calculator reaches it through
        // ChildGameResult.
        if (child.getWinnings().Count > 0)
        {
            spin.LastLevelGameResult.ChildGameResult = child;
        }
    }

    private static void Expand(Matrix matrix, ReelSymbol symbol)
    {
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            // With the symbol S, a column of A, S, B becomes S, S, S; a column without S keeps its
            // symbols.
            if (!column.Symbols.Contains(symbol))
            {
                continue;
            }
            for (int y = 0; y < column.ReelSize; y++)
            {
                column.setSymbolAt(y, symbol);
            }
        }
    }
}

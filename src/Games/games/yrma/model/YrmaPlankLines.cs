using System.Runtime.InteropServices;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.yrma;

/// <summary>
/// The line evaluation of both Yrma modes: the picture is paid with its Planks as the spin's bonus symbol, except a
/// trigger picture, whose Planks stay (and pay nothing) while its cells are noted for the re-spins. The
/// result keeps showing the Planks.
/// </summary>
public sealed class YrmaPlankLines : StatelessEvaluatorBehavior
{
    /// <summary>Line wins of this factor or more show the long animation.</summary>
    public const int LongAnimationFactor = 150;

    // The first three cells of each of the game's lines, by line number less one: a point's coordinates are calls.
    private static readonly LeadCells[] Leads = [.. YrmaLineData5QVR.ALL.Select(LeadCellsOnPoints)];

    private readonly SlotMachine slotMachine;
    private readonly SlotMachineMode mode;
    private readonly RandomObjectContainer<ReelSymbol> bonusSymbols;
    // What one evaluation works on and no result keeps: the read of its cells.
    private readonly YrmaPlankCells cells = new();
    private readonly YrmaLinesThatMayPay linesThatMayPay = new();
    private readonly YrmaSpinValuesSource spinValues;
    private readonly YrmaHeldPoints heldPoints;
    // Within a spin of the mode: the result whose bonus symbol was drawn, and the symbol.
    private bool inSpin;
    private SlotGameResult? drawnFor;
    private ReelSymbol? drawnBonus;

    public YrmaPlankLines(SlotMachine slotMachine, SlotMachineMode mode, RandomObjectContainer<ReelSymbol> bonusSymbols)
    {
        this.slotMachine = slotMachine;
        this.mode = mode;
        this.bonusSymbols = bonusSymbols;
        spinValues = new YrmaSpinValuesSource(slotMachine);
        heldPoints = new YrmaHeldPoints(slotMachine);
    }

    /// <summary>The read of the window evaluated last when it is <paramref name="matrix"/>, else none.</summary>
    public YrmaPlankCells? ReadOf(Matrix matrix) => cells.HoldTheReadOf(matrix) ? cells : null;

    public List<Win> evaluateLines(Matrix matrix)
    {
        var wins = new List<Win>();
        addLineWins(matrix, wins);
        return wins;
    }

    /// <summary>Adds the window's line wins to <paramref name="wins"/>; the animation values read only those.</summary>
    public void addLineWins(Matrix matrix, List<Win> wins)
    {
        SlotGameResult spin = slotMachine.GameResult!;
        cells.Read(matrix);
        // A trigger picture's Planks pay nothing; elsewhere they pay as the bonus symbol.
        bool trigger = cells.FirstReelPlanks && !cells.FillTheWindow;
        YrmaSpinValues? values = null;
        ReelSymbol bonus;
        if (!IsFreshSpin(spin))
        {
            bonus = BonusSymbolOf(spin);
        }
        else if (trigger)
        {
            bonus = DrawBonusSymbol(spin);
            AddBonusSymbol(spin, bonus);
        }
        else
        {
            // No re-spin follows: nothing adds to the result's parameters, which can wait until they are read.
            bonus = DrawBonusSymbol(spin);
            values = spinValues.Next();
            values.BonusSymbol = bonus;
        }
        if (trigger)
        {
            // The result keeps the cells for the re-spins: sets of its own, or of its turn in a payout run.
            GameResult last = spin.LastLevelGameResult;
            last.addParameter(YrmaParameters.SHIELD_POINTS, heldPoints.Of(cells.Shields));
            last.addParameter(YrmaParameters.PLANK_POINTS, heldPoints.Of(cells.Planks));
        }
        int first = wins.Count;
        // A trigger picture's lines all start on its Planks of reel 1: none of them pays.
        List<Line> lines = linesThatMayPay.Of(cells, trigger ? null : bonus, mode.LineSet.ActiveLines);
        // Most windows have no line to walk, and an evaluation of none adds nothing.
        if (lines.Count > 0)
        {
            Evaluate(matrix, lines, wins, trigger ? null : bonus);
        }
        // "SPECIAL_ANIM", for a window with Planks: true when they can start or lengthen a run.
        bool? special = cells.Planks != 0 ? isWinPossible() || isPlankNext(wins, first) : null;
        bool longAnimation = HasLongWin(wins, first);
        if (values != null)
        {
            values.SpecialAnimation = special;
            values.LongAnimation = longAnimation;
            spin.addParametersWhenRead(values);
            return;
        }
        Dictionary<string, object> parameters = spin.getParameters();
        if (special is { } value)
        {
            parameters[YrmaParameters.SPECIAL_ANIM.Name] = BoxedValues.Of(value);
        }
        parameters[YrmaParameters.ANIM_LENGTH_LONG.Name] = BoxedValues.Of(longAnimation);
    }

    /// <summary>
    /// Evaluates the lines, the window's Planks written as <paramref name="planksPayAs"/> when given: the evaluation
    /// only reads the window, and the Planks are written back after it, as the result shows them.
    /// </summary>
    private void Evaluate(Matrix matrix, List<Line> lines, List<Win> wins, ReelSymbol? planksPayAs)
    {
        if (planksPayAs == null || cells.Planks == 0)
        {
            mode.evaluateLines(matrix, lines, wins);
            return;
        }
        cells.WritePlanksAs(matrix, planksPayAs);
        try
        {
            mode.evaluateLines(matrix, lines, wins);
        }
        finally
        {
            cells.WritePlanksAs(matrix, YrmaConfiguration.Planks);
        }
    }

    /// <summary>
    /// A spin of the mode starts, whose results are drawn fresh: their first evaluation draws the bonus symbol
    /// without looking for one, and keeps it for the spin's re-spins.
    /// </summary>
    public void beforeSpin(SlotMachine slotMachine, Dictionary<string, object> gameParams)
    {
        inSpin = true;
        drawnFor = null;
        heldPoints.StartSpin();
    }

    public void afterSpin(SlotMachine slotMachine)
    {
        inSpin = false;
        drawnFor = null;
        heldPoints.FinishSpin();
    }

    public void onModeStart(SlotMachine slotMachine)
    {
    }

    public void onModeFinish(SlotMachine slotMachine)
    {
    }

    public void onReconstruct(SlotMachine slotMachine, SlotGameState gameState)
    {
    }

    /// <summary>
    /// A line whose first three cells hold Planks and, of the other two, at least one Planks or Shield, or twice
    /// the same symbol other than the Fire Bowl.
    /// </summary>
    private bool isWinPossible()
    {
        // Every such line starts with a Planks on one of reels 1 to 3: a window with none there has no such line.
        if (!cells.PlanksOnFirstThreeReels)
        {
            return false;
        }
        ReadOnlySpan<int> ids = cells.Ids;
        int planks = cells.Planks;
        foreach (Line line in CollectionsMarshal.AsSpan(slotMachine.ActiveMode.LineSet.ActiveLines))
        {
            if (line.Scatter)
            {
                continue;
            }
            LeadCells lead = LeadCellsOf(line.LineData);
            // Most lines have no Planks among these cells: the window's bits tell them without a look at an id.
            if ((planks & lead.Bits) == 0)
            {
                continue;
            }
            int a = ids[lead.First];
            int b = ids[lead.Second];
            int c = ids[lead.Third];
            if ((IsPlanks(a) && MayJoin(b, c)) || (IsPlanks(b) && MayJoin(a, c)) || (IsPlanks(c) && MayJoin(a, b)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The first three cells (reel × rows + row) of a line: the game's own lines have them ready.</summary>
    private static LeadCells LeadCellsOf(LineData line)
    {
        int index = line.LineNumber - 1;
        return (uint)index < (uint)Leads.Length && ReferenceEquals(YrmaLineData5QVR.ALL[index], line)
            ? Leads[index]
            : LeadCellsOnPoints(line);
    }

    private static LeadCells LeadCellsOnPoints(LineData line)
    {
        int[] cells = [.. line.Points.Take(3).Select(point => point.X * YrmaWindow.Rows + point.Y)];
        return new LeadCells(cells[0], cells[1], cells[2], (1 << cells[0]) | (1 << cells[1]) | (1 << cells[2]));
    }

    /// <summary>A line win from <paramref name="first"/> on of at most four cells whose next cell on the line shows Planks.</summary>
    private bool isPlankNext(List<Win> winnings, int first)
    {
        for (int i = first; i < winnings.Count; i++)
        {
            if (winnings[i] is not SlotLineWin lineWin || lineWin.LineId < 1 || lineWin.size() > 4)
            {
                continue;
            }
            if (IsPlanks(cells.IdAt(lineWin.Line.LineData.Points[lineWin.size()])))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>"ANIM_LENGTH_LONG": a win of factor 150 or more in this evaluation, the wins from <paramref name="first"/> on.</summary>
    private static bool HasLongWin(List<Win> winnings, int first)
    {
        for (int i = first; i < winnings.Count; i++)
        {
            if (winnings[i].WinFactor >= LongAnimationFactor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A result of the spin under way that no evaluation has seen yet, so without parameters.</summary>
    private bool IsFreshSpin(SlotGameResult spin) => inSpin && !ReferenceEquals(spin, drawnFor);

    /// <summary>The bonus symbol of a result seen before: the one drawn in this spin, else the one it holds, else a new draw.</summary>
    private ReelSymbol BonusSymbolOf(SlotGameResult spin)
    {
        if (inSpin)
        {
            return drawnBonus!;
        }
        Dictionary<string, object> parameters = spin.getParameters();
        if (parameters.TryGetValue(YrmaParameters.BONUS_SYMBOL.Name, out object? drawn))
        {
            return (ReelSymbol)drawn;
        }
        ReelSymbol bonus = YrmaBonusSymbols.getRandomSymbol(bonusSymbols, slotMachine.RandomGenerator);
        AddBonusSymbol(spin, bonus);
        return bonus;
    }

    private ReelSymbol DrawBonusSymbol(SlotGameResult spin)
    {
        drawnFor = spin;
        drawnBonus = YrmaBonusSymbols.getRandomSymbol(bonusSymbols, slotMachine.RandomGenerator);
        return drawnBonus;
    }

    private static void AddBonusSymbol(SlotGameResult spin, ReelSymbol bonus)
    {
        spin.addParameter(YrmaParameters.BONUS_SYMBOL, bonus);
        spin.addParameter(YrmaParameters.BONUS_SYMBOL_NAME, bonus.Name);
    }

    private static bool IsPlanks(int id) => id == YrmaConfiguration.PlanksId;

    private static bool IsPlanksOrShield(int id) => id == YrmaConfiguration.PlanksId || id == YrmaConfiguration.ShieldId;

    private static bool MayJoin(int one, int other) =>
        IsPlanksOrShield(one) || IsPlanksOrShield(other) || (one == other && one != YrmaConfiguration.FireBowlId);

    /// <summary>A line's first three cells, and the same as one bit per cell.</summary>
    private readonly record struct LeadCells(int First, int Second, int Third, int Bits);
}

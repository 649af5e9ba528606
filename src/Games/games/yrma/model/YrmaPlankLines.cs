using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.utils;

namespace zyq.server.yrma;

/// <summary>
/// The line evaluation of both Yrma modes: a copy of the picture is paid with its Planks as the spin's bonus symbol,
/// except a trigger picture, whose Planks stay (and pay nothing) while its cells are noted for the re-spins. The
/// result keeps showing the Planks.
/// </summary>
public sealed class YrmaPlankLines
{
    /// <summary>Line wins of this factor or more show the long animation.</summary>
    public const int LongAnimationFactor = 150;

    private readonly SlotMachine slotMachine;
    private readonly SlotMachineMode mode;
    private readonly RandomObjectContainer<ReelSymbol> bonusSymbols;
    // What one evaluation works on and no result keeps: the copy of the picture it pays and its Planks and Shield cells.
    private readonly MatrixCopy copy = new();
    private readonly HashSet<Point> planks = [];
    private readonly HashSet<Point> shields = [];
    private readonly YrmaLinesThatMayPay linesThatMayPay = new();

    public YrmaPlankLines(SlotMachine slotMachine, SlotMachineMode mode, RandomObjectContainer<ReelSymbol> bonusSymbols)
    {
        this.slotMachine = slotMachine;
        this.mode = mode;
        this.bonusSymbols = bonusSymbols;
    }

    public List<Win> evaluateLines(Matrix matrix)
    {
        Matrix copy = this.copy.Of(matrix);
        SlotGameResult spin = slotMachine.GameResult!;
        ReelSymbol bonus = BonusSymbolOf(spin);
        planks.Clear();
        shields.Clear();
        YrmaFeatureTrigger.AddPlankAndShieldCells(copy, planks, shields);
        bool reel1Planks = YrmaFeatureTrigger.getFeatureStatus(copy).First;
        if (reel1Planks && planks.Count + shields.Count < YrmaConfiguration.Cells)
        {
            // The result keeps the cells for the re-spins: sets of its own.
            YrmaTuple<HashSet<Point>, HashSet<Point>> cells = YrmaFeatureTrigger.getPlankAndShieldSymbols(copy);
            GameResult last = spin.LastLevelGameResult;
            last.addParameter(YrmaParameters.SHIELD_POINTS, cells.Second);
            last.addParameter(YrmaParameters.PLANK_POINTS, cells.First);
        }
        else
        {
            YrmaFeatureTrigger.SubstitueBonusSymbol(copy, planks, bonus);
        }
        List<Win> wins = mode.evaluateLines(copy, linesThatMayPay.Of(copy, mode.LineSet.ActiveLines));
        if (planks.Count > 0)
        {
            BuildSpecialAnimParam(matrix, wins, planks);
        }
        BuildAnimMode(wins);
        return wins;
    }

    /// <summary>"SPECIAL_ANIM": true when there are Planks and they can start or lengthen a run.</summary>
    public void BuildSpecialAnimParam(Matrix originalMatrix, List<Win> winnings, HashSet<Point> plankPoints)
    {
        bool value = plankPoints.Count > 0 && (isWinPossible(originalMatrix) || isPlankNext(winnings, originalMatrix));
        slotMachine.GameResult!.getParameters()[YrmaParameters.SPECIAL_ANIM.Name] = BoxedValues.Of(value);
    }

    /// <summary>
    /// A line whose first three cells hold Planks and, of the other two, at least one Planks or Shield, or twice
    /// the same symbol other than the Fire Bowl.
    /// </summary>
    public bool isWinPossible(Matrix matrix)
    {
        foreach (Line line in slotMachine.ActiveMode.LineSet.ActiveLines)
        {
            if (line.Scatter)
            {
                continue;
            }
            List<Point> points = line.LineData.Points;
            ReelSymbol a = YrmaWindow.SymbolAt(matrix, points[0]);
            ReelSymbol b = YrmaWindow.SymbolAt(matrix, points[1]);
            ReelSymbol c = YrmaWindow.SymbolAt(matrix, points[2]);
            if ((YrmaWindow.IsPlanks(a) && MayJoin(b, c)) || (YrmaWindow.IsPlanks(b) && MayJoin(a, c)) || (YrmaWindow.IsPlanks(c) && MayJoin(a, b)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A line win of at most four cells whose next cell on the line shows Planks.</summary>
    public bool isPlankNext(List<Win> winnings, Matrix matrix)
    {
        foreach (Win win in winnings)
        {
            if (win is not SlotLineWin lineWin || lineWin.LineId < 1 || lineWin.size() > 4)
            {
                continue;
            }
            if (YrmaWindow.IsPlanks(YrmaWindow.SymbolAt(matrix, lineWin.Line.LineData.Points[lineWin.size()])))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>"ANIM_LENGTH_LONG": a win of factor 150 or more in this evaluation.</summary>
    public void BuildAnimMode(List<Win> winnings)
    {
        bool value = winnings.Exists(win => win.WinFactor >= LongAnimationFactor);
        slotMachine.GameResult!.getParameters()[YrmaParameters.ANIM_LENGTH_LONG.Name] = BoxedValues.Of(value);
    }

    /// <summary>The spin's bonus symbol, drawn at its first evaluation.</summary>
    private ReelSymbol BonusSymbolOf(SlotGameResult spin)
    {
        Dictionary<string, object> parameters = spin.getParameters();
        if (parameters.TryGetValue(YrmaParameters.BONUS_SYMBOL.Name, out object? drawn))
        {
            return (ReelSymbol)drawn;
        }
        ReelSymbol bonus = YrmaBonusSymbols.getRandomSymbol(bonusSymbols, slotMachine.RandomGenerator);
        spin.addParameter(YrmaParameters.BONUS_SYMBOL, bonus);
        spin.addParameter(YrmaParameters.BONUS_SYMBOL_NAME, bonus.Name);
        return bonus;
    }

    private static bool MayJoin(ReelSymbol one, ReelSymbol other) =>
        YrmaWindow.IsPlanks(one) || YrmaWindow.IsShield(one) || YrmaWindow.IsPlanks(other) || YrmaWindow.IsShield(other)
        || (one.Id == other.Id && one.Id != YrmaConfiguration.FireBowl.Id);
}

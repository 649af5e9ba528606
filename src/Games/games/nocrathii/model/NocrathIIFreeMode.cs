using zyq.server.gamingbase.statemachine;
using static zyq.server.NocrathII.NocrathIIMainMode;

namespace zyq.server.NocrathII;

/// <summary>
/// The free games: every winning run with a Vampire or sticky wild turns its other symbols into sticky wilds on
/// their strip positions of the free reel set; real Vampires on three or more reels add 3 to 5 games, at most five
/// times a series.
/// </summary>
public class NocrathIIFreeMode : FreeMode
{
    public const int MaxReTriggerCount = 6;

    /// <summary>Payout statistics as in the main mode.</summary>
    public readonly Dictionary<string, int> scatterOccurence = new();
    public readonly Dictionary<string, int> scatterWinSum = new();

    private readonly Dictionary<Point, Point> mNewConvertedWildSymbolsPoints = new();
    private readonly List<Point> mExistedWildSymbolsPoints = [];
    private int mNumFreeGameReTrigger;
    // The configuration's pay groups are made once: the Woman's is looked up on the first spin.
    private PayGroup? womanPayGroup;
    private readonly NocrathIILinesThatMayPay linesThatMayPay = new();
    // A spin's line wins while the rules go through them, before they join its result.
    private readonly List<Win> lineWins = [];
    // The window with the sticky wilds is read only while the spin is evaluated: one copy serves every spin.
    private readonly MatrixCopy wildWindow = new();

    public NocrathIIFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new NocrathIIFreeModeState(gameState));
        if (QuotaTestingOf(slotMachine))
        {
            FillStatisticKeys(scatterOccurence, scatterWinSum);
        }
    }

    /// <summary>This machine's series state; after a restore the restored one.</summary>
    public NocrathIIFreeModeState State => (NocrathIIFreeModeState)gameState;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        NocrathIIFreeModeState state = State;
        result.addParameter(Key(GameResultKey.FREEGAME_RETRIGGER), BoxedValues.Of(state.IsFreeGameReTrigger));
        if (state.IsFreeGameReTrigger)
        {
            result.addParameter(Key(GameResultKey.NUM_FREEGAME_RETRIGGER), BoxedValues.Of(mNumFreeGameReTrigger));
        }
        result.addParameter(Key(GameResultKey.FREEGAME_COUNT), BoxedValues.Of(state.NumOfFreeGames));
        result.addParameter(Key(GameResultKey.FREEGAME_RETRIGGER_COUNT), BoxedValues.Of(state.FreeGameReTriggerCount));
        result.addParameter(Key(GameResultKey.NEW_WILD_SYM_DICT), mNewConvertedWildSymbolsPoints);
        result.addParameter(Key(GameResultKey.EXISTED_WILD_SYM_LIST), mExistedWildSymbolsPoints);
        result.addParameter(Key(GameResultKey.WILD_COUNTERS_DICT), state.WildCounterDict);
        NocrathIITestMatrixSet.ClearInjection();
        return result;
    }

    public override void finish()
    {
        base.finish();
        State.ResetFreeGameDatas();
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    /// <summary>The line wins on the window with its sticky wilds, each turning its run into new ones, then the Vampire scatter.</summary>
    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        mNewConvertedWildSymbolsPoints.Clear();
        mExistedWildSymbolsPoints.Clear();
        ReelSet reelSet = ReelSetContainer.chooseReelSet(slotMachine.RandomGenerator, slotMachine.Quota);
        bool injected = NocrathIITestMatrixSet.Injected != null;
        Matrix evaluated = injected ? GetTestCaseMatrix(matrix) : ModifyMatrixWithWildSymbols(reelSet, matrix);
        slotMachine.ActiveMode.setReelSymbolWinStrategy(null);
        lineWins.Clear();
        evaluateLines(evaluated, linesThatMayPay.Of(evaluated, LineSet.ActiveLines), lineWins);
        womanPayGroup ??= NocrathIIWildRun.GetWomanPayGroup(slotMachine.Configuration.getPayGroups());
        NocrathIIWildRun.Apply(lineWins, womanPayGroup,
            item => ReferenceEquals(item.Symbol, NocrathIIConfiguration.Vampire) && IsVampire(evaluated, item.Point));
        foreach (Win win in lineWins)
        {
            if (win is SlotLineWin { WildSymbol: not null } lineWin)
            {
                AddNewWildSymbols(reelSet, lineWin, evaluated, injected);
            }
        }
        wins.AddRange(lineWins);
        int reels = NocrathIIWildRun.GetNumberOfNocrathInReels(matrix);
        NocrathIIFreeModeState state = State;
        if (reels < 3)
        {
            state.IsFreeGameReTrigger = false;
            mNumFreeGameReTrigger = 0;
            return;
        }
        Win scatter = ScatterWin("FreeGame ScatterWin", reels, getGameState(), scatterOccurence, scatterWinSum);
        if (state.FreeGameReTriggerCount < MaxReTriggerCount)
        {
            int games = Math.Min(reels, 5);
            scatter.addWinExtension(FreeGamesExtension(games));
            mNumFreeGameReTrigger = games;
            state.NumOfFreeGames += games;
            state.IsFreeGameReTrigger = true;
            state.FreeGameReTriggerCount++;
        }
        else
        {
            state.IsFreeGameReTrigger = true;
            mNumFreeGameReTrigger = 0;
        }
        wins.Add(scatter);
    }

    /// <summary>
    /// The drawn window with every sticky wild whose strip position stands in it shown as a Vampire; the cells it
    /// turned are listed as visible sticky wilds. The window itself is returned when the series has none.
    /// </summary>
    private Matrix ModifyMatrixWithWildSymbols(ReelSet currReelSet, Matrix matrix)
    {
        List<NocrathIIWildSymbols> wilds = State.WildSymbolsList;
        if (wilds.Count == 0)
        {
            return matrix;
        }
        Matrix copy = wildWindow.Of(matrix);
        for (int i = 0; i < currReelSet.size(); i++)
        {
            Reel reel = currReelSet.get(i);
            int p = reel.TopExtractPosition;
            for (int r = 0; r < 3; r++)
            {
                var cell = new Point(i, r);
                if (HasWildAt(wilds, i, p) && !IsVampire(copy, cell))
                {
                    mExistedWildSymbolsPoints.Add(cell);
                    copy.setSymbolAt(cell, NocrathIIConfiguration.Vampire);
                }
                p = p - 1 < 0 ? reel.size() - 1 : p - 1;
            }
        }
        return copy;
    }

    // A loop, not a look-up with a lambda: a lambda over the reel and position would be made anew for every reel.
    private static bool HasWildAt(List<NocrathIIWildSymbols> wilds, int reel, int stripPosition)
    {
        foreach (NocrathIIWildSymbols wild in wilds)
        {
            if (wild.Col == reel && wild.Row == stripPosition)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The developer hook: the injected grid's marked cells stand as existing sticky wilds.</summary>
    private Matrix GetTestCaseMatrix(Matrix matrix)
    {
        mExistedWildSymbolsPoints.Clear();
        var copy = (Matrix)matrix.Clone();
        int[,]? grid = NocrathIITestMatrixSet.Injected?.FGReelSymMatrixID;
        if (grid == null || grid.Length == 0)
        {
            return copy;
        }
        for (int row = 0; row < Math.Min(3, grid.GetLength(0)); row++)
        {
            for (int reel = 0; reel < Math.Min(copy.ColumnDimension, grid.GetLength(1)); reel++)
            {
                if (grid[row, reel] > 9)
                {
                    var cell = new Point(reel, row);
                    mExistedWildSymbolsPoints.Add(cell);
                    copy.setSymbolAt(cell, NocrathIIConfiguration.Vampire);
                }
            }
        }
        return copy;
    }

    /// <summary>Turns the non-wild cells of the paid run into sticky wilds, each with the nearest wild of its line.</summary>
    private void AddNewWildSymbols(ReelSet currReelSet, SlotLineWin slotLineWin, Matrix matrix, bool injected)
    {
        int occurrence = slotLineWin.PayTableHighlight?.Occurrence ?? slotLineWin.size();
        List<Point> points = slotLineWin.Line.LineData.Points;
        NocrathIIFreeModeState state = State;
        for (int i = 0; i < currReelSet.size(); i++)
        {
            if (i >= occurrence || i >= points.Count || points[i].X != i)
            {
                continue;
            }
            Point cell = points[i];
            if (IsVampire(matrix, cell))
            {
                continue;
            }
            Reel reel = currReelSet.get(i);
            int p = reel.TopExtractPosition - cell.Y;
            if (p < 0)
            {
                p += reel.size();
            }
            if (!injected && state.HasWildAt(i, p))
            {
                continue;
            }
            Point? nearest = GetNearestWildPoint(points, i, occurrence, matrix);
            if (nearest != null)
            {
                mNewConvertedWildSymbolsPoints.TryAdd(cell, nearest);
            }
            if (!injected)
            {
                state.WildSymbolsList.Add(new NocrathIIWildSymbols(i, p, slotLineWin.HighlightSymbol!));
                state.WildCounterDict[i] = state.WildCounterDict.GetValueOrDefault(i) + 1;
            }
        }
    }

    /// <summary>The nearest Vampire cell of the paid run, the left one first at equal distance; null when none.</summary>
    private static Point? GetNearestWildPoint(List<Point> winPoints, int x, int occurence, Matrix matrix)
    {
        for (int d = 1; d <= occurence; d++)
        {
            if (x - d >= 0 && IsVampire(matrix, winPoints[x - d]))
            {
                return winPoints[x - d];
            }
            if (x + d < occurence && IsVampire(matrix, winPoints[x + d]))
            {
                return winPoints[x + d];
            }
        }
        return null;
    }

    private static bool IsVampire(Matrix matrix, Point cell) =>
        ReferenceEquals(matrix.getSymbolAt(cell), NocrathIIConfiguration.Vampire);
}

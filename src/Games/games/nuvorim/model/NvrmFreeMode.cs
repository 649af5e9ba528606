using zyq.server.gamingbase.statemachine;
using Range = zyq.server.gamingbase.utils.Range;
using KEYS = zyq.server.nuvorim.NvrmConfiguration.KEYS;

namespace zyq.server.nuvorim;

/// <summary>
/// The free games: the special symbol on three or more reels fills them and pays on every played line; every reel
/// showing a Lamp adds three games and moves the special symbol on (Ten, J, Q, K, A, then closed).
/// </summary>
public class NvrmFreeMode : FreeMode
{
    private const int FreeGamesPerLampReel = 3;

    private int mSpecialSymbolWinCount;
    private int mWildCountOnReTriggered;
    private int mRetriggeredFreegamesRound;
    private bool mIsTriggeredSpecialSymWin;
    private bool mIsReTriggeredFreegames;
    private readonly NvrmLinesThatMayPay linesThatMayPay = new();
    private readonly List<Line>?[,] mSpecialLines = new List<Line>?[NvrmConfiguration.SYMBOLS.Length, 2];
    // The filled picture is only evaluated, its wins keep none of it: one matrix of the mode's own is refilled for it.
    private Matrix? mSpecialPicture;

    public NvrmFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new NvrmFreeModeState(gameState));
    }

    /// <summary>The series' state, also after a restore has put the saved one in.</summary>
    public NvrmFreeModeState State => (NvrmFreeModeState)getGameState();

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        NvrmFreeModeState state = State;
        if (!ReferenceEquals(NvrmFreeModeState.Instance, state))
        {
            NvrmFreeModeState.Instance = state;
        }
        if (state.IsDurvanMode)
        {
            RestoreDurvanStake(state);
        }
        SlotGameResult result = base.play(parameters);
        result.addParameter(NvrmKeys.Of(KEYS.ACTIVE_FREEGAMES), BoxedValues.Of(true));
        result.addParameter(NvrmKeys.Of(KEYS.TOTAL_FREEGAMES_ROUND), BoxedValues.Of(state.TotalRounds));
        result.addParameter(NvrmKeys.Of(KEYS.SPECIAL_SYMBOL), state.SpecialSymbol!);
        result.addParameter(NvrmKeys.Of(KEYS.TRIGGERED_SPECIAL_SYM_WIN), BoxedValues.Of(mIsTriggeredSpecialSymWin));
        result.addParameter(NvrmKeys.Of(KEYS.SPECIAL_SYM_WIN_COUNT), BoxedValues.Of(mSpecialSymbolWinCount));
        result.addParameter(NvrmKeys.Of(KEYS.FREEGAMES_RE_TRIGGERED), BoxedValues.Of(mIsReTriggeredFreegames));
        result.addParameter(NvrmKeys.Of(KEYS.RE_TRIGGERED_FREEGAMES_ROUND), BoxedValues.Of(mRetriggeredFreegamesRound));
        result.addParameter(NvrmKeys.Of(KEYS.IS_ALL_SPECIAL_SYMBOL_CLOSED), BoxedValues.Of(state.IsAllSpecialSymbolClosed));
        result.addParameter(NvrmKeys.Of(KEYS.WILD_COUNT_ON_RE_TRIGGERED), BoxedValues.Of(mWildCountOnReTriggered));
        result.addParameter(NvrmKeys.Of(KEYS.DURVAN_MODE), BoxedValues.Of(state.IsDurvanMode));
        result.addParameter(NvrmKeys.Of(KEYS.ACTIVE_LINE_COUNT), BoxedValues.Of(state.ActiveLineCount));
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        mSpecialSymbolWinCount = 0;
        mWildCountOnReTriggered = 0;
        mIsTriggeredSpecialSymWin = false;
        mIsReTriggeredFreegames = false;
        evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines), wins);
        NvrmFreeModeState state = State;
        if (!state.IsAllSpecialSymbolClosed && state.SpecialSymbol != null && linesThatMayPay.ReelsShowing(state.SpecialSymbol) >= 3)
        {
            mIsTriggeredSpecialSymWin = true;
            int before = wins.Count;
            AddSpecialSymWins(FillSpecialSymInCopy(matrix), wins);
            mSpecialSymbolWinCount = wins.Count - before;
        }
        int lampReels = linesThatMayPay.ReelsShowing(NvrmConfiguration.Lampe);
        if (lampReels >= 1)
        {
            mIsReTriggeredFreegames = true;
            mWildCountOnReTriggered = lampReels;
            mRetriggeredFreegamesRound = FreeGamesPerLampReel * lampReels;
            if (!state.IsAllSpecialSymbolClosed && state.SpecialSymbol != null && state.SpecialSymbol.Id <= NvrmConfiguration.A.Id)
            {
                int next = state.SpecialSymbol.Id + lampReels;
                if (next > NvrmConfiguration.A.Id)
                {
                    state.SpecialSymbol = null;
                    state.IsAllSpecialSymbolClosed = true;
                }
                else
                {
                    state.SpecialSymbol = NvrmConfiguration.SYMBOLS[next];
                }
            }
            wins.Add(AddFreeGame(lampReels));
        }
    }

    public override void finish()
    {
        base.finish();
        slotMachine.GameResult?.addParameter(NvrmKeys.Of(KEYS.LAST_ROUND), BoxedValues.Of(true));
        NvrmFreeModeState state = State;
        state.IsAllSpecialSymbolClosed = false;
        state.IsActiveFreegames = false;
        state.IsDurvanModeUsed = true;
        ResetValues();
    }

    /// <summary>
    /// A copy whose reels showing the special symbol show nothing else, in the mode's own matrix, which the next call
    /// refills; the drawn window stays.
    /// </summary>
    public Matrix FillSpecialSymInCopy(Matrix matrix)
    {
        Matrix copy = CopyOf(matrix);
        int id = State.SpecialSymbol!.Id;
        ReelSymbol special = NvrmConfiguration.SYMBOLS[id];
        for (int x = 0; x < copy.ColumnDimension; x++)
        {
            ReelExtract column = copy.getExtractAt(x);
            if (!NvrmMainMode.Shows(column, id))
            {
                continue;
            }
            for (int y = 0; y < column.ReelSize; y++)
            {
                column.setSymbolAt(y, special);
            }
        }
        return copy;
    }

    /// <summary>Adds the special symbol's pay on each played line (5, or 10 when the main game played 10), in any position.</summary>
    public void AddSpecialSymWins(Matrix matrix, List<Win> wins)
    {
        int id = State.SpecialSymbol!.Id;
        bool ten = slotMachine.MainMode.LineSet.ActiveLinesCount == 10;
        evaluateLines(matrix, mSpecialLines[id, ten ? 1 : 0] ??= SpecialLines(id, ten ? 10 : 5), wins);
    }

    private Matrix CopyOf(Matrix matrix)
    {
        if (mSpecialPicture == null || mSpecialPicture.ColumnDimension != matrix.ColumnDimension)
        {
            mSpecialPicture = (Matrix)matrix.Clone();
        }
        else
        {
            matrix.copyInto(mSpecialPicture);
        }
        return mSpecialPicture;
    }

    /// <summary>The played lines priced for the special symbol alone, made the first time it pays on that many lines.</summary>
    private static List<Line> SpecialLines(int id, int count)
    {
        var evaluator = new ScatterEvaluator(Range.from(3))
        {
            SymbolScope = new SymbolScope().including(NvrmConfiguration.SYMBOLS[id]),
        };
        return [.. NvrmConfiguration.PayLines(count).Select(line => new Line(line, evaluator))];
    }

    /// <summary>The win that adds three free games per Lamp reel.</summary>
    public static Win AddFreeGame(int wildCount) =>
        NvrmMainMode.FreeGamesWin("FreeMode_FreeGames_" + FreeGamesPerLampReel * wildCount + "_Scatter_" + wildCount, FreeGamesPerLampReel * wildCount);

    /// <summary>3 games per Lamp reel for 1 to 5 reels, else none.</summary>
    public static int GetTriggeredNoOfFreegames(int wildCount) => wildCount is >= 1 and <= 5 ? FreeGamesPerLampReel * wildCount : 0;

    public void ResetValues()
    {
        mSpecialSymbolWinCount = 0;
        mWildCountOnReTriggered = 0;
        mIsTriggeredSpecialSymWin = false;
        mIsReTriggeredFreegames = false;
    }

    /// <summary>
    /// The buying request's wager is 50 times the total stake: back to the total stake at the first Durvan free spin,
    /// and the offering spin's lines played again.
    /// </summary>
    private void RestoreDurvanStake(NvrmFreeModeState state)
    {
        var first = slotMachine.MainMode.getGameState().Wagers.Values[0];
        if (state.LastWagerValue != first.WagerValue)
        {
            first.WagerValue /= NvrmMainMode.DurvanPriceFactor;
        }
        int set = state.ActiveLineCount switch
        {
            5 => 0,
            10 => 1,
            _ => -1,
        };
        if (set >= 0)
        {
            List<int> positions = slotMachine.WagerPositionSets[set].WagerPositionIds;
            slotMachine.MainMode.LineSet.setActive(positions);
            LineSet.setActive(positions);
        }
    }
}

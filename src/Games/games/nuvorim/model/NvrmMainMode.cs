using zyq.server.gamingbase.statemachine;

namespace zyq.server.nuvorim;

/// <summary>
/// The main game: Lamps on three or more reels win three free games per reel; the genie on exactly three reels
/// offers the Durvan feature for 50 times the stake, its outcome drawn in that spin already. Buying it pays only the
/// outcome and shows the offering spin's picture again.
/// </summary>
public class NvrmMainMode : MainMode
{
    /// <summary>What the bought feature gives; the value indexes the credit multiples.</summary>
    public enum DURVAN_FEATURE_WIN
    {
        NONE = -1,
        WIN_5_X_BET = 0,
        WIN_10_X_BET = 1,
        WIN_15_X_BET = 2,
        WIN_20_X_BET = 3,
        WIN_30_X_BET = 4,
        WIN_40_X_BET = 5,
        WIN_50_X_BET = 6,
        WIN_60_X_BET = 7,
        WIN_80_X_BET = 8,
        WIN_100_X_BET = 9,
        WIN_150_X_BET = 10,
        WIN_200_X_BET = 11,
        FREEGAMES_9 = 12,
    }

    // The name of each win type as the result carries it, by value from NONE (-1) on: made once, read every spin.
    private static readonly string[] WinTypeNames =
        [.. Enum.GetValues<DURVAN_FEATURE_WIN>().OrderBy(type => type).Select(type => type.ToString())];

    /// <summary>The wager position of the free-game and Durvan wins: no wager sits on it.</summary>
    public const int FeatureWagerPosition = 100;

    public const int DurvanPriceFactor = 50;

    /// <summary>A draw from 1 to 100 up to this gives the nine free games.</summary>
    public const int FreeGamesChance = 25;

    public const int DurvanFreeGames = 9;

    public readonly GameAction.Id DURVAN_GENIE = new("DURVAN_GENIE", GameAction.Id.PLAY);

    private readonly int[] mDurvanFeatureCredits = [5, 10, 15, 20, 30, 40, 50, 60, 80, 100, 150, 200];
    private bool mIsTriggeredDurvanFeature;
    private bool mIsDurvanFeature;
    private bool mIsAcceptedDurvanFeature;
    private DURVAN_FEATURE_WIN mDurvanFeatureWinType = DURVAN_FEATURE_WIN.NONE;
    private int mWagerValue;
    private RandomObjectContainer<DURVAN_FEATURE_WIN> mDurvanFeatureWinContainer = null!;
    private bool mIsFreegamesTriggered;
    private int mTotalRounds;
    private Matrix? mLastMatix;
    // The picture of an offer is kept only until the next spin: one matrix of the mode's own is refilled for it.
    private Matrix? mOfferedPicture;
    // A payout run reads each offer before the next round and keeps none: its buy action and the wager positions of
    // each price are made once.
    private GameAction? mReusedBuy;
    private readonly Dictionary<int, SortedDictionary<int, WagerPosition>> mBuyPositionsOfPrice = new();
    private readonly NvrmLinesThatMayPay linesThatMayPay = new();
    // While a payout run refills its results by turns, the values they carry are refilled by the same turns.
    private readonly NvrmSpinValues[] refilledSpinValues = [new(), new()];
    private int refilledSpinValuesTurn;

    public NvrmMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        InitDurvanFeatureWinFrequency();
    }

    /// <summary>The outcome held: drawn by the last offer, NONE once a bought credit outcome was paid.</summary>
    public DURVAN_FEATURE_WIN DurvanFeatureWinType => mDurvanFeatureWinType;

    private NvrmFreeModeState FreeState => (NvrmFreeModeState)slotMachine.FreeMode.getGameState();

    /// <summary>The credit outcomes by weight, from the rarest up.</summary>
    public void InitDurvanFeatureWinFrequency()
    {
        mDurvanFeatureWinContainer = new RandomObjectContainer<DURVAN_FEATURE_WIN>();
        (DURVAN_FEATURE_WIN Win, int Weight)[] weights =
        [
            (DURVAN_FEATURE_WIN.WIN_200_X_BET, 1), (DURVAN_FEATURE_WIN.WIN_150_X_BET, 2), (DURVAN_FEATURE_WIN.WIN_100_X_BET, 3),
            (DURVAN_FEATURE_WIN.WIN_80_X_BET, 4), (DURVAN_FEATURE_WIN.WIN_60_X_BET, 5), (DURVAN_FEATURE_WIN.WIN_50_X_BET, 6),
            (DURVAN_FEATURE_WIN.WIN_40_X_BET, 7), (DURVAN_FEATURE_WIN.WIN_30_X_BET, 8), (DURVAN_FEATURE_WIN.WIN_20_X_BET, 9),
            (DURVAN_FEATURE_WIN.WIN_15_X_BET, 10), (DURVAN_FEATURE_WIN.WIN_10_X_BET, 17), (DURVAN_FEATURE_WIN.WIN_5_X_BET, 28),
        ];
        foreach ((DURVAN_FEATURE_WIN win, int weight) in weights)
        {
            mDurvanFeatureWinContainer.addObjectWithFrequency(win, weight);
        }
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        NvrmFreeModeState state = FreeState;
        if (state.IsDurvanModeUsed)
        {
            state.IsDurvanModeUsed = false;
            state.IsDurvanMode = false;
        }
        if (parameters is { Count: > 0 } && parameters.TryGetValue(NvrmKeys.Of(NvrmConfiguration.KEYS.ACCEPTED_DURVAN_FEATURE).Name, out object? accepted))
        {
            mIsAcceptedDurvanFeature = accepted is bool value
                ? value
                : throw new RequestRuleException("ACCEPTED_DURVAN_FEATURE is not a boolean");
        }
        if (mIsAcceptedDurvanFeature && (mDurvanFeatureWinType == DURVAN_FEATURE_WIN.NONE || mLastMatix == null))
        {
            mIsAcceptedDurvanFeature = false;
            throw new RequestRuleException("No Durvan feature is offered");
        }
        SlotGameResult result = base.play(parameters!);
        NvrmSpinValues values = SpinValues();
        values.TriggeredDurvanFeature = mIsTriggeredDurvanFeature;
        values.DurvanFeatureWinType = WinTypeNames[(int)mDurvanFeatureWinType - (int)DURVAN_FEATURE_WIN.NONE];
        result.addParametersWhenRead(values);
        if (mIsFreegamesTriggered)
        {
            result.addParameter(NvrmKeys.Of(NvrmConfiguration.KEYS.FREEGAMES_TRIGGERED), BoxedValues.Of(true));
            result.addParameter(NvrmKeys.Of(NvrmConfiguration.KEYS.SPECIAL_SYMBOL), NvrmConfiguration.T);
            result.addParameter(NvrmKeys.Of(NvrmConfiguration.KEYS.TOTAL_FREEGAMES_ROUND), BoxedValues.Of(mTotalRounds));
            state.IsActiveFreegames = true;
            state.SpecialSymbol = NvrmConfiguration.T;
            result.addParameter(NvrmKeys.Of(NvrmConfiguration.KEYS.ACTIVE_LINE_COUNT), BoxedValues.Of(state.ActiveLineCount));
        }
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        NvrmFreeModeState state = FreeState;
        if (mIsAcceptedDurvanFeature)
        {
            // The bought outcome is all a purchase pays: the drawn window's lines are not evaluated.
            mIsFreegamesTriggered = false;
            if (mDurvanFeatureWinType == DURVAN_FEATURE_WIN.FREEGAMES_9)
            {
                state.IsDurvanMode = true;
                mIsFreegamesTriggered = true;
                wins.Add(AddFreeGame());
            }
            else
            {
                wins.Add(new WinImpl("DurvanFeatureWin", FeatureWagerPosition, 0)
                {
                    WinSum = unchecked(mDurvanFeatureCredits[(int)mDurvanFeatureWinType] * mWagerValue),
                });
                mDurvanFeatureWinType = DURVAN_FEATURE_WIN.NONE;
            }
            CopyMatrixSym(mLastMatix!, matrix);
            // The bought feature offers nothing again, whatever genies the shown picture holds.
            mIsAcceptedDurvanFeature = false;
            return;
        }
        evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines), wins);
        int lampReels = linesThatMayPay.ReelsShowing(NvrmConfiguration.Lampe);
        if (lampReels >= 3)
        {
            mIsFreegamesTriggered = true;
            wins.Add(AddFreeGame(lampReels));
        }
        mLastMatix = null;
        state.ActiveLineCount = LineSet.ActiveLinesCount;
        state.LastWagerValue = TotalStake();
        if (linesThatMayPay.ReelsShowing(NvrmConfiguration.Genie) == 3)
        {
            state.ActiveLineCount = LineSet.ActiveLinesCount;
            mIsTriggeredDurvanFeature = true;
            mIsDurvanFeature = true;
            mWagerValue = TotalStake();
            mDurvanFeatureWinType = slotMachine.RandomGenerator.nextInt(1, 100) <= FreeGamesChance
                ? DURVAN_FEATURE_WIN.FREEGAMES_9
                : mDurvanFeatureWinContainer.getRandomObject(slotMachine.RandomGenerator);
            mLastMatix = OfferedPictureOf(matrix);
        }
    }

    public override List<GameAction> getNextGameActions()
    {
        List<GameAction> actions = base.getNextGameActions();
        if (mIsDurvanFeature)
        {
            int price = TotalStake() * DurvanPriceFactor;
            bool reused = slotMachine.ReuseNextGameActions;
            GameAction buy = reused ? mReusedBuy ??= GameAction.build(DURVAN_GENIE) : GameAction.build(DURVAN_GENIE);
            SortedDictionary<int, WagerPosition> positions = reused ? ReusedBuyPositions(price) : BuyPositions(price);
            SlotMachineConfiguration configuration = slotMachine.Configuration;
            buy.setBettingInfo(positions, configuration.MinTotalWager * DurvanPriceFactor, configuration.MaxTotalWager * DurvanPriceFactor);
            actions.Add(buy);
            mIsDurvanFeature = false;
        }
        return actions;
    }

    /// <summary>The values of this spin's result: new ones for a game, which keeps its results.</summary>
    private NvrmSpinValues SpinValues()
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return new NvrmSpinValues();
        }
        refilledSpinValuesTurn ^= 1;
        return refilledSpinValues[refilledSpinValuesTurn];
    }

    /// <summary>A copy of the offering spin's picture in the mode's own matrix, which the next offer refills.</summary>
    private Matrix OfferedPictureOf(Matrix matrix)
    {
        if (mOfferedPicture == null || mOfferedPicture.ColumnDimension != matrix.ColumnDimension)
        {
            mOfferedPicture = (Matrix)matrix.Clone();
        }
        else
        {
            matrix.copyInto(mOfferedPicture);
        }
        return mOfferedPicture;
    }

    private SortedDictionary<int, WagerPosition> ReusedBuyPositions(int price)
    {
        if (!mBuyPositionsOfPrice.TryGetValue(price, out SortedDictionary<int, WagerPosition>? positions))
        {
            positions = BuyPositions(price);
            mBuyPositionsOfPrice[price] = positions;
        }
        return positions;
    }

    /// <summary>The one wager position of the buy action, the price its only wager.</summary>
    private static SortedDictionary<int, WagerPosition> BuyPositions(int price) => new()
    {
        [1] = new(1, "DURVAN_WAGER_POSITION", WagerBounds.WagerStepType.FIXED, [price]),
    };

    public override void finish()
    {
        base.finish();
        NvrmFreeModeState state = FreeState;
        if (mIsFreegamesTriggered)
        {
            if (mDurvanFeatureWinType == DURVAN_FEATURE_WIN.FREEGAMES_9)
            {
                mDurvanFeatureWinType = DURVAN_FEATURE_WIN.NONE;
            }
        }
        else if (slotMachine.FreeMode.hasFreeGames() && slotMachine.FreeMode.getGameState().CurrentRound == 0 && state.IsDurvanMode)
        {
            Wager first = getGameState().Wagers.Values[0];
            if (state.LastWagerValue * DurvanPriceFactor == first.WagerValue)
            {
                first.WagerValue /= DurvanPriceFactor;
            }
        }
        mIsTriggeredDurvanFeature = false;
        mIsFreegamesTriggered = false;
        mTotalRounds = 0;
    }

    /// <summary>Three free games per Lamp reel.</summary>
    public Win AddFreeGame(int wildCount)
    {
        mTotalRounds = 3 * wildCount;
        return FreeGamesWin("MainMode_FreeGames_" + mTotalRounds + "_Scatter_" + wildCount, mTotalRounds);
    }

    /// <summary>The bought feature's nine free games.</summary>
    public Win AddFreeGame()
    {
        mTotalRounds = DurvanFreeGames;
        return FreeGamesWin("DurvanFeature9FreeGames", DurvanFreeGames);
    }

    /// <summary>Writes <paramref name="from"/>'s symbols over <paramref name="to"/>'s, column by column.</summary>
    public static void CopyMatrixSym(Matrix from, Matrix to)
    {
        for (int x = 0; x < Math.Min(from.ColumnDimension, to.ColumnDimension); x++)
        {
            ReelExtract source = from.getExtractAt(x);
            for (int y = 0; y < source.ReelSize; y++)
            {
                to.getExtractAt(x).setSymbolAt(y, source.getSymbolAt(y));
            }
        }
    }

    /// <summary>A plain win on the feature position carrying free games.</summary>
    internal static Win FreeGamesWin(string name, int games)
    {
        var win = new WinImpl(name, FeatureWagerPosition, 0);
        win.addWinExtension(new FreeGameWinExtension(new Dictionary<string, object>
        {
            ["MULTIPLIER"] = 1,
            ["FREEGAMES"] = games,
        }));
        return win;
    }

    /// <summary>True when a cell of the reel shows the symbol.</summary>
    internal static bool Shows(ReelExtract column, int symbolId)
    {
        for (int y = 0; y < column.ReelSize; y++)
        {
            if (column.getSymbolAt(y).Id == symbolId)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The line stake times the main game's played lines.</summary>
    private int TotalStake() => slotMachine.ActiveMode.getGameState().Wagers.Values[0].WagerValue * LineSet.ActiveLinesCount;
}

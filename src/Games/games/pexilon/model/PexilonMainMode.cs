using zyq.server.gamingbase.statemachine;

namespace zyq.server.Pexilon;

/// <summary>
/// The Pexilon main game. After every spin it prices a re-spin of each reel from the picture on show and offers,
/// next to PLAY, one "REEL_r_c" action per reel and coin and the switch action FEATURE_ACTIVE_STATE.
/// </summary>
public class PexilonMainMode : MainMode
{
    /// <summary>Names of the request and result parameters the scene and the model exchange.</summary>
    public enum GameKey
    {
        RESTART_ACTIVE = 0,
        REEL_PRESSED_NO = 1,
        RESTART_BETVALUES = 2,
        RESTART_GAME_BET = 3,
    }

    public const int NumOfReels = 5;

    public const string ReelActionPrefix = "REEL_";

    public const string FeatureWagerPositionName = "FEATURE_WAGER_POSITION";

    /// <summary>The single-precision value of 1.0417: the margin on the expected win of a re-spin.</summary>
    private const double PriceMargin = 1.041700005531311;

    private const int LinesPerStake = 5;

    public static readonly GameAction.Id RESTART_FEATURE_ACTIVE_STATE = new("FEATURE_ACTIVE_STATE", GameAction.Id.PLAY);

    private int mReelPressedNum = -1;
    private bool mFeatureButtonClickedAction;
    private readonly SlotMachine mSlotMachine;
    private double mEachLineSum;
    // The sums behind the prices, made for the reel set the prices were last computed on.
    private PexilonRespinPricer? mPricer;
    // The pricer's sums per reel, refilled by every price computation (kept off the stack for the runtime's tiering).
    private readonly long[] mStopSums = new long[NumOfReels];
    // The offers a payout run refills every round instead of making them anew.
    private PexilonReusedOffers? mReusedOffers;
    private readonly PexilonLinesThatMayPay mLinesThatMayPay = new();
    private PexilonMainModeState mStateInstance;

    public PexilonMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        mSlotMachine = slotMachine;
        mStateInstance = new PexilonMainModeState(gameState);
        setGameState(mStateInstance);
        mFeatureButtonClickedAction = false;
        if (PexilonQuotaTest.QuotaStrategyType == PexilonQuotaTest.Quota_Strategy.RestartFeature)
        {
            mStateInstance.RestartFeatureActive = true;
        }
    }

    /// <summary>The chosen reel of the current play, -1 for a spin of all reels.</summary>
    public int ReelPressedNum => mReelPressedNum;

    /// <summary>The state in use: the mode's own, or the saved one a restore handed over, from the next play on.</summary>
    public PexilonMainModeState StateInstance => mStateInstance;

    /// <summary>Set by the payout test for a round in which it buys a re-spin (test strategy RestartFeature).</summary>
    public bool IsRestartFeatureRun { get; set; }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        if (!ReferenceEquals(getGameState(), mStateInstance))
        {
            mStateInstance = (PexilonMainModeState)getGameState();
        }
        mReelPressedNum = -1;
        string? actionName = parameters.TryGetValue(ActionRequest.GAME_ACTION_ID_KEY, out object? id) ? id?.ToString() : null;
        // Only the switch action shows the previous picture again.
        bool switchPlay = actionName != null && actionName.Contains(RESTART_FEATURE_ACTIVE_STATE.getName(), StringComparison.Ordinal);
        Matrix? previousMatrix = switchPlay && getGameState().GameResult?.Matrix is { } shown ? (Matrix)shown.Clone() : null;
        int payoutStake = 0;
        if (PexilonQuotaTest.QuotaStrategyType == PexilonQuotaTest.Quota_Strategy.RestartFeature)
        {
            ActivateAllLines();
            int highest = GetHighestFeatureBetIndex();
            mReelPressedNum = IsRestartFeatureRun && highest >= 0 && mStateInstance.RestartFeatureBets[highest] > 0 ? highest : -1;
            payoutStake = 5;
        }
        if (actionName != null)
        {
            bool reelAction = IsReelAction(actionName);
            if (switchPlay)
            {
                mFeatureButtonClickedAction = true;
            }
            else if (reelAction)
            {
                // A re-spin pays at the coin its action was priced for, whatever stake the request names.
                payoutStake = ReelActionCoin(actionName);
            }
            if (parameters.TryGetValue(nameof(GameKey.RESTART_ACTIVE), out object? active))
            {
                mStateInstance.RestartFeatureActive = (bool)active;
            }
            // Only a re-spin action chooses a reel: a PLAY with a reel number stays a spin of all reels.
            if (reelAction && parameters.TryGetValue(nameof(GameKey.REEL_PRESSED_NO), out object? reel))
            {
                mReelPressedNum = (int)reel;
            }
            if (mReelPressedNum >= 0)
            {
                ActivateAllLines();
            }
        }
        SlotGameResult result = base.play(parameters);
        if (mFeatureButtonClickedAction)
        {
            if (previousMatrix != null)
            {
                previousMatrix.removePaddingSymbols();
                result.Matrix = previousMatrix;
            }
            mFeatureButtonClickedAction = false;
        }
        if (mReelPressedNum >= 0)
        {
            result.addParameter(Key(GameKey.RESTART_GAME_BET), BoxedValues.Of(payoutStake));
        }
        result.addParameter(Key(GameKey.RESTART_ACTIVE), BoxedValues.Of(mStateInstance.RestartFeatureActive));
        result.addParameter(Key(GameKey.RESTART_BETVALUES), mStateInstance.RestartFeatureBets);
        return result;
    }

    public override List<GameAction> getNextGameActions()
    {
        List<GameAction> actions = base.getNextGameActions();
        if (mStateInstance.InitMatrix == null && PricesRespins())
        {
            SlotGameResult current = mSlotMachine.GameResult
                ?? throw new InvalidOperationException("Pexilon offers its first actions before any picture");
            var opening = (Matrix)current.Matrix.Clone();
            opening.removePaddingSymbols();
            mStateInstance.InitMatrix = opening;
            AccumalateWinForEachPos(opening);
            current.getParameters()[nameof(GameKey.RESTART_BETVALUES)] = mStateInstance.RestartFeatureBets;
        }
        if (mSlotMachine.ReuseNextGameActions)
        {
            mReusedOffers ??= new PexilonReusedOffers(mSlotMachine.Coins);
            mReusedOffers.AddTo(actions, mStateInstance.RestartFeatureBets);
            return actions;
        }
        for (int reel = 0; reel < NumOfReels; reel++)
        {
            foreach (int coin in mSlotMachine.Coins)
            {
                actions.Add(BuildReelAction(reel, coin, RespinPrice(mStateInstance.RestartFeatureBets[reel], coin)));
            }
        }
        actions.Add(BuildSwitchAction());
        return actions;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        // Switching the feature on pays no lines.
        if (mFeatureButtonClickedAction)
        {
            return;
        }
        evaluateLines(matrix, mLinesThatMayPay.Of(matrix, LineSet.ActiveLines), wins);
        if (PricesRespins())
        {
            AccumalateWinForEachPos(matrix);
        }
    }

    /// <summary>
    /// Factor of reel r: the mean line-win factor over the 45 stops of its strip with the other reels as shown, on
    /// the active lines, times 1.0417; 0 when it comes out below 1. Reads the strips without moving their stops.
    /// </summary>
    public void AccumalateWinForEachPos(Matrix matrix)
    {
        ResetRestartFeatureBetValues();
        ReelSet reelSet = mSlotMachine.ActiveMode.getReelSetContainer().chooseReelSet(mSlotMachine.RandomGenerator,
            mSlotMachine.Quota);
        if (mPricer?.ReelSet != reelSet)
        {
            mPricer = new PexilonRespinPricer(reelSet, LineSet.Lines, mSlotMachine.PayTable);
        }
        float[] factors = mStateInstance.RestartFeatureBets;
        long[] sums = mStopSums;
        mPricer.StopSums(matrix, LineSet.ActiveLines, sums);
        for (int r = 0; r < NumOfReels; r++)
        {
            mEachLineSum = sums[r];
            if (mEachLineSum > 0)
            {
                float v = (float)(mEachLineSum / reelSet.get(r).size() * PriceMargin);
                factors[r] = v >= 1.0f ? v : 0;
            }
        }
    }

    public void ResetRestartFeatureBetValues() => Array.Clear(mStateInstance.RestartFeatureBets);

    /// <summary>The reel with the highest factor (the first on a tie), or -1 when that factor is 0.</summary>
    public int GetHighestFeatureBetIndex()
    {
        float[]? factors = mStateInstance.RestartFeatureBets;
        if (factors == null)
        {
            return -1;
        }
        int highest = 0;
        for (int r = 1; r < factors.Length; r++)
        {
            if (factors[r] > factors[highest])
            {
                highest = r;
            }
        }
        return factors[highest] > 0 ? highest : -1;
    }

    public float GetSelectedReelBetValue() =>
        mReelPressedNum is >= 0 and < NumOfReels
            ? mStateInstance.RestartFeatureBets[mReelPressedNum]
            : throw new InvalidOperationException("Reel pressed value wrong");

    /// <summary>What a re-spin of a reel with this factor costs at the total stake: ceil(factor x stake / 5), in single precision.</summary>
    public static int RespinPrice(float factor, int stake) => (int)MathF.Ceiling(factor * stake / 5.0f);

    /// <summary>True for the name of a re-spin action ("REEL_r_c").</summary>
    public static bool IsReelAction(string actionName) => actionName.Contains(ReelActionPrefix, StringComparison.Ordinal);

    /// <summary>The coin c of "REEL_r_c"; 0 when the name carries none.</summary>
    public static int ReelActionCoin(string actionName) => NumberAfter(actionName, actionName.LastIndexOf('_'));

    /// <summary>The reel r of "REEL_r_c"; -1 when the name carries none.</summary>
    public static int ReelActionReel(string actionName)
    {
        int start = actionName.IndexOf(ReelActionPrefix, StringComparison.Ordinal);
        int end = actionName.LastIndexOf('_');
        if (start < 0 || end <= start + ReelActionPrefix.Length)
        {
            return -1;
        }
        string digits = actionName[(start + ReelActionPrefix.Length)..end];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int reel) ? reel : -1;
    }

    private static int NumberAfter(string text, int separator) =>
        separator >= 0 && int.TryParse(text.AsSpan(separator + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;

    /// <summary>The re-spin action of a reel at a coin, its one fixed wager the price.</summary>
    public static GameAction BuildReelAction(int reel, int coin, int price)
    {
        var action = GameAction.build(ReelActionId(reel, coin));
        action.setBettingInfo(ReelActionPositions(price), price, price);
        return action;
    }

    /// <summary>The name "REEL_r_c" of the re-spin action of a reel at a coin, played like PLAY.</summary>
    public static GameAction.Id ReelActionId(int reel, int coin) => new(ReelActionPrefix + reel + "_" + coin, GameAction.Id.PLAY);

    /// <summary>The one wager position of a re-spin action, the price its only wager.</summary>
    public static SortedDictionary<int, WagerPosition> ReelActionPositions(int price) => new()
    {
        [1] = new(1, FeatureWagerPositionName, WagerBounds.WagerStepType.FIXED, [price]),
    };

    /// <summary>The switch action FEATURE_ACTIVE_STATE, played like PLAY, with no wager.</summary>
    public static GameAction BuildSwitchAction() =>
        GameAction.build(new GameAction.Id(RESTART_FEATURE_ACTIVE_STATE.getName(), GameAction.Id.PLAY));

    private void ActivateAllLines() => LineSet.setActive(mSlotMachine.WagerPositionSets[0].WagerPositionIds);

    private static bool PricesRespins() =>
        PexilonQuotaTest.QuotaStrategyType != PexilonQuotaTest.Quota_Strategy.WithoutRestart;

    private static GameParameter Key(GameKey key) => GameParameterKeys<GameKey>.Of(key);
}

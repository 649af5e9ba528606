/*
 * Holds the outcome of a ladder step and also the position the next step starts from. Each factory
 * method fills the fields its state needs and leaves the others at -1. LadderRiskGame keeps the
 * latest result and reads its level, state and alternatives to decide the next play or divide,
 * while CommandHandler turns its values into the meter's winning.
 */
namespace murnival;

/// <summary>One step of the ladder gamble: the level reached and where the next play can go from it.</summary>
public sealed class LadderResult : GameResult
{
    public enum LadderState
    {
        INITIAL = 0,
        NORMAL = 1,
        PLAYOFF = 2,
        DIVIDE = 3,
        LOSS = 4,
        PEAK = 5,
    }

    public enum ProgressType
    {
        NONE = 0,
        INIT_FALLEN = 1,
        INIT_RAISED = 2,
        FALLEN_TO_ZERO = 3,
        RAISED_TO_DOUBLE = 4,
        FALLEN = 5,
        RAISED = 6,
        RAISED_TO_PLAYOFF = 7,
        RAISED_BY_PLAYOFF = 8,
        RAISED_TO_PEAK = 9,
        FALLEN_BY_DIVIDE = 10,
    }

    /// <summary>
    /// Zero cannot serve as the marker because level 0 and value 0 are the lost rung. The LEVELS
    /// table uses the same -1 for a rung with no next level.
    /// </summary>
    private const int Unset = -1;

    public int ladderRound = Unset;
    public int currentLevel = Unset;
    public int alternatingLowerLevel = Unset;
    public int alternatingHigherLevel = Unset;
    public int currentValue = Unset;
    public int alternatingLowerValue = Unset;
    public int alternatingHigherValue = Unset;
    public LadderState ladderState;
    public ProgressType progress;
    /// <summary>
    /// Overrides the level's value in GetTotalWin once it is 0 or more.
    /// </summary>
    private int explicitWinSum = Unset;

    private LadderResult(LadderState state, ProgressType progress) : base("LadderResult")
    {
        ladderState = state;
        this.progress = progress;
    }

    /// <summary>A winning between two ladder values: the gamble starts between them, worth the winning itself.</summary>
    public static LadderResult CreateInitialResult(int alternatingLowerLevel, int alternatingHigherLevel, int initialStake)
    {
        // The current level stays -1, which makes IsDividePossible refuse a divide. A stake of
        // 100, for example, lies between level 3 (60) and level 4 (120), and its total win is 100.
        var result = new LadderResult(LadderState.INITIAL, ProgressType.NONE) { ladderRound = 1, explicitWinSum = initialStake };
        result.SetAlternatives(alternatingLowerLevel, alternatingHigherLevel);
        return result;
    }

    public static LadderResult CreateNormalResult(int currentLevel, int ladderRound, ProgressType progress) =>
        OnLevel(currentLevel, ladderRound, LadderState.NORMAL, progress);

    /// <summary>
    /// The value and both alternatives stay -1: the rung has no value of its own, and the next play
    /// picks its level from the play-off probabilities instead.
    /// </summary>
    public static LadderResult CreatePlayoffResult(int ladderRound) =>
        new(LadderState.PLAYOFF, ProgressType.RAISED_TO_PLAYOFF)
        {
            ladderRound = ladderRound,
            currentLevel = LadderRiskGame.PLAYOFF_LEVEL,
        };

    public static LadderResult CreateDivideResult(int currentLevel, int winSum, int ladderRound)
    {
        // The level's value is what stays at stake, the win sum what is paid out. Dividing at
        // level 7 (400) leads to level 5 (240), so 160 is booked and 240 remains in the gamble.
        LadderResult result = OnLevel(currentLevel, ladderRound, LadderState.DIVIDE, ProgressType.FALLEN_BY_DIVIDE);
        result.explicitWinSum = winSum;
        return result;
    }

    public static LadderResult CreateLossResult(int ladderRound) =>
        new(LadderState.LOSS, ProgressType.FALLEN_TO_ZERO) { ladderRound = ladderRound, currentLevel = 0, currentValue = 0 };

    public static LadderResult CreatePeakResult(int ladderRound) =>
        new(LadderState.PEAK, ProgressType.RAISED_TO_PEAK)
        {
            ladderRound = ladderRound,
            currentLevel = LadderRiskGame.PEAK_LEVEL,
            currentValue = RiskGame.PEAK_VALUE,
        };

    /// <summary>The starting winning, a divide's payout, 240 at the play-off, else the level's value.</summary>
    public override int GetTotalWin()
    {
        if (explicitWinSum >= 0)
        {
            return explicitWinSum;
        }

        // The play-off's own value is -1, so the rung below stands in for it.
        return currentLevel == LadderRiskGame.PLAYOFF_LEVEL ? LadderRiskGame.ValueOf(LadderRiskGame.PLAYOFF_LEVEL - 1) : currentValue;
    }

    public override string GetHistoryString() => "[" + currentLevel + "," + currentValue + "]";

    public override string ToString() =>
        $"[LadderResult: ladderRound={ladderRound}, currentWinSum={GetTotalWin()}, currentLevel={currentLevel}, state={ladderState}, progress={progress}]";

    private static LadderResult OnLevel(int level, int ladderRound, LadderState state, ProgressType progress)
    {
        var result = new LadderResult(state, progress)
        {
            ladderRound = ladderRound,
            currentLevel = level,
            currentValue = LadderRiskGame.ValueOf(level),
        };
        // Level 9, for instance, gets level 7 (400) as its fall and level 10 (2000) as its climb.
        result.SetAlternatives(LadderRiskGame.LEVELS[level, LadderRiskGame.FallsTo], LadderRiskGame.LEVELS[level, LadderRiskGame.ClimbsTo]);
        return result;
    }

    private void SetAlternatives(int lowerLevel, int higherLevel)
    {
        alternatingLowerLevel = lowerLevel;
        alternatingHigherLevel = higherLevel;
        alternatingLowerValue = ValueOrUnset(lowerLevel);
        alternatingHigherValue = ValueOrUnset(higherLevel);
    }

    /// <summary>
    /// A level of -1 would index outside the table. Level 6 passes through and still yields -1, its
    /// table value.
    /// </summary>
    private static int ValueOrUnset(int level) => level == Unset ? Unset : LadderRiskGame.ValueOf(level);
}

namespace murnival;

/// <summary>
/// The ladder gamble: the winning climbs or falls one rung per play with even odds, from between two rungs with
/// fair odds; the play-off rung lifts the player at random to one of the upper rungs; a divide pays out the
/// difference to the rung below.
/// </summary>
public sealed class LadderRiskGame : RiskGame
{
    public const int Value = 0;
    public const int FallsTo = 1;
    public const int ClimbsTo = 2;

    public static readonly int PEAK_LEVEL = 14;
    public static readonly int PLAYOFF_LEVEL = 6;

    /// <summary>Per level: its value, the level a fall leads to, the level a climb leads to.</summary>
    public static readonly int[,] LEVELS =
    {
        { 0, 0, 0 },
        { 15, 0, 2 },
        { 30, 0, 3 },
        { 60, 0, 4 },
        { 120, 0, 5 },
        { 240, 0, 6 },
        { -1, -1, -1 },
        { 400, 0, 8 },
        { 800, 7, 9 },
        { 1200, 7, 10 },
        { 2000, 8, 11 },
        { 3200, 9, 12 },
        { 5200, 10, 13 },
        { 8400, 11, 14 },
        { 14000, -1, -1 },
    };

    public LadderResult? currentResult;
    private readonly int[] playoffProbabilities = [8500, 9340, 9840, 9940, 9980, 9992, 9998, 10000];
    private int currentStake;
    private int ladderRound;

    public LadderRiskGame(Slotgame slotgame) : base(Type.LADDER, slotgame)
    {
    }

    public static int ValueOf(int level) => LEVELS[level, Value];

    public LadderResult Initialize(int initialStake)
    {
        CheckStakeLimit(initialStake);
        currentStake = initialStake;
        ladderRound = 0;
        List<int> levels = GetLevelsFor(initialStake);
        currentResult = levels.Count switch
        {
            1 => LadderResult.CreateNormalResult(levels[0], 0, LadderResult.ProgressType.NONE),
            2 => LadderResult.CreateInitialResult(levels[0], levels[1], initialStake),
            _ => throw new InvalidOperationException("LadderRiskGame could not find any InitialLevels while Initialization!"),
        };
        return currentResult;
    }

    public override GameResult Play()
    {
        ladderRound++;
        int r = Slotgame.rng.Next(0, 10000);
        LadderResult previous = currentResult!;
        int level = previous.ladderState == LadderResult.LadderState.PLAYOFF
            ? PLAYOFF_LEVEL + 1 + Array.FindIndex(playoffProbabilities, p => r < p)
            : r < FallThreshold(previous) ? previous.alternatingLowerLevel : previous.alternatingHigherLevel;

        if (level == 0)
        {
            currentResult = LadderResult.CreateLossResult(ladderRound);
        }
        else if (level == PEAK_LEVEL)
        {
            currentResult = LadderResult.CreatePeakResult(ladderRound);
        }
        else if (level == PLAYOFF_LEVEL)
        {
            currentResult = LadderResult.CreatePlayoffResult(ladderRound);
        }
        else
        {
            currentResult = LadderResult.CreateNormalResult(level, ladderRound, ProgressOf(previous, level));
        }

        return currentResult;
    }

    /// <summary>Not between two rungs, not on the lowest rung and not at the play-off.</summary>
    public override bool IsDividePossible() =>
        currentResult is not null && currentResult.currentLevel > 1 && currentResult.currentLevel != PLAYOFF_LEVEL;

    /// <summary>One rung down (from the rung above the play-off over it) and pays the difference.</summary>
    public override GameResult Divide()
    {
        ladderRound++;
        int from = currentResult!.currentLevel;
        int to = from == PLAYOFF_LEVEL + 1 ? from - 2 : from - 1;
        currentResult = LadderResult.CreateDivideResult(to, ValueOf(from) - ValueOf(to), ladderRound);
        return currentResult;
    }

    public override bool IsFinished() =>
        currentResult is { ladderState: LadderResult.LadderState.LOSS or LadderResult.LadderState.PEAK };

    /// <summary>The rung equal to the stake, or the two rungs around it (the play-off has no value of its own).</summary>
    private List<int> GetLevelsFor(int stake)
    {
        for (int level = 0; level <= PEAK_LEVEL; level++)
        {
            if (ValueOf(level) == stake)
            {
                return [level];
            }

            if (ValueOf(level) > stake)
            {
                int below = level - 1 == PLAYOFF_LEVEL ? level - 2 : level - 1;
                return [below, level];
            }
        }

        return [];
    }

    /// <summary>Below it a play falls: even odds, fair odds from between two rungs, forced in the test modes.</summary>
    private int FallThreshold(LadderResult previous)
    {
        switch (slotgame.mode)
        {
            case Slotgame.Mode.WINTEST_WIN:
                return 0;
            case Slotgame.Mode.WINTEST_LOSS:
                return 10000;
        }

        if (previous.ladderState != LadderResult.LadderState.INITIAL)
        {
            return 5000;
        }

        float share = (float)(currentStake - previous.alternatingLowerValue)
                      / (previous.alternatingHigherValue - previous.alternatingLowerValue);
        return CutThreshold(1f - share);
    }

    private static LadderResult.ProgressType ProgressOf(LadderResult previous, int level)
    {
        if (previous.ladderState == LadderResult.LadderState.PLAYOFF)
        {
            return LadderResult.ProgressType.RAISED_BY_PLAYOFF;
        }

        if (previous.ladderState == LadderResult.LadderState.INITIAL)
        {
            return level == previous.alternatingHigherLevel ? LadderResult.ProgressType.INIT_RAISED : LadderResult.ProgressType.INIT_FALLEN;
        }

        if (level < previous.currentLevel)
        {
            return LadderResult.ProgressType.FALLEN;
        }

        return level >= 9 ? LadderResult.ProgressType.RAISED : LadderResult.ProgressType.RAISED_TO_DOUBLE;
    }
}

namespace murnival;

/// <summary>
/// The bonus game of the three-reel configuration: the triggering spin's win is paid again for two to six rounds,
/// drawn in the first round; the round after the last paying one pays 0 and ends it.
/// </summary>
public sealed class RewinFeature : BonusGame
{
    public const int MaxRounds = 5;

    private readonly int[] factorProbabilityBounds = [0, 0, 286, 490, 635, 792];
    public Random randomGenerator = new();
    private SlotResult? initialResult;
    public int totalWinRounds;
    public int currentRound;
    public RewinFeatureResult? currentResult;

    public void Initialize(SlotResult result)
    {
        initialResult = result;
        totalWinRounds = 0;
        currentRound = 0;
    }

    public GameResult Play()
    {
        currentRound++;
        if (currentRound == 1)
        {
            int r = randomGenerator.Next(0, 1000);
            totalWinRounds = factorProbabilityBounds.TakeWhile(bound => r >= bound).Count();
        }

        if (totalWinRounds < currentRound)
        {
            initialResult = null;
            currentResult = new RewinFeatureResult(currentRound, 0);
        }
        else
        {
            currentResult = new RewinFeatureResult(currentRound, initialResult!.GetTotalWin());
        }

        return currentResult;
    }

    public bool IsFinished() => currentResult is not null && (currentResult.winAmount == 0 || currentRound > MaxRounds);
}

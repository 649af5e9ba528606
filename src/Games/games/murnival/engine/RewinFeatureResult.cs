namespace murnival;

/// <summary>One round of the re-win feature: the repeated win, or 0 when the feature is over.</summary>
public sealed class RewinFeatureResult : GameResult
{
    public int winAmount;
    public int round;

    public RewinFeatureResult(int round, int winAmount) : base("RewinFeatureResult")
    {
        this.round = round;
        this.winAmount = winAmount;
    }

    public override int GetTotalWin() => winAmount;

    public override string GetHistoryString() => "[" + (winAmount < 1 ? "RED" : "GREEN") + "," + round + "]";
}

namespace zyq.server.oberquint;

/// <summary>The re-win of a full screen: the rounds won, paying the spin's line wins once per round.</summary>
[Serializable]
public class RewinFeatureWin : Win
{
    public const string WinName = "RewinFeature";

    private int roundsWon;
    private List<int> stopPositions;

    /// <summary>For the saved game only.</summary>
    public RewinFeatureWin()
    {
        stopPositions = [];
    }

    public RewinFeatureWin(int roundsWon, int winFactor, List<int> stopPositions)
        : base(WinName, OberquintConfiguration.RewinWagerPosition, winFactor)
    {
        this.roundsWon = roundsWon;
        this.stopPositions = stopPositions;
    }

    public int getRoundsWon() => roundsWon;

    /// <summary>The fields the rounds stopped on, then the field that ended the feature unless all six were won.</summary>
    public List<int> getStopPositions() => stopPositions;
}

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>One entry of a play-off table: the level reached when the draw is at least the threshold.</summary>
public abstract class PlayOffRow
{
    public readonly int nextLevel;
    public readonly int winChance;

    protected PlayOffRow(int nextLevel, int winChance)
    {
        this.nextLevel = nextLevel;
        this.winChance = winChance;
    }

    /// <summary>The level of the first entry, highest first, whose threshold the draw reaches.</summary>
    protected static int levelFor(PlayOffRow[] values, int rndNumber, string tableName)
    {
        foreach (PlayOffRow entry in values)
        {
            if (entry.winChance <= rndNumber)
            {
                return entry.nextLevel;
            }
        }
        throw new Exception("Error in " + tableName + ": Check " + tableName + ".getPlayOffLevelResult(int rndNumber)");
    }
}

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The start of a ladder gamble: the rung the win equals, or the two rungs it lies between (upper first).</summary>
[Serializable]
public class InitialLadderData : GameResult
{
    private List<LadderItem> initialLadderItems;
    private int initialWager;

    public InitialLadderData(List<LadderItem> initialLadderItems, int initialWager)
    {
        this.initialLadderItems = initialLadderItems;
        this.initialWager = initialWager;
        CreatorName = nameof(RiskGame.Type.LADDER);
    }

    public List<LadderItem> getInitialLadderItems() => initialLadderItems;

    public virtual int InitialWager => initialWager;
}

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>The start of a ladder-plus gamble: the rung the win equals, or the two rungs it lies between (upper first).</summary>
[Serializable]
public class InitialLadderPlusData : GameResult
{
    private List<LadderPlusItem> initialLadderPlusItems;
    private int initialWager;

    public InitialLadderPlusData(List<LadderPlusItem> initialLadderPlusItems, int initialWager)
    {
        this.initialLadderPlusItems = initialLadderPlusItems;
        this.initialWager = initialWager;
        CreatorName = nameof(RiskGame.Type.LADDERPLUS);
    }

    public List<LadderPlusItem> getInitialLadderPlusItems() => initialLadderPlusItems;

    public virtual int InitialWager => initialWager;
}

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>A rung of the ladder gamble as a step result.</summary>
[Serializable]
public class LadderItem : LadderRungItem
{
    public LadderItem()
    {
    }

    public LadderItem(int level, int value, int lossLevel, int winLevel, int winChance)
        : base(level, value, lossLevel, winLevel, winChance, nameof(RiskGame.Type.LADDER))
    {
    }

    protected override string TextName => "LadderResult";
}

using zyq.server.gamingbase.model.game.risk.ladder;

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>A rung of the ladder-plus gamble as a step result.</summary>
[Serializable]
public class LadderPlusItem : LadderRungItem
{
    public LadderPlusItem()
    {
    }

    public LadderPlusItem(int level, int value, int lossLevel, int winLevel, int winChance)
        : base(level, value, lossLevel, winLevel, winChance, nameof(RiskGame.Type.LADDERPLUS))
    {
    }

    protected override string TextName => "LadderPlusResult";
}

/*
 * Binds the shared rules of RiskLadderModelBase to the LadderData rows and the PlayOffDataEnum
 * table, and has climbs from level 14 refused.
 */
namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The 15-rung ladder, whose top is level 14.</summary>
public class RiskLadderModel : RiskLadderModelBase<LadderItem>
{
    public const int PEAK_LEVEL = 14;

    public RiskLadderModel(ZyqRandom rnd)
        : base(rnd, LadderData.Items)
    {
    }

    protected override int TopLevel => PEAK_LEVEL;

    protected override string TextName => "Ladder";

    /// <summary>
    /// Called from the base constructor, so it must not rely on anything set in this class's
    /// constructor.
    /// </summary>
    protected override LadderItem createItem(int level, LadderRow row) =>
        new(level, row.Value, row.LossLevelIdx, row.WinLevelIdx, row.WinChance);

    protected override int getPlayOffLevel(int rndNumber) => PlayOffDataEnum.getPlayOffLevelResult(rndNumber);
}

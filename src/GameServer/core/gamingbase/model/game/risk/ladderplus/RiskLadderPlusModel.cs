/*
 * Supplies the shared ladder rules with the ladder-plus rows, their rung type and their play-off
 * table; the entrance, climb and divide logic runs in the base.
 */
using zyq.server.gamingbase.model.game.risk.ladder;

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>The 21-rung ladder-plus, whose top is level 20 and whose plus floor is level 15.</summary>
public class RiskLadderPlusModel : RiskLadderModelBase<LadderPlusItem>
{
    public const int PLUS_MINIMUM_LEVEL = 15;
    public const int PLUS_PEAK_LEVEL = 20;
    public const int PEAK_LEVEL = 14;
    public const int PLUS_START_LEVEL = 16;

    public RiskLadderPlusModel(ZyqRandom rnd)
        : base(rnd, LadderPlusData.Items)
    {
    }

    /// <summary>
    /// The base refuses a climb only from this level and from 0, so level 14 can still be played
    /// on.
    /// </summary>
    protected override int TopLevel => PLUS_PEAK_LEVEL;

    protected override string TextName => "LadderPlus";

    /// <summary>
    /// The item takes loss before win, the reverse of the row's constructor; both are ints, so a
    /// swap would compile.
    /// </summary>
    protected override LadderPlusItem createItem(int level, LadderRow row) =>
        new(level, row.Value, row.LossLevelIdx, row.WinLevelIdx, row.WinChance);

    protected override int getPlayOffLevel(int rndNumber) =>
        LadderPlusPlayOffDataEnum.getPlayOffLevelResult(rndNumber);
}

/*
 * Gives the level a ladder-plus play-off step reaches for a draw from 0 to 9999.
 * RiskLadderPlusModel calls it from level 6, and levelFor scans the entries from the highest
 * threshold down.
 */
using zyq.server.gamingbase.model.game.risk.ladder;

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>The ladder-plus play-off: the same entries as the ladder's, so it never leaves the basic ladder.</summary>
public sealed class LadderPlusPlayOffDataEnum : PlayOffRow
{
    public static readonly LadderPlusPlayOffDataEnum L14 = new(14, 9998);
    public static readonly LadderPlusPlayOffDataEnum L13 = new(13, 9993);
    public static readonly LadderPlusPlayOffDataEnum L12 = new(12, 9980);
    public static readonly LadderPlusPlayOffDataEnum L11 = new(11, 9940);
    public static readonly LadderPlusPlayOffDataEnum L10 = new(10, 9840);
    public static readonly LadderPlusPlayOffDataEnum L9 = new(9, 9340);
    /// <summary>
    /// Draws 8590 to 9339 land here, 750 in 10000.
    /// </summary>
    public static readonly LadderPlusPlayOffDataEnum L8 = new(8, 8590);
    public static readonly LadderPlusPlayOffDataEnum L7 = new(7, 0);

    /// <summary>
    /// Must stay below the entries: static fields are set in text order, so higher up it would be
    /// filled with nulls.
    /// </summary>
    public static readonly LadderPlusPlayOffDataEnum[] Values = { L14, L13, L12, L11, L10, L9, L8, L7 };

    private LadderPlusPlayOffDataEnum(int nextLevel, int winChance)
        : base(nextLevel, winChance)
    {
    }

    public static int getPlayOffLevelResult(int rndNumber) =>
        levelFor(Values, rndNumber, nameof(LadderPlusPlayOffDataEnum));
}

/*
 * Holds the rung table that RiskLadderPlusModel hands to its base, which makes one LadderPlusItem
 * per row. A row gives the credits, the level after a win, the level after a loss and the win
 * chance out of 10000. Level 14 links the two ladders: a win there leads to 17 and a loss to 15.
 */
using zyq.server.gamingbase.model.game.risk.ladder;

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>The 21 rungs of the ladder-plus gamble: the ladder's 15, then a plus ladder from 10000 to 30000.</summary>
public sealed class LadderPlusData : LadderRow
{
    public static readonly LadderPlusData L_0 = new(0, 1, 0, 5000, false);
    public static readonly LadderPlusData L_1 = new(15, 2, 0, 5000, false);
    public static readonly LadderPlusData L_2 = new(30, 3, 0, 5000, false);
    public static readonly LadderPlusData L_3 = new(60, 4, 0, 5000, false);
    public static readonly LadderPlusData L_4 = new(120, 5, 0, 5000, false);
    public static readonly LadderPlusData L_5 = new(240, 6, 0, 5000, false);
    /// <summary>
    /// Steps from here are drawn from the play-off table, not from these links. With value 0 the
    /// wager search passes over it, so a win of 300 lies between levels 7 and 5.
    /// </summary>
    public static readonly LadderPlusData L_6 = new(0, 6, 6, 9999, true);
    public static readonly LadderPlusData L_7 = new(400, 8, 0, 5000, false);
    public static readonly LadderPlusData L_8 = new(800, 9, 7, 5000, false);
    public static readonly LadderPlusData L_9 = new(1200, 10, 7, 5000, false);
    public static readonly LadderPlusData L_10 = new(2000, 11, 8, 5000, false);
    public static readonly LadderPlusData L_11 = new(3200, 12, 9, 5000, false);
    public static readonly LadderPlusData L_12 = new(5200, 13, 10, 5000, false);
    /// <summary>
    /// The steps are uneven, so the chance is below half: 0.4814 * 14000 + 0.5186 * 3200 is about
    /// 8399, close to the 8400 held.
    /// </summary>
    public static readonly LadderPlusData L_13 = new(8400, 14, 11, 4814, false);
    public static readonly LadderPlusData L_14 = new(14000, 17, 15, 9999, false);
    /// <summary>
    /// An end level of the game, like L_20, so neither link names a rung.
    /// </summary>
    public static readonly LadderPlusData L_15 = new(10000, -1, -1, 5000, false);
    public static readonly LadderPlusData L_16 = new(14000, 17, 15, 5000, false);
    public static readonly LadderPlusData L_17 = new(18000, 18, 16, 5000, false);
    public static readonly LadderPlusData L_18 = new(22000, 19, 17, 5000, false);
    public static readonly LadderPlusData L_19 = new(26000, 20, 18, 5000, false);
    public static readonly LadderPlusData L_20 = new(30000, -1, -1, 0, false);

    /// <summary>
    /// The index becomes the level, so the order must match the link numbers in the rows.
    /// </summary>
    public static readonly LadderPlusData[] Items =
    {
        L_0, L_1, L_2, L_3, L_4, L_5, L_6, L_7, L_8, L_9, L_10, L_11, L_12, L_13, L_14, L_15, L_16, L_17, L_18,
        L_19, L_20,
    };

    private LadderPlusData(int value, int winLevelId, int lossLevelId, int winChance, bool playOff)
        : base(value, winLevelId, lossLevelId, winChance, playOff)
    {
    }
}

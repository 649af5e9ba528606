/*
 * Defines the fixed table of the 15-level ladder, in which each rung names the levels that a win
 * and a loss lead to as indexes into Items.
 */
namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The 15 rungs of the ladder gamble, index = level.</summary>
public sealed class LadderData : LadderRow
{
    /// <summary>
    /// The win level comes before the loss level here, the reverse of LadderItem's constructor;
    /// both are plain ints, so a swap would still compile.
    /// </summary>
    public static readonly LadderData L_0 = new(0, 1, 0, 5000, false);
    public static readonly LadderData L_1 = new(15, 2, 0, 5000, false);
    public static readonly LadderData L_2 = new(30, 3, 0, 5000, false);
    public static readonly LadderData L_3 = new(60, 4, 0, 5000, false);
    public static readonly LadderData L_4 = new(120, 5, 0, 5000, false);
    public static readonly LadderData L_5 = new(240, 6, 0, 5000, false);
    public static readonly LadderData L_6 = new(0, 6, 6, 9999, true);
    public static readonly LadderData L_7 = new(400, 8, 0, 5000, false);
    public static readonly LadderData L_8 = new(800, 9, 7, 5000, false);
    public static readonly LadderData L_9 = new(1200, 10, 7, 5000, false);
    public static readonly LadderData L_10 = new(2000, 11, 8, 5000, false);
    public static readonly LadderData L_11 = new(3200, 12, 9, 5000, false);
    public static readonly LadderData L_12 = new(5200, 13, 10, 5000, false);
    /// <summary>
    /// Read as ten-thousandths, 4814 keeps this rung close to even: 0.4814 * 14000 + 0.5186 * 3200
    /// is about 8399, against its value of 8400.
    /// </summary>
    public static readonly LadderData L_13 = new(8400, 14, 11, 4814, false);
    public static readonly LadderData L_14 = new(14000, -1, -1, 0, false);

    /// <summary>
    /// Must stay below the rungs: static fields are initialized in textual order, and an array
    /// placed above them would hold nulls.
    /// </summary>
    public static readonly LadderData[] Items =
    {
        L_0, L_1, L_2, L_3, L_4, L_5, L_6, L_7, L_8, L_9, L_10, L_11, L_12, L_13, L_14,
    };

    private LadderData(int value, int winLevelId, int lossLevelId, int winChance, bool playOff)
        : base(value, winLevelId, lossLevelId, winChance, playOff)
    {
    }
}

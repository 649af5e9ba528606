/*
 * Turns a draw from 0 to 9999 into the level a play-off step reaches: RiskLadderModel passes the
 * draw in, and levelFor returns the first entry whose threshold it meets.
 */
namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>Where a step from the play-off level leads: always one of the levels 7 to 14.</summary>
public sealed class PlayOffDataEnum : PlayOffRow
{
    public static readonly PlayOffDataEnum L14 = new(14, 9998);
    public static readonly PlayOffDataEnum L13 = new(13, 9993);
    public static readonly PlayOffDataEnum L12 = new(12, 9980);
    public static readonly PlayOffDataEnum L11 = new(11, 9940);
    public static readonly PlayOffDataEnum L10 = new(10, 9840);
    public static readonly PlayOffDataEnum L9 = new(9, 9340);
    public static readonly PlayOffDataEnum L8 = new(8, 8590);
    /// <summary>
    /// Threshold 0 catches the draws below 8590, so no draw in range falls through to the
    /// exception.
    /// </summary>
    public static readonly PlayOffDataEnum L7 = new(7, 0);

    /// <summary>
    /// Highest threshold first: with L7 in front, each draw would end at level 7.
    /// </summary>
    public static readonly PlayOffDataEnum[] Values = { L14, L13, L12, L11, L10, L9, L8, L7 };

    private PlayOffDataEnum(int nextLevel, int winChance)
        : base(nextLevel, winChance)
    {
    }

    public static int getPlayOffLevelResult(int rndNumber) => levelFor(Values, rndNumber, nameof(PlayOffDataEnum));
}

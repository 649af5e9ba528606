/*
 * Plays whole rounds with fixed results, one through scripted stops and one through a given
 * picture, and checks what the player sees. Both run to the gamble offer, where the win is known
 * but the round still open. From there one test goes on to the re-spin prices and the other opens
 * the ladder to compare screen positions.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Pexilon;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>The Pexilon scene end to end: panel keys and taps in, the real game server behind the facade.</summary>
public class PexilonSceneTests : IDisposable
{
    private readonly PexilonSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ReelsStoppedAtPositionZeroShowFiveMelonsOnTheTopLineAndPriceReelFiveAt1413()
    {
        PexilonSceneHost.NextStops(0, 0, 0, 0, 0);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");

        Assert.Equal(["MLL", "MOO", "MLL", "MOO", "MPP"], PexilonSceneHost.Columns());
        SlotLineWin top = Assert.Single(GetSlotLineWin());
        Assert.Equal((2, 5, 5000L), (top.LineId, top.size(), top.WinSum));
        Assert.Equal([347.23334f, 350.93716f, 231.48889f, 444.45868f, 1412.0823f], PexilonSceneHost.Script.mRestartFeatureBetValues);
        // The start key leaves the gamble offer; only then can the re-spins be offered.
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilOffered();
        Assert.Equal(1413, PexilonSceneHost.Price(4).Value);
        // Prices are the factors rounded up to whole credits: 231.48889 becomes 232 and 1412.0823
        // becomes 1413.
        Assert.Equal([348, 351, 232, 445, 1413], Enumerable.Range(0, 5).Select(r => (int)PexilonSceneHost.Price(r).Value));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Over a win below 30 the ladder stands highest: its top rung stays below the re-spin heading.</summary>
    [Fact]
    public void TheLaddersTopRungStaysBelowTheRespinHeading()
    {
        // Stake 20 keeps the win of the two Cherries at 20, below the 30 up to which the ladder
        // stands highest.
        mGame.SetStake(20);
        // two Cherries on the middle line, at 4 a line
        mGame.NextPicture("GOSPM", "CCGOS", "SPMGO");
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        Assert.Equal(20, GetSlotGameResult()!.WinSum);

        List<DrawItem> drawn = mGame.OpenLadder();
        // Single also fails the test if the heading isn't drawn, so the overlap check can't pass
        // for lack of one.
        Rect heading = drawn.Single(i => i.Object.Name == PexilonReelGameScript.RestartStatusName).ScreenRect;
        Rect top = GameSceneHost.TopRung(drawn);
        Assert.False(top.Overlaps(heading), $"the top rung {top} stands on the re-spin heading {heading}");
    }
}

using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// A Start press as a win too small to gamble has been paid: the first frame after the show counts the credits up,
/// and a press of that frame came before the count showed; a press of a later frame comes while the count runs.
/// Either starts the next spin, the count shown at once.
/// </summary>
public sealed class TorvelloStartAfterRoundTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AStartPressAfterTheShowSpinsWhetherTheCountRunsOrNot(int framesAfterThePay)
    {
        using var game = new TorvelloSceneHost();
        game.Host.StepSeconds(1);
        SetTestMatrix(TestMode.WINTEST_3);
        game.Press(GamePanel.StartKey);
        game.Host.StepUntil(() => !TorvelloSceneHost.ReelsRunning, 1200, "the reels to stop");
        SetTestMatrix(TestMode.NONE);
        game.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME, 3000, "the win to be paid");
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        game.Host.Step(framesAfterThePay);
        Assert.Equal(framesAfterThePay > 0, DandBScript.CreditsDigits!.IsAnimatingFlag);

        game.Press(GamePanel.StartKey);

        Assert.True(TorvelloSceneHost.ReelsRunning, "the press spins");
        Assert.False(DandBScript.CreditsDigits.IsAnimatingFlag, "the count is over either way");
        Assert.Empty(game.Host.Errors);
    }
}

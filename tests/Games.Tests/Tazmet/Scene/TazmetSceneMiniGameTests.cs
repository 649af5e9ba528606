/*
 * Opens the mini game over a pending base-game win and follows it from sliding in to closing. The
 * win and the credits are recorded only once the counters are at rest, so the final comparison
 * shows nothing but the effect of the chosen key. Both keys clear the pending win; only the
 * credits tell dropping from collecting.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The mini-game screen over a pending base-game win: Left drops the win, Right collects it, either closes it.</summary>
public sealed class TazmetSceneMiniGameTests
{
    [Theory]
    [InlineData("Left", false)]
    [InlineData("Right", true)]
    public void TheMiniGameSlidesInOverAWinThenItsLeftDropsAndItsRightCollectsIt(string button, bool collects)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => game.canHandleInput(false), 600, "the first line pass");
        // Comparing with true lets the wait pass when there is no digits object, since null !=
        // true holds.
        host.Host.StepUntil(() => DandBScript.CreditsDigits?.IsAnimatingFlag != true && game.creditAddTime == 0, 600, "the credits to stand");
        float win = game.creditToWin;
        long credits = Slotgame.Credits;
        Assert.True(win > 0);

        game.startMiniGame();
        host.Host.StepSeconds(0.5);
        GameObject screen = host.Host.FindAny("MiniGameScreen")!;
        // After half a second the screen should be about half its width left of its resting place
        // at X = 0, with a tenth of the width allowed either way.
        Assert.InRange(screen.Transform.LocalPosition.X, -0.6f * Screen.Width, -0.4f * Screen.Width);
        host.Host.StepUntil(() => game.miniGameSlideTime == 0, 60, "the mini game to stand");
        Assert.Equal(0, screen.Transform.LocalPosition.X, 1f);

        host.Press(button == "Left" ? TazmetScene.LeftKey : TazmetScene.RightKey);
        Assert.False(game.mRiskGameStartedFlag);
        host.Host.StepUntil(() => !game.miniGameIsVisible, 90, "the mini game to slide out");
        Assert.False(screen.ActiveSelf);
        // The booking can outlast the slide, so the credits are read only after creditAddTime has
        // run down.
        host.Host.StepUntil(() => game.creditAddTime == 0, 120, "the booking");
        Assert.Equal(0, game.creditToWin);
        Assert.Equal(collects ? credits + (long)win : credits, Slotgame.Credits);
        Assert.Empty(host.Host.Errors);
    }
}

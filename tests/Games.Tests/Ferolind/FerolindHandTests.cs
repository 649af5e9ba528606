using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// Ferolind played by hand in a real window: clicks and key presses, each held like a finger's, sent by xdotool to
/// an X server and window manager of the test's own. The hand picks the clover in the developer menu, spins, and
/// collects the standing jackpot with a click on its button, then takes the win with Space.
/// </summary>
public sealed class FerolindHandTests
{
    // design-screen points from the top left, off their centres as a finger would be
    private static readonly (int X, int Y) OnMenu = (90, 50), OnClover = (320, 318), OnJackpotButton = (975, 715);

    [SkippableFact]
    public void AClickOnTheJackpotButtonCollectsTheJackpotAndSpaceTakesIt()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        (int code, string output) = AppProcess.Run((_, _) => PlayByHand(x), new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            ["--dev", "--scene", FerolindScene.Name, "--frame-sleep", "20", "--frames", "900"]);

        Assert.True(code == 0, output);
        Assert.Contains("Ferolind PLAY: stake 10, credits 10000 -> 9990", output);
        Assert.Contains("Ferolind ACCEPT_WIN: stake 10, credits 9990 -> 9990", output);
        Assert.Contains("Ferolind FINISH_GAME: stake 10, credits 9990 -> 10000", output);
    }

    private static void PlayByHand(XSession x)
    {
        string window = HandPlay.ActiveWindow(x);
        // three seconds from the window appearing to the first click, as the game takes to start
        Thread.Sleep(500);
        HandPlay.Click(x, window, OnMenu);
        Thread.Sleep(800);
        HandPlay.Click(x, window, OnClover);
        Thread.Sleep(800);
        HandPlay.Key(x, "space");
        Thread.Sleep(5000);
        HandPlay.Click(x, window, OnJackpotButton);
        Thread.Sleep(3000);
        HandPlay.Key(x, "space");
    }
}

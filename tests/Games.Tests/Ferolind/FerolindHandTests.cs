using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// Ferolind played by hand in a real window: clicks and key presses, each held like a finger's, sent by xdotool to
/// an X server and window manager of the test's own. The hand picks the clover in the developer menu, spins, and
/// collects the standing jackpot with a click on its button, then takes the win with Space. Every step waits on
/// what the window shows or the app logs.
/// </summary>
[Collection(nameof(FerolindHandTests))]
public sealed class FerolindHandTests
{
    // design-screen points from the top left, off their centres as a finger would be
    private static readonly (float X, float Y) OnClover = (320, 318), OnJackpotButton = (975, 715);

    [SkippableFact]
    public void AClickOnTheJackpotButtonCollectsTheJackpotAndSpaceTakesIt()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                window.WaitFor("ferolind", GamePanelPoints.ShowsGame, Patience, "Ferolind's panel");
                PickPicture(window, soFar, OnClover);
                PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, Line("PLAY"), TimeSpan.FromSeconds(5), "the spin Space starts");
                // the button takes a press once the reels stand and the jackpot is offered
                PressUntilLogged(() => window.Press(OnJackpotButton.X, OnJackpotButton.Y, FingerPressSeconds), soFar, Line("ACCEPT_WIN"),
                    TimeSpan.FromSeconds(5), "the jackpot collected by its button");
                PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, Line("FINISH_GAME"), TimeSpan.FromSeconds(5),
                    "the win taken with Space");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", FerolindScene.Name, "--frame-sleep", "20");

        Assert.True(code == 0, output);
        Assert.Contains("Ferolind PLAY: stake 10, credits 10000 -> 9990", output);
        Assert.Contains("Ferolind ACCEPT_WIN: stake 10, credits 9990 -> 9990", output);
        Assert.Contains("Ferolind FINISH_GAME: stake 10, credits 9990 -> 10000", output);
    }

    private static Regex Line(string request) => new($"Ferolind {request}: stake \\d+, credits \\d+ -> \\d+");
}

using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Tests;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// A free series played by a hand's input in the real window, on an X server of the test's own: the developer menu's
/// free-games picture picked with the pointer, every spin started with a held click on Start until the tenth free
/// game has ended the series with its end banner, then the menu key back to the lobby.
/// </summary>
[Collection(nameof(SaltamorFreeGamesByHandTests))]
public sealed class SaltamorFreeGamesByHandTests
{
    private static readonly (float X, float Y) FreeGamesPicture = (326, 442);
    private static readonly SKRectI Lobby = new(400, 250, 1520, 870);

    [SkippableFact]
    public void AHandStartsTheSeriesWithThePicturePlaysItToItsEndBannerAndLeavesForTheKiosk()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        string lastFrame = AppProcess.TempFile("saltamor-series-at-quit.png");
        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                window.WaitFor("game", ShowsGame, Patience, "Saltamor's panel");
                PickPicture(window, soFar, FreeGamesPicture);
                void Click() => window.Press(Start.X, Start.Y, FingerPressSeconds);
                PressUntilLogged(Click, soFar, new Regex(@"Saltamor PLAY: stake 10, credits 10000 -> 9990"), TimeSpan.FromSeconds(3), "the trigger spin");
                WaitForLine(soFar, new Regex("Saltamor banner SLQ_SOF_Banner shows"), "the start banner");
                PressUntilLogged(Click, soFar, new Regex("Saltamor free game 10: "), TimeSpan.FromSeconds(6), "the ten free games");
                WaitForLine(soFar, new Regex("Saltamor banner SLQ_EOF_Banner2? shows"), "the end banner");
                LeaveGame(window, ShowsGame, Lobby);
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--scene", "Saltamor", "--frame-sleep", "30", "--report-texts", "--screenshot", lastFrame);

        Assert.True(code == 0, output);
        Assert.True(Regex.Matches(output, "Saltamor PLAY: stake 10").Count >= 11, "the trigger and ten free games");
        List<string> texts = AppProcess.TextLines(output);
        Assert.True(texts.Any(t => t.EndsWith("\tEinstellungen", StringComparison.Ordinal)), $"back on the lobby \"KIOSK\" (last frame: {lastFrame})");
    }
}

using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// The player's road through the real app with a hand's input: an X server and window manager of the test's own,
/// the pointer and keys moved and held through the X server (xdotool), frames slowed to 50 ms as on a loaded
/// machine. Every wait is on what the window shows or the app logs, with generous time-outs; a failure names the
/// last screenshot.
/// </summary>
public sealed partial class RealInputWindowTests
{
    private const string FrameSleepMs = "50";
    private const double TeaserPressSeconds = 0.15;
    private const double SpacePressSeconds = 0.02;

    // Design-screen pixels as a screenshot shows them (origin top left).
    internal static readonly (float X, float Y) FirstTeaser = (960, 442);
    private static readonly SKRectI Boxes = new(400, 250, 1520, 870);
    private static readonly SKRectI Reels = new(490, 200, 1430, 760);

    [GeneratedRegex(@"(\w+) PLAY: stake (\d+), credits (\d+) -> (\d+)")]
    private static partial Regex PlayLine();

    [SkippableFact]
    public void AHandSwipesToTheGamesBoxOpensTorvelloPlaysARoundWithSpaceAndGoesBackToTheLobby()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        string lastFrame = AppProcess.TempFile("kiosk-at-quit.png");
        Shot? torvello = null;
        Match? play = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                TurnTwice(window);
                torvello = PressUntilShown(window, "torvello", () => window.Press(FirstTeaser.X, FirstTeaser.Y, TeaserPressSeconds), ShowsGame,
                    TimeSpan.FromSeconds(15));
                Settled(window, "torvello-ready", Reels);

                window.HoldKey("space", SpacePressSeconds);
                play = WaitForLine(soFar, PlayLine(), "the round Space starts");
                Shot shown = torvello!;
                window.WaitFor("round-played", shot => shot.Difference(shown, CreditsDisplay) > 3, Patience,
                    "a change of the credits display after Space (before it: " + shown.Path + ")");

                LeaveGame(window, ShowsGame, Boxes);
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--frame-sleep", FrameSleepMs, "--report-texts", "--screenshot", lastFrame);

        Assert.True(code == 0, output);
        long stake = long.Parse(play!.Groups[2].Value, CultureInfo.InvariantCulture);
        long before = long.Parse(play.Groups[3].Value, CultureInfo.InvariantCulture);
        long after = long.Parse(play.Groups[4].Value, CultureInfo.InvariantCulture);
        Assert.True(after == before - stake, $"the credits drop by the stake: {play.Value}");
        List<string> texts = AppProcess.TextLines(output);
        Assert.True(texts.Any(t => t.EndsWith("\tEinstellungen", StringComparison.Ordinal)), $"back on the lobby \"KIOSK\" (last frame: {lastFrame})");
        Assert.False(texts.Any(t => t.EndsWith("\tKredit", StringComparison.Ordinal)), $"Torvello's panel is gone (last frame: {lastFrame})");
    }

    /// <summary>
    /// Swipes left until the circle has turned two boxes, from the front box to the games box, and on until the front
    /// box shows the games' cream teaser rows.
    /// </summary>
    internal static Shot TurnTwice(AppWindow window)
    {
        // Up and still: not the blank window of the start, nor the circle still rising.
        Shot before = Settled(window, "lobby", Boxes, shot => shot.Colours(Boxes) >= 3);
        return TurnLobby(window, before, 2, Boxes, TeasersInFront);
    }
}

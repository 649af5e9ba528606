using System.Text.RegularExpressions;
using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// Nocrath with a hand's input through the X server, frames slowed to 50 ms: the app opens the game's free-game test
/// scene, whose first spin shows three scattered Vampires; a press of the on-screen Start button plays that round,
/// after which the reels burn into their free-game looks and the round display stands over the reels. Every wait is
/// on what the window shows or the app logs.
/// </summary>
public sealed class NocrathRealInputTests
{
    private const string FrameSleepMs = "50";
    private const double ButtonPressSeconds = 0.15;

    // Design-screen pixels (origin top left): the middle cell of reel 4 (a _Q on its stone card before the series)
    // and the round display left of the logo.
    private static readonly SKRectI MiddleCell = new(1110 - 60, 520 - 60, 1110 + 60, 520 + 60);
    private static readonly SKRectI RoundDisplay = new(360 - 200, 210 - 25, 360 + 200, 210 + 25);

    [SkippableFact]
    public void AHandPressOnStartPlaysTheTriggerRoundAfterWhichTheReelsBurnIntoTheirFreeGameLooks()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Shot? burned = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                Shot before = window.WaitFor("nocrath", GamePanelPoints.ShowsGame, Patience, "Nocrath's Start button");
                Assert.True(before.Share(MiddleCell, CardRed) < 0.1, "the reels start in their base looks");
                // a press lost in a slow frame starts nothing, and the hand presses again
                PressUntilLogged(() => window.Press(GamePanelPoints.Start.X, GamePanelPoints.Start.Y, ButtonPressSeconds), soFar, new Regex("Nocrath PLAY:"), TimeSpan.FromSeconds(10),
                    "the round the press on Start plays");
                burned = window.WaitFor("burned", shot => shot.Share(MiddleCell, CardRed) > 0.25 && shot.Share(RoundDisplay, Gold) > 0.08,
                    Patience, "the free-game looks and the round display");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--frame-sleep", FrameSleepMs, "--scene", "NocrathFreeGames");

        Assert.True(code == 0, output);
        Assert.Single(output.Split('\n'), line => line.Contains("Nocrath PLAY: stake 5, credits 10000 -> 9995", StringComparison.Ordinal));
        Assert.NotNull(burned);
    }

    /// <summary>The crimson of a free-game card behind its symbol; the base game's stone cards have next to none.</summary>
    private static bool CardRed(SKColor p) => p.Red > 110 && p.Green < 70 && p.Blue < 70;

    private static bool Gold(SKColor p) => p.Red > 200 && p.Green > 140 && p.Blue < 120;
}

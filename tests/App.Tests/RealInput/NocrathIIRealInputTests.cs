using System.Text.RegularExpressions;
using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// NocrathII with a hand's input through the X server, frames slowed to 50 ms: the app opens the game's sticky-wilds
/// test scene, whose first spin shows Vampires on three reels; a press of the on-screen Start button plays that
/// round, after which the free games' blood-red scenery stands. Every wait is on what the window shows or the app logs.
/// </summary>
public sealed class NocrathIIRealInputTests
{
    private const string FrameSleepMs = "50";
    private const double ButtonPressSeconds = 0.15;

    // Design-screen pixels as a screenshot shows them (origin top left): the panel's Start button and a strip of sky.
    private static readonly (float X, float Y) StartPress = (1460, 960);
    private static readonly SKRectI StartButton = new(1380, 930, 1540, 990);
    private static readonly SKRectI Sky = new(1400, 20, 1700, 80);

    [SkippableFact]
    public void AHandPressOnStartTriggersTheFreeGamesAndTheirSceneryFollows()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Shot? free = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                window.WaitFor("nocrathii", shot => shot.Share(StartButton, c => c.Red > c.Green + 60 && c.Red > c.Blue + 60) > 0.5,
                    Patience, "NocrathII's Start button");
                window.WaitFor("night-sky", shot => shot.Share(Sky, c => c.Blue > c.Red) > 0.5, Patience, "the base game's night sky");
                // a press lost in a slow frame starts nothing, and the hand presses again
                PressUntilLogged(() => window.Press(StartPress.X, StartPress.Y, ButtonPressSeconds), soFar, new Regex("NocrathII PLAY:"), TimeSpan.FromSeconds(10),
                    "the round the press on Start plays");
                free = window.WaitFor("free-scenery", shot => shot.Share(Sky, c => c.Red > c.Blue + 30) > 0.4, Patience,
                    "the free games' blood-red sky");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--frame-sleep", FrameSleepMs, "--scene", "NocrathIIStickyWilds");

        Assert.True(code == 0, output);
        Assert.Single(output.Split('\n'), line => line.Contains("NocrathII PLAY: stake 5, credits 10000 -> 9995", StringComparison.Ordinal));
        Assert.NotNull(free);
    }
}

using System.Text.RegularExpressions;
using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// Wimbrelo with a hand's input through the X server, frames slowed to 50 ms: the app opens the game's test scene
/// whose spin shows the cap beside three horses and two falcons on a machine that names (Horse, Falcon); a press
/// of the on-screen Start button plays one round, after which the horses stand as jokers. (The cap's reveal lasts
/// about a second, too short to catch between window dumps on a loaded machine: the window screenshot test shows
/// it on fixed frames.) Every wait is on what the window shows or the app logs.
/// </summary>
public sealed class WimbreloRealInputTests
{
    private const string FrameSleepMs = "50";
    private const double ButtonPressSeconds = 0.15;

    // Design-screen pixels as a screenshot shows them (origin top left): the panel's Start button and the first
    // horse's cell (reel 1, top row).
    private static readonly (float X, float Y) StartPress = (1460, 960);
    private static readonly SKRectI StartButton = new(1380, 930, 1540, 990);
    private static readonly SKRectI HorseCell = new(660 - 56, 372 - 56, 660 + 56, 372 + 56);

    [SkippableFact]
    public void AHandPressOnStartPlaysOneRoundAfterWhichTheHorsesStandAsJokers()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Shot? turned = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                window.WaitFor("wimbrelo", shot => shot.Share(StartButton, c => c.Green > c.Red + 30 && c.Green > c.Blue + 10) > 0.5,
                    Patience, "Wimbrelo's Start button");
                // a press lost in a slow frame starts nothing, and the hand presses again
                PressUntilLogged(() => window.Press(StartPress.X, StartPress.Y, ButtonPressSeconds), soFar, new Regex("Wimbrelo PLAY:"), TimeSpan.FromSeconds(10),
                    "the round the press on Start plays");
                turned = window.WaitFor("horse-turned", shot => shot.Share(HorseCell, JesterGold) > 0.15, Patience,
                    "the first horse turned into a joker");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--frame-sleep", FrameSleepMs, "--scene", "WimbreloMorph");

        Assert.True(code == 0, output);
        Assert.Single(output.Split('\n'), line => line.Contains("Wimbrelo PLAY: stake 10, credits 10000 -> 9990", StringComparison.Ordinal));
        Assert.NotNull(turned);
    }

    private static bool JesterGold(SKColor p) => p.Red > 200 && p.Green is > 100 and < 240 && p.Blue < 90;
}

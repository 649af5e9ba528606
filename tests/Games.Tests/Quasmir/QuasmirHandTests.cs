using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Quasmir;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// Quasmir played by hand in a real window of the test's own X session: a click on the Tarnex arrow and Space, held
/// like a finger's, on slowed frames. The Tarnex value it ends on is the one the app's scripted tap reached, and
/// the spin took its stake. Every step waits on what the window shows or the app logs.
/// </summary>
[Collection(nameof(QuasmirHandTests))]
public sealed class QuasmirHandTests
{
    /// <summary>The Tarnex value between the arrows and the credits display, in design-screen pixels from the top left.</summary>
    private static readonly SKRectI TarnexValue = new(610, 688, 730, 732), CreditsDisplay = new(190, 805, 490, 875);

    /// <summary>A point on the Tarnex up arrow, off its centre as a finger would be.</summary>
    private static readonly (int X, int Y) OnTarnexUp = (814, 716);

    private static readonly Regex PlayLine = new(@"Quasmir PLAY: stake (\d+), credits (\d+) -> (\d+)");

    [SkippableFact]
    public void AClickOnTheTarnexArrowSetsItsValueAndSpaceSpins()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        using SKBitmap scripted = HandPlay.Shot(x, QuasmirScene.Name, null, "--fixed-step", "--frames", "120", "--input", "30:tap:810,710");
        string lastFrame = AppProcess.TempFile("quasmir-at-quit.png");
        Match? play = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                Settled(window, "quasmir", TarnexValue, GamePanelPoints.ShowsGame);
                PressUntilChanged(window, "tarnex-after-click", () => window.Press(OnTarnexUp.X, OnTarnexUp.Y, FingerPressSeconds), TarnexValue,
                    TimeSpan.FromSeconds(5));
                Shot before = window.Take("before-space");
                play = PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, PlayLine, TimeSpan.FromSeconds(5), "the spin Space starts");
                window.WaitFor("stake-taken", shot => shot.Difference(before, CreditsDisplay) > 3, Patience,
                    $"the credits display after the spin (before it: {before.Path})");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--scene", QuasmirScene.Name, "--frame-sleep", "15", "--screenshot", lastFrame);

        Assert.True(code == 0, output);
        using SKBitmap played = SKBitmap.Decode(lastFrame);
        Assert.True(HandPlay.Same(scripted, played, TarnexValue), $"the click on the arrow should set the Tarnex value to 60 ({lastFrame})");
        long stake = Number(play!, 1), before = Number(play!, 2), after = Number(play!, 3);
        Assert.True(after == before - stake, $"the spin takes the stake: {play!.Value}");
    }

    private static long Number(Match line, int group) => long.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);
}

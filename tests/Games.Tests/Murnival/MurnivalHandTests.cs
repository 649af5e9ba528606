using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>
/// Murnival played by hand in a real window: Space held like a finger's press, sent by xdotool to an X server and
/// window manager of the test's own. Every step waits on what the app logs.
/// </summary>
[Collection(nameof(MurnivalHandTests))]
public sealed class MurnivalHandTests
{
    private static readonly Regex Round = new(@"Murnival round: stake (\d+), credits (\d+) -> (\d+)");
    private static readonly Regex Ready = new("Murnival reels laid out"), Offered = new("Murnival choice offered");
    private static readonly Regex Counted = new(@"Murnival win counted: (\d+), credits \d+ -> (\d+)"), Waits = new("Murnival waits for Start");

    /// <summary>
    /// Space spins a round of the gamble scene, whose every round wins; the offer is left alone until it collects the
    /// win by itself; then Space spins the next round from the credits the win brought.
    /// </summary>
    [SkippableFact]
    public void SpaceSpinsAgainAfterTheOfferCollectedTheWinAtItsTimeOut()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Match? counted = null, next = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                WaitForLine(soFar, Ready, "the reels laid out");
                PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, Round, TimeSpan.FromSeconds(5), "the round Space starts");
                WaitForLine(soFar, Offered, "the collect-or-gamble offer");
                Match win = counted = WaitForLine(soFar, Counted, "the win the offer collects at its time-out");
                WaitForLine(() => soFar()[(win.Index + win.Length)..], Waits, "the game waiting for Start after the collect");
                next = PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, Round, TimeSpan.FromSeconds(5),
                    "the round Space starts after the time-out");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", MurnivalTestScenes.Gamble, "--frame-sleep", "20");

        Assert.True(code == 0, output);
        Assert.True(next!.Groups[2].Value == counted!.Groups[2].Value, $"the next round starts from the collected credits: {counted.Value} / {next.Value}");
    }
}

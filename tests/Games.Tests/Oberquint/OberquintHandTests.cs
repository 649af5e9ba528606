using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Oberquint;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Oberquint played by hand in a real window: X key presses and a mouse click, each held like a finger's, sent by
/// xdotool to an X server and window manager of the test's own, so no other window test takes or sends its input.
/// Every step waits on what the window shows or the app logs.
/// </summary>
[Collection(nameof(OberquintHandTests))]
public sealed class OberquintHandTests
{
    /// <summary>The stake display, in design-screen pixels from the top left.</summary>
    private static readonly SKRectI StakeDisplay = new(1290, 835, 1590, 905);

    /// <summary>A point on the panel's "Einsatz" button, off its centre as a finger would be (design pixels, top left).</summary>
    private static readonly (int X, int Y) OnStakeButton = (925, 1000);

    private static readonly Regex PlayLine = new(@"Oberquint PLAY: stake \d+, credits \d+ -> \d+");

    /// <summary>Left arrow, a click on "Einsatz", then Space: stake 5 to 10 to 20, then a spin at 20.</summary>
    [SkippableFact]
    public void AKeyAndAClickChangeTheStakeTwiceAndSpaceSpinsInTheWindow()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Match? play = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                Settled(window, "oberquint", StakeDisplay, GamePanelPoints.ShowsGame);
                PressUntilChanged(window, "stake-after-key", () => window.HoldKey("Left", FingerPressSeconds), StakeDisplay, TimeSpan.FromSeconds(5));
                PressUntilChanged(window, "stake-after-click", () => window.Press(OnStakeButton.X, OnStakeButton.Y, FingerPressSeconds), StakeDisplay,
                    TimeSpan.FromSeconds(5));
                play = PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, PlayLine, TimeSpan.FromSeconds(5), "the spin Space starts");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", OberquintScene.Name);

        Assert.True(code == 0, output);
        Assert.Equal("Oberquint PLAY: stake 20, credits 10000 -> 9980", play!.Value);
    }
}

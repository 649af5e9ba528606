using System.Text.RegularExpressions;
using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// On a machine that draws a frame in most of a second, a hand's tap begins and ends between two frames: each one is
/// taken all the same. One tap each opens Torvello's drop-down menu, its pay table and closes the table again.
/// </summary>
public sealed class TapsShorterThanAFrameByHandTests
{
    /// <summary>Far longer than a tap, so that most taps fall between two frames.</summary>
    private const string FrameSleepMs = "700";

    /// <summary>Around the list icon, which slides in with the menu over several frames.</summary>
    private static readonly SKRectI ListIconArea = new(1630, 45, 1710, 100);

    [SkippableFact]
    public void EveryTapIsTakenOnceWhenFramesAreLongerThanTheTap()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                WaitForLine(soFar, new Regex("Torvello panel lit for GS_MAINGAME"), "the game waiting for Start");
                TapOnce(window, soFar, DropDownTab, "Torvello drop-down menu open");
                Settled(window, "menu", ListIconArea);
                TapOnce(window, soFar, ListIcon, "Torvello pay table open");
                TapOnce(window, soFar, OnThePayTable, "Torvello pay table closed");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", "Torvello", "--frame-sleep", FrameSleepMs);

        Assert.True(code == 0, output);
    }

    private static void TapOnce(AppWindow window, Func<string> soFar, (float X, float Y) place, string taken)
    {
        int before = soFar().Length;
        window.Press(place.X, place.Y, FingerPressSeconds);
        WaitForLine(() => soFar()[before..], new Regex(taken), $"one tap ({taken})");
    }
}

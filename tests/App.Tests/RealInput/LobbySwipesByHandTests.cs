using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// Swipes a hand makes on the lobby's box circle while the app runs with slowed frames: every swipe turns the circle,
/// from the first one the lobby takes after its start on. The app is not pinned to a core: on a loaded machine one
/// shared core gives it far fewer frames than a slow machine would.
/// </summary>
public sealed class LobbySwipesByHandTests
{

    // Design-screen pixels as a screenshot shows them (origin top left): a swipe of 480 px across the front box.
    private const float Left = 720, Right = 1200, Across = 540;
    private static readonly SKRectI Boxes = new(400, 250, 1520, 870);

    /// <summary>
    /// The app's sleep after each frame, the swipe's length and how many looks a still picture takes: about seven
    /// frames a second, so that a swipe spans several; and frames slower than a swipe, so that most swipes begin and
    /// end between two frames. A turn shows only two frames after its press, so a picture counts as still there once
    /// it has stood for three frames.
    /// </summary>
    public static TheoryData<string, double, int> Paces => new()
    {
        { "50", 0.5, 2 },
        { "600", 0.2, 4 },
    };

    [SkippableTheory]
    [MemberData(nameof(Paces))]
    public void EverySwipeOfAHandTurnsTheCircleOnSlowFrames(string frameSleepMs, double swipeSeconds, int stillLooks)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        var lost = new List<string>();
        bool[] towardsLeft = [true, true, true, false, true, false, false, false];

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                Shot before = Settled(window, "lobby", Boxes, shot => shot.Colours(Boxes) >= 3);
                for (int i = 0; i < towardsLeft.Length; i++)
                {
                    (float from, float to) = towardsLeft[i] ? (Right, Left) : (Left, Right);
                    window.Swipe(from, Across, to, Across, swipeSeconds);
                    Shot after = Settled(window, $"after-swipe-{i + 1}", Boxes, stillLooks: stillLooks);
                    if (after.Difference(before, Boxes) <= 6)
                        lost.Add($"swipe {i + 1} ({(towardsLeft[i] ? "left" : "right")}): {before.Path} -> {after.Path}");
                    before = after;
                }
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--frame-sleep", frameSleepMs);

        Assert.True(code == 0, output);
        Assert.True(lost.Count == 0, "swipes that left the circle standing:\n" + string.Join('\n', lost));
    }
}

using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.ScreenTour;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// Short vertical drags of a hand on the lobby's games list, each starting on a teaser: every one scrolls the list and
/// none opens a game (a drag that moved the list used to pass a tap on to the teaser it ended over); a press after
/// them opens the game whose teaser is under the finger, not a neighbour.
/// </summary>
public sealed class LobbyListDragByHandTests
{
    private const float DragPixels = 60;
    private const double DragSeconds = 0.3;

    /// <summary>
    /// How far a teaser's headline must move on the screen for the list to count as scrolled: the box stands deep in
    /// the scene, so the list moves by about a quarter of the finger's way (15-18 px measured); a still list by none.
    /// </summary>
    private const float MinShiftPixels = 5;

    /// <summary>The drags in turn, up the screen (the list moves on to later games) or down; the list starts at its top.</summary>
    private static readonly bool[] Upwards = [true, true, false, true];

    [SkippableFact]
    public void SixtyPixelDragsOnTheGamesListScrollItAndOpenNothingAndAPressAfterThemOpensTheGameUnderTheFinger()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        string home = AppProcess.NewDataHome();
        var opened = new Regex(" panel lit for ");
        var unmoved = new List<string>();

        (int code, string output) = AppProcess.RunDrivenOn(home, new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, (app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                var texts = new WindowTexts(app, soFar);
                var hand = new LobbyHand(window, texts, soFar);
                IReadOnlyList<DrawnTextLine> before = hand.ToGamesBox();
                float listX = LobbyHand.ListWindow.MidX, fromY = LobbyHand.ListWindow.MidY;
                for (int i = 0; i < Upwards.Length; i++)
                {
                    float toY = Upwards[i] ? fromY - DragPixels : fromY + DragPixels;
                    window.Swipe(listX, fromY, listX, toY, DragSeconds);
                    Settled(window, $"list-after-drag-{i + 1}", LobbyHand.ListWindow);
                    if (opened.IsMatch(soFar()))
                        throw new Xunit.Sdk.XunitException($"drag {i + 1} opened a game (last look: {texts.LastShot}):\n{soFar()}");
                    IReadOnlyList<DrawnTextLine> after = hand.ToGamesBox();
                    if (Shift(before, after) is not { } shift || Math.Abs(shift) < MinShiftPixels)
                        unmoved.Add($"drag {i + 1}: moved by {Shift(before, after)} (last look: {texts.LastShot})");
                    before = after;
                }
                (int index, _) = LobbyHand.Headlines(before).MinBy(h => Math.Abs(h.Y - LobbyHand.ListWindow.MidY));
                hand.Open(LobbyHand.ListedGames()[index], index);
                app.StandardInput.WriteLine("quit");
            },
            "--dev", "--control", "--frame-sleep", "20");

        Assert.True(code == 0, output);
        Assert.True(unmoved.Count == 0, "drags that left the list standing:\n" + string.Join('\n', unmoved));
        Directory.Delete(home, recursive: true);
    }

    /// <summary>How far a teaser in view both times moved on the screen, or none when no teaser was in view both times.</summary>
    private static float? Shift(IReadOnlyList<DrawnTextLine> before, IReadOnlyList<DrawnTextLine> after)
    {
        List<(int Index, float Y)> then = LobbyHand.Headlines(before), now = LobbyHand.Headlines(after);
        return now.Join(then, n => n.Index, t => t.Index, (n, t) => (float?)(n.Y - t.Y)).FirstOrDefault();
    }
}

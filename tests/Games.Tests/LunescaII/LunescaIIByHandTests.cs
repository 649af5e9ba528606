using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Tests;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// LunescaII's free games played by hand across a real restart of the app on one data folder, all in real windows
/// of an X session of the test's own: the teaser pressed in the lobby, the developer picture that triggers picked
/// with the pointer, the spin and a free game started with Start; the app quits in the series. The second run opens
/// the game from its teaser again, comes back in the series, opens the pay table from the drop-down menu and closes
/// it there, plays the series to its end with Start and goes back to the lobby with the menu button.
/// </summary>
[Collection(nameof(LunescaIIByHandTests))]
public sealed partial class LunescaIIByHandTests : IDisposable
{
    private const string FrameSleepMs = "20";

    /// <summary>The drop-down's row of entries, which hangs down over the top right when it is open.</summary>
    private static readonly SKRectI DropDownRow = new(1340, 10, 1880, 120);
    private static readonly TimeSpan SeriesPatience = AppProcess.Timeout - TimeSpan.FromSeconds(60);

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [SkippableFact]
    public void AFreeSeriesPlayedByHandComesBackAfterARestartShowsItsPayTableAndPlaysToItsEnd()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        int teaser = LobbyHand.ListedGames().ToList().IndexOf(LunescaIIScene.Name);
        Assert.True(teaser >= 0, "the lobby lists LunescaII");
        using var x = new XSession();
        var display = new Dictionary<string, string?> { ["DISPLAY"] = x.Display };
        int freeGamesPlayed = 0;

        (int code, string first) = AppProcess.RunDrivenOn(mHome, display, (app, soFar) =>
            {
                (AppWindow window, LobbyHand hand, _) = OpenFromTheLobby(x, app, soFar, teaser, null);
                PickPicture(window, soFar, FreeGamePicture);
                PressStartUntilLogged(window, soFar, Play(), "the spin the Start button starts");
                WaitForLine(soFar, FreeGamesStart(), "the free games");
                // the picture would trigger again on every free game: from now on the reels draw
                PickPicture(window, soFar, NoPicture);
                PressStartUntilLogged(window, soFar, Play(), "a free game");
                freeGamesPlayed = 1;
                WaitForLine(soFar, new Regex(@"LunescaII reels stopped(?![\s\S]*LunescaII PLAY)"), "the free game's reels");
                app.StandardInput.WriteLine("quit");
            },
            "--dev", "--control", "--frame-sleep", FrameSleepMs);
        Assert.True(code == 0, first);
        int started = int.Parse(FreeGamesStart().Match(first).Groups["games"].Value, CultureInfo.InvariantCulture);

        Match? restored = null, end = null;
        (code, string second) = AppProcess.RunDrivenOn(mHome, display, (app, soFar) =>
            {
                (AppWindow window, LobbyHand hand, restored) = OpenFromTheLobby(x, app, soFar, teaser, Restored());
                PressUntilLogged(() => window.Press(DropDownTab.X, DropDownTab.Y, FingerPressSeconds), soFar,
                    new Regex("LunescaII drop-down menu open"), TimeSpan.FromSeconds(5), "the drop-down menu");
                PressUntilLogged(() => window.Press(ListIcon.X, ListIcon.Y, FingerPressSeconds), soFar,
                    new Regex("LunescaII pay table open"), TimeSpan.FromSeconds(5), "the pay table");
                window.WaitFor("pay-table", shot => !ShowsGame(shot), Patience, "the pay table over the panel");
                Settled(window, "pay-table", DropDownRow);
                // the tab opens the drop-down again, whose entry in the pay table's place leads back to the reels
                Shot menuClosed = window.Take("pay-table-menu-closed");
                PressUntilShown(window, "pay-table-closed", () =>
                    {
                        (float X, float Y) point = window.Take("pay-table-menu").Difference(menuClosed, DropDownRow) > 5 ? ListIcon : DropDownTab;
                        window.Press(point.X, point.Y, FingerPressSeconds);
                    },
                    ShowsGame, TimeSpan.FromSeconds(5));
                // a free game's win show takes its time: a waiting player presses Start now and then
                end = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, SeriesEnd(),
                    TimeSpan.FromSeconds(3), "the series' end", SeriesPatience, new Regex("LunescaII PLAY"));
                PressStartUntilLogged(window, soFar, new Regex("LunescaII FINISH_GAME"), "the series' win collected");
                hand.BackToKiosk(LunescaIIScene.Name);
                hand.ToGamesBox();
                app.StandardInput.WriteLine("quit");
            },
            "--dev", "--control", "--frame-sleep", FrameSleepMs);
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        // the free game played before the quit may have retriggered: every trigger adds as many games as the first
        int total = int.Parse(restored!.Groups["total"].Value, CultureInfo.InvariantCulture);
        Assert.True(restored.Groups["round"].Value == freeGamesPlayed.ToString(CultureInfo.InvariantCulture) && total >= started && total % started == 0,
            $"the series comes back in its round {freeGamesPlayed} of {started} or more: {restored.Value}");
        Assert.True(int.Parse(end!.Groups["games"].Value, CultureInfo.InvariantCulture) >= total, end.Value);
    }

    /// <summary>The game opened from its teaser by hand, once it logs <paramref name="opened"/> (by default its lit panel) and shows its panel.</summary>
    private static (AppWindow Window, LobbyHand Hand, Match Opened) OpenFromTheLobby(XSession x, System.Diagnostics.Process app, Func<string> soFar,
        int teaser, Regex? opened)
    {
        AppWindow window = AppWindow.Find(x, "SlotKiosk");
        var hand = new LobbyHand(window, new WindowTexts(app, soFar), soFar);
        Match line = hand.Open(LunescaIIScene.Name, teaser, opened);
        window.WaitFor("game", ShowsGame, Patience, "LunescaII's panel");
        return (window, hand, line);
    }

    private static void PressStartUntilLogged(AppWindow window, Func<string> soFar, Regex line, string what) =>
        PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, line, TimeSpan.FromSeconds(3), what);

    [GeneratedRegex(@"LunescaII PLAY: stake \d+")]
    private static partial Regex Play();

    [GeneratedRegex(@"LunescaII free games start: (?<games>\d+)")]
    private static partial Regex FreeGamesStart();

    [GeneratedRegex(@"LunescaII free games restored: (?<round>\d+) of (?<total>\d+)")]
    private static partial Regex Restored();

    [GeneratedRegex(@"LunescaII free games end: (?<games>\d+) games")]
    private static partial Regex SeriesEnd();
}

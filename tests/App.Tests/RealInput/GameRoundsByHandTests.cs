using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// A won round of a game in the real app, played by a hand's input on an X server of the test's own: the developer
/// menu's picture picked with the pointer, the spin started and the win collected with the panel's Start button
/// (pointer presses held like a finger's), and the menu key back to the lobby. The games are played at once, each
/// in an X session of its own.
/// </summary>
public sealed class GameRoundsByHandTests(GameRoundsByHandTests.Hands hands) : IClassFixture<GameRoundsByHandTests.Hands>
{
    private const string FrameSleepMs = "30";
    /// <summary>The developer picture a hand picks: FreeGame the third, FirstFreeGame the first, each starting a series played to its end.</summary>
    public enum Picture { HighValue, LowValue, FreeGame, TestScene, FirstFreeGame }

    /// <summary>The app's test scene a game without developer pictures is played in: its every spin shows the game's feature.</summary>
    private static readonly Dictionary<string, string> TestScenes = new() { ["Vantorel"] = "VantorelSpiral", ["Brunzel"] = "BrunzelFreeGames" };

    /// <summary>A game on its own engine and kit: the test scene it is played in, its panel's Start and credits, and the log line that ends its free games.</summary>
    private sealed record OwnPanel(string Scene, (float X, float Y) Start, SKRectI StartButton, SKRectI Credits, string SeriesEnd);

    private static readonly Dictionary<string, OwnPanel> OwnPanels = new()
    {
        ["Murnival"] = new("MurnivalFreeGames", (1740, 989), new(1680, 960, 1800, 1015), new(300, 940, 560, 1010), "Murnival free games end"),
        ["Tazmet"] = new("TazmetFreeGames", (1455, 1008), new(1390, 985, 1520, 1035), new(200, 860, 480, 920), "Tazmet free games over"),
    };

    /// <summary>Where a hand touches a game's pick screen that waits for a touch (Tessivar's add-on choice: its middle shell).</summary>
    private static readonly Dictionary<string, (float X, float Y)> PickPlaces = new() { ["Tessivar"] = (960, 500) };

    private static readonly SKRectI Lobby = new(400, 250, 1520, 870);

    /// <summary>The run's end: its first spin, the stake the collected round took (the same spin unless a series won nothing) and the collect.</summary>
    public sealed record Outcome(int Code, string Output, Match Play, Match Staked, Match Finish, string LastFrame);

    public sealed class Hands()
        : RunsAtOnce<(string Game, Picture Picture), Outcome>([("Plumvexa", Picture.HighValue), ("Ambrosett", Picture.LowValue), ("Saltamor", Picture.LowValue),
            ("Zendralo", Picture.FreeGame), ("Skarneth", Picture.FreeGame), ("Drostavel", Picture.FreeGame), ("HelvaduneII", Picture.FreeGame),
            ("LunescaII", Picture.LowValue), ("Vantorel", Picture.TestScene),
            ("Brunzel", Picture.FreeGame), ("Miravunt", Picture.FreeGame),
            ("Yrma", Picture.FirstFreeGame), ("Kobrenhal", Picture.HighValue), ("Nuvorim", Picture.FreeGame), ("Cindravel", Picture.FreeGame),
            ("Murnival", Picture.TestScene), ("Tessivar", Picture.FreeGame), ("Tazmet", Picture.TestScene)], Play);

    /// <summary>
    /// Plumvexa's picture puts Sevens on every cell, a win it collects by itself; Ambrosett's shows three CableCars,
    /// whose lottery prize is collected by itself or by the Start press that follows; Saltamor's four Fans on line 1
    /// offer the gamble, which the Start press collects; Zendralo's three Books start its free games, played by Start
    /// presses to the end of the series, whose win is collected then, as HelvaduneII's three dragons and Skarneth's three
    /// volcanoes start theirs, played to their end banners; LunescaII's five Aces on the top line are collected by the Start press at its gamble offer;
    /// Vantorel's test scene shows its Spiral, which zooms over its block and makes small wins the Start press collects
    /// at the gamble offer; Brunzel's free-game test scene shows three HATs for that picture and plays its series with
    /// its ball insertions to the end; Yrma's first picture's three Fire Bowls start its free games; Kobrenhal's first
    /// picture, two emperors and four aces on line 2, starts its free games (the picture holds on through them: they have
    /// no scatter), played by Start presses to the end of the series, whose win is collected then; Nuvorim's third picture's
    /// lamps on three reels beside four Q on line 1 start its nine free games, played to the end of the series; Cindravel's
    /// free-game picture, four rockets on the first reel and a wild on each later reel, starts its rocket re-spins, which play
    /// by themselves and always pay the held rockets' lines at their end, collected by the Start press at the gamble offer;
    /// Murnival's test scene slides its first round four times, whose win is counted before its ten free games, played to their end;
    /// Tessivar's scatter picture, five Pearls, starts its free games, whose every winning spin opens the add-on choice the hand
    /// touches a shell of, played to the end of the series;
    /// Tazmet's test scene shows three pyramids, whose scatter win is counted before its twelve free games, played to their end popup.
    /// </summary>
    [SkippableTheory]
    [InlineData("Plumvexa", Picture.HighValue)]
    [InlineData("Ambrosett", Picture.LowValue)]
    [InlineData("Saltamor", Picture.LowValue)]
    [InlineData("Zendralo", Picture.FreeGame)]
    [InlineData("HelvaduneII", Picture.FreeGame)]
    [InlineData("Miravunt", Picture.FreeGame)]
    [InlineData("Skarneth", Picture.FreeGame)]
    [InlineData("Drostavel", Picture.FreeGame)]
    [InlineData("LunescaII", Picture.LowValue)]
    [InlineData("Vantorel", Picture.TestScene)]
    [InlineData("Brunzel", Picture.FreeGame)]
    [InlineData("Yrma", Picture.FirstFreeGame)]
    [InlineData("Kobrenhal", Picture.HighValue)]
    [InlineData("Nuvorim", Picture.FreeGame)]
    [InlineData("Cindravel", Picture.FreeGame)]
    [InlineData("Murnival", Picture.TestScene)]
    [InlineData("Tessivar", Picture.FreeGame)]
    [InlineData("Tazmet", Picture.TestScene)]
    public void AHandPicksAWinningPictureSpinsWithStartAndTheWinReachesTheCredits(string game, Picture picture)
    {
        (int code, string output, Match play, Match staked, Match finish, string lastFrame) = hands.Of((game, picture));

        Assert.True(code == 0, output);
        Assert.True(Number(play, 3) == Number(play, 2) - Number(play, 1), $"the spin takes the stake: {play.Value}");
        long creditsAfterStake = Number(staked, 3);
        Assert.True(Number(finish, 2) == creditsAfterStake && Number(finish, 3) > creditsAfterStake,
            $"the collect adds the win to the credits the round's stake left: {staked.Value}, then {finish.Value}");
        List<string> texts = AppProcess.TextLines(output);
        Assert.True(texts.Any(t => t.EndsWith("\tEinstellungen", StringComparison.Ordinal)), $"back on the lobby \"KIOSK\" (last frame: {lastFrame})");
    }

    /// <summary>
    /// How long a series may take: Brunzel's free games win more on a single HAT and Zendralo's on three Books, so a
    /// series of sixty games or more comes now and then, and a loaded machine plays one in ten seconds or more.
    /// </summary>
    private static readonly TimeSpan SeriesPatience = TimeSpan.FromMinutes(20);

    private static Outcome Play((string Game, Picture Picture) hand)
    {
        (string game, Picture picture) = hand;
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        if (OwnPanels.TryGetValue(game, out OwnPanel? own))
            return PlayOnOwnPanel(game, own);
        using var x = new XSession();
        string lastFrame = AppProcess.TempFile(game + "-at-quit.png");
        Match? play = null, staked = null, finish = null;
        Shot? before = null, after = null;
        var playLine = new Regex(game + @" PLAY: stake (\d+), credits (\d+) -> (\d+)");
        var finishLine = new Regex(game + @" FINISH_GAME: stake (\d+), credits (\d+) -> (\d+)");

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                window.WaitFor("game", ShowsGame, Patience, $"{game}'s panel");
                if (picture != Picture.TestScene)
                {
                    PickPicture(window, soFar, picture switch { Picture.HighValue or Picture.FirstFreeGame => HighValue, Picture.LowValue => LowValue, _ => FreeGamePicture });
                }
                before = window.Take("picture-picked");

                play = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, playLine,
                    TimeSpan.FromSeconds(3), "the spin the Start button starts");
                bool series = picture is Picture.FreeGame or Picture.FirstFreeGame;
                if (series)
                {
                    // the picture would start the free games again on every free spin: once they run, the reels draw again
                    WaitForLine(soFar, new Regex(game + " free-game banner shown"), "the free games");
                    PickPicture(window, soFar, NoPicture);
                }
                // the show of a big win takes its time: press Start now and then, as a waiting player would
                Action pressStart = () => window.Press(Start.X, Start.Y, FingerPressSeconds);
                if (PickPlaces.TryGetValue(game, out (float X, float Y) place))
                    pressStart = TouchingWaitingPicks(pressStart, soFar, window, place);
                Match collected = finish = PressUntilLogged(pressStart, soFar, finishLine,
                    TimeSpan.FromSeconds(series ? 3 : 8), "the win collected",
                    series ? SeriesPatience : Patience);
                // a series may win nothing (Tessivar's free games draw anew and its Pearls pay nothing themselves):
                // the round ends uncollected and the hand's next presses play on to a round that wins
                staked = playLine.Matches(soFar()).Last(p => p.Index < collected.Index && Number(p, 3) < Number(p, 2));
                Shot spun = before!;
                // a win that changes a few of the credits' digits moves the whole band's mean by little
                after = window.WaitFor("collected", shot => shot.Difference(spun, Displays) > 3 || shot.Difference(spun, CreditsDisplay) > 3, Patience,
                    $"the panel's displays after the win (before the spin: {spun.Path})");

                LeaveGame(window, ShowsGame, Lobby);
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--scene", TestScenes.GetValueOrDefault(game, game), "--frame-sleep", FrameSleepMs, "--report-texts", "--screenshot", lastFrame);
        return new(code, output, play!, staked!, finish!, lastFrame);
    }

    /// <summary>
    /// A game on its own kit, in its test scene: Start held until its round takes the stake, its win counted, Start
    /// pressed now and then through its free games to their end, and the menu key back to the lobby.
    /// </summary>
    private static Outcome PlayOnOwnPanel(string game, OwnPanel own)
    {
        using var x = new XSession();
        string lastFrame = AppProcess.TempFile(game + "-at-quit.png");
        Match? play = null, finish = null;
        bool ShowsOwnGame(Shot shot) => ShowsOwnKitStart(shot, own.StartButton);

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                Shot before = window.WaitFor("game", ShowsOwnGame, Patience, $"{game}'s panel");
                void PressStart() => window.Press(own.Start.X, own.Start.Y, FingerPressSeconds);
                play = PressUntilLogged(PressStart, soFar, new Regex(game + @" round: stake (\d+), credits (\d+) -> (\d+)"),
                    TimeSpan.FromSeconds(3), "the spin the Start button starts");
                finish = WaitForLine(soFar, new Regex(game + @" win counted: (\d+), credits (\d+) -> (\d+)"), "the round's win counted");
                PressUntilLogged(PressStart, soFar, new Regex(Regex.Escape(own.SeriesEnd)), TimeSpan.FromSeconds(3), "the free games' end", SeriesPatience);
                // a small win may change one digit by a stroke (10000 to 10080: the 8's middle bar), so any clear change counts
                window.WaitFor("counted", shot => shot.Difference(before, own.Credits) > 1, Patience, $"the credits after the win (before the spin: {before.Path})");

                LeaveGame(window, ShowsOwnGame, Lobby);
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--scene", own.Scene, "--frame-sleep", FrameSleepMs, "--report-texts", "--screenshot", lastFrame);
        return new(code, output, play!, play!, finish!, lastFrame);
    }

    private static long Number(Match line, int group) => long.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);
}

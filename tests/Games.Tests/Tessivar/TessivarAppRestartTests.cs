using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tessivar;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The real slotkiosk binary quits in the middle of a Tessivar game and opens again on the same data folder. Between
/// the two lives the real scene, headless, opens on a copy of what the first life saved, so what the screen shows
/// after the restart can be read off it.
/// </summary>
public sealed class TessivarAppRestartTests : IDisposable
{
    /// <summary>Long enough for a series of 25 free games and their add-on choices.</summary>
    private const int RestFrames = 40000;

    private static readonly string Start = $"key:{GamePanel.StartKey}";

    /// <summary>The middle shell of the add-on choice, which waits for a touch; elsewhere a touch there does nothing.</summary>
    private const string Shell = "tap:960,500";

    private static readonly Regex Play = new(@"Tessivar PLAY: stake (\d+), credits (\d+) -> (\d+)");
    private static readonly Regex SeriesStarts = new("Tessivar free games start"), FreeGameWaits = new("Tessivar panel lit for GS_FREEGAME");
    private static readonly Regex MainGameWaits = new("Tessivar panel lit for GS_MAINGAME");
    private static readonly Regex PickWaits = new("Tessivar add-on choice waits"), PickPicked = new("Tessivar add-on choice picked ");

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    /// <summary>
    /// The developer menu's free-game picture (five Pearls) spun, then <paramref name="freeSpins"/> free games, and the
    /// app quits: it reopens with the free logo, the series' total, the saved round (1 for a series saved right after
    /// its trigger, round 0), the octopus on the centre cell, the stake buttons locked and the jackpot levels of the
    /// saved result; the next life plays the rest of the series from there to its end and collects its win.
    /// </summary>
    [SkippableTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void AFreeGameSeriesTheAppQuitInComesBackAsSavedAndPlaysOnToItsEnd(int freeSpins)
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string first = PlayIntoTheSeries(freeSpins);
        Assert.Contains("Tessivar free games start", first);
        Assert.Equal(1 + freeSpins, Play.Matches(first).Count);

        JObject saved = SavedGame();
        Assert.StartsWith("zyq.server.Tessivar.TessivarFreeModeState,", (string)saved["$type"]!);
        Assert.Equal(freeSpins, (int)saved["currentRound"]!);
        long total = (long)saved["gameResult"]!["parameters"]!["FreeGamesTotal"]!;

        using (var reopened = new TessivarSceneHost(new FileSettingsStore(CopyOfSettings())))
        {
            reopened.Host.Step(5);
            Assert.True(IsGameRestored);
            TessivarReelGameScript game = TessivarSceneHost.Game;
            Assert.Equal(GlobalGameState.Type.GS_FREEGAME, Slotgame.GameState);
            Assert.Equal(freeSpins, GetSlotGameResult()!.FreeGameRound);
            Assert.True(game.freeGameLogo!.ActiveSelf && !game.mainGameLogo!.ActiveSelf);
            Assert.Equal(total, game.totalFreeGames!.Value);
            Assert.Equal(Math.Max(1, freeSpins), game.freeGameRound!.Value);
            Assert.NotNull(TessivarReelsScript.Instance!.wildClone);
            Assert.True(TessivarReelsScript.IsHeld(TessivarReelsScript.CentreCell));
            Assert.True(DandBScript.LeftButton!.GameObject.GetComponent<OnButtonScript>()!.IsLocked);
            Assert.True(DandBScript.RightButton!.GameObject.GetComponent<OnButtonScript>()!.IsLocked);
            // the trigger's main spin carries the levels; a free spin's result carries none, so they stay unset
            Assert.Equal(JackpotsOf(saved), (TessivarReelGameScript.goldJackpot, TessivarReelGameScript.pearlJackpot));
            Assert.Empty(reopened.Host.Errors);
        }

        var rest = new List<string>();
        for (int at = 120; at < RestFrames - 600; at += 600)
        {
            rest.Add(at + ":" + Start);
            rest.AddRange(Enumerable.Range(1, 5).Select(i => (at + i * 100) + ":" + Shell));
        }
        string second = RunApp(RestFrames, rest);
        Assert.Contains("Game restored", second);
        int end = second.IndexOf("Tessivar free games end", StringComparison.Ordinal);
        Assert.True(end > 0, second);
        // the series goes on where it was; the main games after it may bring a series of their own
        string series = second[..end];
        Assert.DoesNotContain("Tessivar free games start", series);
        long credits = long.Parse(Play.Match(first).Groups[3].Value, CultureInfo.InvariantCulture);
        MatchCollection freePlays = Play.Matches(series);
        Assert.True(freePlays.Count >= total - freeSpins, $"{total - freeSpins} free games were left:\n{second}");
        Assert.All(freePlays, play => Assert.Equal((credits, credits), (Number(play, 2), Number(play, 3))));
        // a series that won collects its win; one that won nothing has nothing to collect, and the next spin stakes
        // from the same credits
        Match next = Regex.Match(second[end..], @"Tessivar (FINISH_GAME|PLAY): stake \d+, credits (\d+) -> (\d+)");
        Assert.True(next.Success && Number(next, 2) == credits && (next.Groups[1].Value == "PLAY" || Number(next, 3) >= credits), second);
    }

    /// <summary>
    /// The app quits while a free spin's add-on choice waits for its touch: the saved game holds the spin's result with
    /// its prizes, the next life offers the choice again before any spin, with the same prizes laid out as a touch
    /// lays them, and once it is made a life after that no longer offers it.
    /// </summary>
    [SkippableFact]
    public void AFreeSpinTheAppQuitInDuringItsAddOnChoiceOffersTheChoiceAgainWithTheSamePrizesUntilItIsMade()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string first = PlayUntilAChoiceWaits();
        JToken parameters = SavedGame()["gameResult"]!["parameters"]!;
        Assert.NotNull(parameters[TessivarReelGameScript.AddOnResultKey]);
        Assert.Null(parameters[TessivarReelGameScript.AddOnPickedKey]);
        int round = (int)SavedGame()["currentRound"]!;

        using (var reopened = new TessivarSceneHost(new FileSettingsStore(CopyOfSettings())))
        {
            reopened.Host.StepUntil(() => reopened.AddOnScreen is not null, 600, "the choice offered again");
            var addOn = Assert.IsType<TessivarAddOnGameResult>(TessivarReelGameScript.ResultParameter(TessivarReelGameScript.AddOnResultKey));
            Assert.Equal(((byte)parameters[TessivarReelGameScript.AddOnResultKey]!["fsmpByte"]!, (int)parameters[TessivarReelGameScript.AddOnResultKey]!["firstChossenOption"]!),
                (addOn.FsmpByte, addOn.FirstOption));
            TessivarAddOnGameScript screen = reopened.AddOnScreen!;
            // touches count once the app's guard after its start has passed
            reopened.Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
            reopened.Host.Tap(reopened.ShellPoint(1));
            reopened.Host.StepSeconds(TessivarAddOnGameScript.RevealSeconds + 0.1);
            Assert.Equal(1, screen.PickedIndex);
            Assert.All(TessivarAddOnGameScript.LayOut(addOn, 1), laid =>
                Assert.Equal((TessivarAddOnGameScript.TextureOf(laid.Option, addOn), laid.Frame), (screen.rewardSprites[laid.Place]!.TextureName, screen.rewardSprites[laid.Place]!.FrameNr)));
            reopened.Host.StepUntil(() => !TessivarAddOnGameScript.isAddOnGameVisible, 1200, "the choice to close");
            reopened.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && DandBScript.StartButton is not null, 600, "the series to wait");
            // the choice played no spin
            Assert.Equal(round, GetSlotGameResult()!.FreeGameRound);
            Assert.Empty(reopened.Host.Errors);
        }

        string second = RunApp(1500, ["300:" + Shell]);
        Assert.Contains("Game restored", second);
        Assert.Matches(PickWaits, second);
        Assert.Contains("Tessivar add-on choice picked 1", second);
        Assert.DoesNotMatch(Play, second);
        Assert.True((bool)SavedGame()["gameResult"]!["parameters"]![TessivarReelGameScript.AddOnPickedKey]!);

        string third = RunApp(600, []);
        Assert.Contains("Game restored", third);
        Assert.DoesNotMatch(PickWaits, third);
    }

    /// <summary>
    /// Main spins at the highest stake raise both jackpots; the app quits and reopens with the levels of the saved
    /// result, and its next spin adds its increment to the saved amounts instead of starting again from 18000 and 50000.
    /// </summary>
    [Fact]
    public void AMainGameTheAppQuitInGoesOnFromItsSavedJackpots()
    {
        string first = RunApp(3600, [$"60:key:{GamePanel.RightKey}", "120:" + Start, "1320:" + Start, "2520:" + Start]);
        Assert.Contains("Tessivar PLAY: stake 200", first);
        JObject saved = SavedGame();
        Assert.StartsWith("TessivarMainModeState,", (string)saved["$type"]!);
        long gold = (long)saved["goldJackpot"]!, pearl = (long)saved["pearlJackpot"]!;
        Assert.True(gold + pearl > 68000, saved.ToString());

        using (var reopened = new TessivarSceneHost(new FileSettingsStore(CopyOfSettings())))
        {
            reopened.Host.Step(5);
            Assert.True(IsGameRestored);
            Assert.Equal(JackpotsOf(saved), (TessivarReelGameScript.goldJackpot, TessivarReelGameScript.pearlJackpot));
            Assert.Empty(reopened.Host.Errors);
        }

        string second = RunApp(900, ["120:" + Start]);
        Assert.Contains("Game restored", second);
        Assert.Contains("Tessivar PLAY: stake 200", second);
        JToken next = SavedGame()["gameResult"]!["parameters"]!;
        long increase = (long)next["JackpotIncrease"]!;
        // each of the two jackpots takes 4 at stake 200
        Assert.Equal(8, increase);
        // the two amounts may have swapped places, their sum may not
        Assert.Equal(gold + pearl + increase, (long)next["GoldJackpot"]! + (long)next["PearlJackpot"]!);
    }

    /// <summary>
    /// The first life, in a window driven by what it logs: the developer menu's free-game picture spun, then
    /// <paramref name="freeSpins"/> free games, each played up to the game waiting for the next (its add-on choices
    /// picked), and the app quits. A free game's streaks and choices take as long as they take.
    /// </summary>
    private string PlayIntoTheSeries(int freeSpins)
    {
        string output = FirstLifeInTheSeries((send, soFar) =>
        {
            for (int spin = 0; spin < freeSpins; spin++)
            {
                HandSteps.PressUntilLogged(() => send(Start), soFar, Play, Between, $"free game {spin + 1}");
                // a touch only on a waiting choice: a Start now would spin the next free game
                HandSteps.PressUntilLogged(() => { if (PicksWaiting(soFar())) send(Shell); }, soFar, FreeGameWaits, Between,
                    $"the series waiting after free game {spin + 1}", TimeSpan.FromSeconds(600));
            }
        });
        Assert.Contains("Game saved", output);
        return output;
    }

    /// <summary>
    /// The first life, in a window driven by what it logs: the developer menu's free-game picture spun, then free
    /// games until one opens its add-on choice, and the app quits with the choice still waiting.
    /// </summary>
    private string PlayUntilAChoiceWaits() => FirstLifeInTheSeries((send, soFar) =>
        // a Start during a free game's show only hurries it on; the choice itself waits for a touch
        HandSteps.PressUntilLogged(() => send(Start), soFar, PickWaits, Between, "a free game's add-on choice", TimeSpan.FromSeconds(600)));

    private static readonly TimeSpan Between = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A window driven by what it logs: the developer menu's free-game picture spun up to the series' start, then
    /// <paramref name="inSeries"/> (given the command sender and the log so far), then the app quits.
    /// </summary>
    private string FirstLifeInTheSeries(Action<Action<string>, Func<string>> inSeries)
    {
        (int code, string output) = AppProcess.RunDrivenOn(mHome, new Dictionary<string, string?>(), (app, soFar) =>
        {
            void Send(string command)
            {
                app.StandardInput.WriteLine(command);
                app.StandardInput.Flush();
            }
            HandSteps.WaitForLine(soFar, MainGameWaits, "the main game waiting");
            Send("tap:96,54");
            Send("tap:326,443");
            HandSteps.PressUntilLogged(() => Send(Start), soFar, Play, Between, "the picture's spin");
            HandSteps.WaitForLine(soFar, SeriesStarts, "the series' start");
            inSeries(Send, soFar);
            Send("quit");
        }, "--dev", "--control", "--frame-sleep", "20", "--scene", TessivarScene.Name);
        Assert.True(code == 0, output);
        return output;
    }

    private static bool PicksWaiting(string log) => PickWaits.Matches(log).Count > PickPicked.Matches(log).Count;

    private string RunApp(int frames, IEnumerable<string> steps)
    {
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", TessivarScene.Name,
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input", string.Join(" ", steps));
        Assert.True(code == 0, output);
        Assert.Contains("Game saved", output);
        return output;
    }

    /// <summary>The saved game as the app wrote it: the state chain of the active mode.</summary>
    private JObject SavedGame() =>
        JObject.Parse((string)JObject.Parse(File.ReadAllText(SettingsFile))["values"]![TessivarScene.Name + "_GameStateJson"]!["string"]!);

    /// <summary>The levels the scene reads off the saved result: 0 where it carries none.</summary>
    private static (long Gold, long Pearl) JackpotsOf(JObject saved)
    {
        JToken parameters = saved["gameResult"]!["parameters"]!;
        return ((long?)parameters[TessivarReelGameScript.GoldJackpotKey] ?? 0, (long?)parameters[TessivarReelGameScript.PearlJackpotKey] ?? 0);
    }

    private string CopyOfSettings()
    {
        string copy = Path.Combine(mHome, "reopened-" + FileSettingsStore.DefaultFileName);
        File.Copy(SettingsFile, copy, overwrite: true);
        return copy;
    }

    private static long Number(Match line, int group) => long.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);
}

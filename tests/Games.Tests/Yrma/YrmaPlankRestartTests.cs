using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Yrma.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Tests;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The real slotkiosk binary, in a window driven through its control channel, spins the developer picture whose planks fill reel 1 and quits in the second plank
/// re-spin, while its "2. NACHDREH" banner fades in or while its reels run; the next life on the same data folder
/// reopens in that re-spin as it was left (the banner standing in full, or none once it had gone), its planks held and
/// the credits as they stood before the request's win, and plays the re-spins on by itself to the win, which then
/// reaches the credits; its Gewinn display, wherever it shows, shows an amount. A quit once the re-spins have ended
/// settles them instead.
/// </summary>
public sealed class YrmaPlankRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>
    /// The app quits once it logs the second re-spin announced (its banner about to fade in) or its reels running
    /// (the banner gone).
    /// </summary>
    [SkippableTheory]
    [InlineData("announced", true)]
    [InlineData("reels run", false)]
    public void AQuitInTheSecondReSpinReopensThereAsLeftWithItsPlanksAndCreditsAndPlaysOnToTheWin(string quitAt, bool bannerLeft)
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string output = QuitOnceLogged("Yrma re-spin 2 " + quitAt);
        Assert.Contains(FeaturePhaseLog.LineOf("Yrma", YrmaReelGameScript.PlankFeature, FeaturePhase.Middle), output);
        Assert.DoesNotContain(FeaturePhaseLog.LineOf("Yrma", YrmaReelGameScript.PlankFeature, FeaturePhase.End), output);
        long creditsBefore = long.Parse(Regex.Match(output, @"Yrma PLAY: stake 10, credits \d+ -> (\d+)").Groups[1].Value, CultureInfo.InvariantCulture);

        var settings = new FileSettingsStore(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName));
        using var next = new YrmaSceneHost(settings, queued: false);
        next.Host.Step(3);
        YrmaReelGameScript game = YrmaSceneHost.Game;
        SlotGameResult round = GetSlotGameResult()!;
        var child = (SlotGameResult)round.ChildGameResult!;
        var held = new HashSet<Point>(YrmaReelGameScript.CellsOf(round, null).Planks);
        held.UnionWith(YrmaReelGameScript.CellsOf(child, round).Planks);
        Assert.True(held.Count >= 3);
        Assert.Equal(1, game.extSpin);
        Assert.All(held, cell => Assert.Contains(cell, game.pointToGameObj.Keys));
        if (!bannerLeft)
        {
            // no banner to wait for: the re-spin's reels run at once, the planks of its draw held with the others
            held.UnionWith(YrmaReelGameScript.CellsOf((SlotGameResult)child.ChildGameResult!, child).Planks);
        }
        Assert.Equal(held, game.plankPoints);
        Assert.Equal(creditsBefore, DandBScript.CreditsDigits!.Value);
        Assert.True(game.IsShowing);
        GameObject? banner = GameObject.Find(YrmaScene.RespinTwoTemplate + "(Clone)");
        Assert.Equal(bannerLeft, banner is not null);
        if (banner is not null)
            Assert.All(banner.GetComponentsInChildren<Renderer>(), r => Assert.Equal(1, r.Material!.Color.A));

        var blankWinnings = new List<int>();
        int frame = 0;
        bool Watched(bool done)
        {
            frame++;
            if (WinningsShownWithoutNumber())
                blankWinnings.Add(frame);
            return done;
        }
        next.Host.StepUntil(() => Watched(!game.IsShowing && GameState == GlobalGameState.Type.GS_MAINGAME), 20000, "the re-spins to play on to their win");
        Assert.Equal(2, game.extSpin);
        next.Host.StepUntil(() => Watched(next.WaitsInTheMainGame), 20000, "the game to wait for a button");
        next.Host.StepUntil(() => Watched(DandBScript.CreditsDigits!.Value == creditsBefore + round.WinSum), 20000, "the win to reach the credits");
        Assert.Empty(blankWinnings);
        Assert.Equal(creditsBefore + round.WinSum, Credits);
        Assert.False(settings.HasKey(YrmaReSpinMark.Key));
        Assert.Empty(next.Host.Errors);
    }

    /// <summary>
    /// A quit once the re-spins have ended collects their win, where they won: the next life shows their last picture
    /// on the main game's tiles, not the free games', with that win in the Gewinn display.
    /// </summary>
    [SkippableFact]
    public void AQuitAtTheReSpinsEndShowsTheirLastPictureOnTheMainGamesTilesWithTheirWin()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string output = QuitOnceLogged(FeaturePhaseLog.LineOf("Yrma", YrmaReelGameScript.PlankFeature, FeaturePhase.End));
        bool collected = output.Contains("Yrma: the open win is collected before the game is left", StringComparison.Ordinal);

        var settings = new FileSettingsStore(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName));
        using var next = new YrmaSceneHost(settings, queued: false);
        SlotGameResult round = GetSlotGameResult()!;
        Assert.NotNull(round.ChildGameResult);
        Assert.True(collected == round.WinSum > 0, output);
        next.Host.StepUntil(() => next.WaitsInTheMainGame, 2000, "the game to wait in the main game");
        if (collected)
        {
            Assert.True(DandBScript.WinningDigits!.Transform.Parent!.GameObject.ActiveInHierarchy, "the Gewinn display shows");
            Assert.Equal(round.WinSum, DandBScript.WinningDigits.Value);
        }
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.All(YrmaReelsScript.GetResultSymbols().SelectMany(reel => reel), symbol =>
            Assert.Equal(YrmaTextures.Tile, symbol.background!.GetComponent<SpriteScript>()!.TextureName));
        Assert.Empty(next.Host.Errors);
    }

    /// <summary>
    /// The developer menu picks the planks picture, Start spins it, and the app quits once it logs
    /// <paramref name="line"/>: each step waits for the log's answer to the one before, so a loaded machine's slower
    /// reels change nothing.
    /// </summary>
    private string QuitOnceLogged(string line)
    {
        (int code, string output) = AppProcess.RunDrivenOn(mHome, new Dictionary<string, string?>(), (app, soFar) =>
            {
                void Step(string command, string answer)
                {
                    app.StandardInput.WriteLine(command);
                    HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(answer)), answer);
                }
                HandSteps.WaitForLine(soFar, new Regex("Yrma panel lit for GS_MAINGAME"), "the main game");
                Step("tap:96,54", "Test case list shown");
                Step("tap:326,313", "Test case picked");
                Step("key:Space", "Yrma PLAY: ");
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(line)), line);
                app.StandardInput.WriteLine("quit");
            }, "--dev", "--control", "--frame-sleep", "20", "--scene", "Yrma");
        Assert.True(code == 0, output);
        return output;
    }

    /// <summary>
    /// The panel shows its Gewinn display, but no amount in it (0 included): no digit shown, or a shown digit whose
    /// quad takes no picture from its strip (drawn before its sprite made its frame's picture).
    /// </summary>
    private static bool WinningsShownWithoutNumber() =>
        DandBScript.WinningDigits is { } digits && digits.Transform.Parent?.GameObject.ActiveInHierarchy == true
        && (digits.NrOfVisibleDigits == 0 || digits.GameObject.GetComponentsInChildren<SpriteScript>().Any(digit => digit.Visible
            && digit.GetComponent<MeshFilter>()?.SharedMesh is { } quad && quad.Uv.Select(uv => uv.X).Distinct().Count() < 2));
}

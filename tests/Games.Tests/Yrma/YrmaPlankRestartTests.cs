using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Tests;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The real slotkiosk binary spins the developer picture whose planks fill reel 1 and quits in the second plank
/// re-spin, while its "2. NACHDREH" banner fades in or while its reels run; the next life on the same data folder
/// reopens in that re-spin as it was left (the banner standing in full, or none once it had gone), its planks held and
/// the credits as they stood before the request's win, and plays the re-spins on by itself to the win, which then
/// reaches the credits; its Gewinn display, wherever it shows, shows an amount.
/// </summary>
public sealed class YrmaPlankRestartTests : IDisposable
{
    /// <summary>
    /// The developer menu at frame 100 picks the planks picture, Start spins it; frame 700 lies in the second re-spin's
    /// banner, frame 900 in its reel run.
    /// </summary>
    private const string Input = "100:tap:96,54 130:tap:326,313 200:key:Space";

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [Theory]
    [InlineData(700, true)]
    [InlineData(900, false)]
    public void AQuitInTheSecondReSpinReopensThereAsLeftWithItsPlanksAndCreditsAndPlaysOnToTheWin(int frames, bool bannerLeft)
    {
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", "Yrma",
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input", Input);
        Assert.True(code == 0, output);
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
    /// The panel shows its Gewinn display, but no amount in it (0 included): no digit shown, or a shown digit whose
    /// quad takes no picture from its strip (drawn before its sprite made its frame's picture).
    /// </summary>
    private static bool WinningsShownWithoutNumber() =>
        DandBScript.WinningDigits is { } digits && digits.Transform.Parent?.GameObject.ActiveInHierarchy == true
        && (digits.NrOfVisibleDigits == 0 || digits.GameObject.GetComponentsInChildren<SpriteScript>().Any(digit => digit.Visible
            && digit.GetComponent<MeshFilter>()?.SharedMesh is { } quad && quad.Uv.Select(uv => uv.X).Distinct().Count() < 2));
}

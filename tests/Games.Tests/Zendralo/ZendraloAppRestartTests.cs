using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The real slotkiosk binary starts a double-book series on the free-game test scene, plays a few free games and
/// quits, saving as the app saves; the next life on the same data folder shows the holder, the mini pay tables and
/// the counters as the series left them, without the selection and with the book button hidden, the reels as
/// "allConvertedSym" recorded them, and plays the series on in double book to its end banner.
/// </summary>
public sealed class ZendraloAppRestartTests : IDisposable
{
    /// <summary>Start at frame 60 brings the Books; the draw of two special symbols is over well before the first free-game press.</summary>
    private static readonly int[] Presses = [60, 2900, 3200, 3500];

    /// <summary>
    /// Long after the last press: a free game's show (a retrigger's award, expansions and line loop) must have kept its
    /// picture before the app quits, or the saved round has none to restore.
    /// </summary>
    private const int Frames = 6400;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ADoubleBookSeriesTheAppQuitInItsMiddleComesBackAsItWasAndPlaysOnToItsEndBanner()
    {
        string input = string.Join(" ", Presses.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:Space"));
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", ZendraloTestScenes.FreeGames,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        int spins = output.Split('\n').Count(line => line.Contains("Zendralo PLAY: stake 10", StringComparison.Ordinal));
        Assert.InRange(spins, 2, Presses.Length);
        Assert.Contains("Game saved", output);

        using var next = new ZendraloSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        zyq.server.gamingbase.slotmachine.result.SlotGameResult saved = GetSlotGameResult()!;
        Assert.Equal(1, script.BookMode);
        Assert.True(script.SymbolHolder!.ActiveSelf && script.HolderDoubleBook!.ActiveSelf);
        Assert.Equal((script.SelectedSymbol1 + 1, script.SelectedSymbol2 + 11), (script.HolderDoubleFirstSymbol!.FrameNr, script.HolderDoubleSecondSymbol!.FrameNr));
        Assert.True(script.MiniPaytableOf(1, script.SelectedSymbol1)!.ActiveSelf && script.MiniPaytableOf(2, script.SelectedSymbol2)!.ActiveSelf);
        // A round that brought three Books again shows its award on top of the total it was played in.
        bool retriggered = Convert.ToInt32(saved.getParameters()[zyq.server.zendralo.ZendraloMainMode.SCATTER_COUNT.Name], CultureInfo.InvariantCulture) > 2;
        long total = saved.FreeGamesTotal + (retriggered ? ZendraloReelGameScript.DoubleBookGames : 0);
        Assert.Equal(((long)saved.FreeGameRound, total), (script.Counter!.Round, script.Counter.Total));
        Assert.Equal(spins - 1, saved.FreeGameRound);
        Assert.False(script.SymbolSelection!.ActiveSelf);
        Assert.False(script.BookButtonSS!.GameObject.ActiveSelf);
        Assert.Equal(saved.getParameters()[ZendraloReelGameScript.AllConvertedKey], ZendraloReelGameScript.GetReelSymInStr(ZendraloReelsScript.GetResultSymbols()));

        next.Press(ZendraloScene.AutostartKey);
        var books = new HashSet<int>();
        bool endBanner = false;
        next.Host.StepUntil(() =>
        {
            if (GetSlotGameResult() is { FreeGamesTotal: > 0 } result)
            {
                books.Add(Convert.ToInt32(result.getParameters()[ZendraloReelGameScript.BookButtonKey], CultureInfo.InvariantCulture));
            }
            endBanner |= script.FreeGameEndBanner!.ActiveSelf;
            return endBanner && GameState == GlobalGameState.Type.GS_MAINGAME && !script.FreeGameEndBanner.ActiveSelf;
        }, 80000, "the series to end with its banner");
        Assert.Equal([1], books);
        Assert.Empty(next.Host.Errors);
    }
}

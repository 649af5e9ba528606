/*
 * Checks that a free-game series survives the end of the process. An in-process rehearsal plays to
 * the end of round 7 and yields the key input, the frame count and the expected win; the binary
 * then replays that input on a temporary data folder and saves. A scene host opened on the same
 * settings file must show the saved round, win, background, symbols and locked buttons.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// The real slotkiosk binary plays the free-game test scene to the end of free game 7 and quits, saving as the app
/// saves; the next life opens the game on the same data folder and shows round 7 of 15 as the series left it.
/// </summary>
public sealed class NocrathAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>
    /// Points at the file the binary writes under the temporary home, so the second host reads
    /// exactly that save.
    /// </summary>
    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ASeriesTheAppQuitAfterRoundSevenOpensAtSevenOfFifteenWithoutTheStartSequence()
    {
        string input;
        int frames;
        long win;
        using (var rehearsal = new NocrathRehearsal())
        {
            rehearsal.StartSeries();
            rehearsal.PlayTo(7);
            // The win is read from static game state, so it is taken while the rehearsal is still
            // open.
            win = GetWinSum();
            input = rehearsal.Input;
            frames = rehearsal.Frame + 30;
        }
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", NocrathTestScenes.FreeGames,
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        // The spin that triggers the series and the seven free games make eight plays.
        Assert.Equal(8, output.Split('\n').Count(line => line.Contains("Nocrath PLAY: stake 5", StringComparison.Ordinal)));
        Assert.Contains("Game saved", output);

        using var next = new NocrathSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal((7, win), (GetSlotGameResult()!.FreeGameRound, GetWinSum()));
        NocrathFreeGameScript stage = NocrathSceneHost.Stage;
        Assert.Equal((7L, 15L), (stage.RoundDisplay!.Round, stage.RoundDisplay.Total));
        // An empty burn order shows that the start sequence, which burns the symbols into their
        // free look, was not played again.
        Assert.Empty(stage.BurnOrder);
        Assert.Equal(NocrathBackgroundArt.Free, stage.Background!.GetComponent<SlotKiosk.Presentation.Widgets.SpriteScript>()!.TextureName);
        Assert.All(NocrathReelsScript.GetVisibleSymbols().SelectMany(reel => reel),
            s => Assert.StartsWith("nxni_f", s.Sprite!.TextureName, StringComparison.Ordinal));
        Assert.All(new[] { DandBScript.LeftButton, DandBScript.RightButton },
            b => Assert.True(b!.GameObject.GetComponent<SlotKiosk.Presentation.Widgets.OnButtonScript>()!.IsLocked));
        Assert.Equal(win, DandBScript.WinningDigits!.Value);
        Assert.Empty(next.Host.Errors);
    }
}

using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Yrma.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The real slotkiosk binary starts a series on the free-game test scene, plays a few free games and quits, saving
/// as the app saves; the next life on the same data folder opens in the free-game look at the saved round with the
/// stake buttons locked and the series' win on the winnings display, and plays the series on to its end banner.
/// </summary>
public sealed class YrmaAppRestartTests : IDisposable
{
    /// <summary>Start at frame 60 brings the Fire Bowls; the later presses start free games once the game waits.</summary>
    private static readonly int[] Presses = [60, 1000, 1300, 1600, 1900];
    private const int Frames = 2300;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ASeriesTheAppQuitInItsMiddleReopensInItsLookAtItsRoundAndPlaysOnToItsEndBanner()
    {
        string input = string.Join(" ", Presses.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:Space"));
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", YrmaTestScenes.FreeGames,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        int spins = output.Split('\n').Count(line => line.Contains("Yrma PLAY: stake 10", StringComparison.Ordinal));
        Assert.InRange(spins, 2, Presses.Length);
        Assert.Contains("Game saved", output);

        using var next = new YrmaSceneHost(new FileSettingsStore(SettingsFile), queued: false);
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        zyq.server.gamingbase.slotmachine.result.SlotGameResult saved = GetSlotGameResult()!;
        Assert.Equal(spins - 1, saved.FreeGameRound);
        YrmaFreeGameScript stage = YrmaSceneHost.Stage;
        Assert.Equal((Math.Max(1L, saved.FreeGameRound), 10L), (stage.Counter!.Round, stage.Counter.Total));
        Assert.Equal(YrmaTextures.FreeCover, next.Host.Find("YrmaStage/Background")!.GetComponent<SpriteScript>()!.TextureName);
        Assert.True(DandBScript.LeftButton!.GameObject.GetComponent<OnButtonScript>()!.IsLocked);
        Assert.True(DandBScript.RightButton!.GameObject.GetComponent<OnButtonScript>()!.IsLocked);
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
        Assert.True(YrmaSceneHost.Game.bInFreeGame);

        next.Press(YrmaScene.AutostartKey);
        bool endBanner = false;
        next.Host.StepUntil(() =>
        {
            endBanner |= next.Host.Find(YrmaScene.BannerTemplate + "(Clone)")?.GetComponent<FreeGameBanner>()?.Text is { } text
                && text.GameObject.ActiveSelf && text.TextureName == YrmaTextures.EndText;
            return endBanner && GameState == GlobalGameState.Type.GS_MAINGAME && GetWinSum() == 0;
        }, 120000, "the series to end with its banner");
        next.Press(YrmaScene.AutostartKey);
        Assert.False(DandBScript.LeftButton.GameObject.GetComponent<OnButtonScript>()!.IsLocked);
        Assert.Empty(next.Host.Errors);
    }
}

using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.Drostavel.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// The real slotkiosk binary starts a series on the free-game test scene, plays a few free games and quits, saving
/// as the app saves; the next life on the same data folder comes back in the free-game look with the credits, the
/// stake, the round, the total, the multiplier and the knight indicators of the rounds reached, and plays the series
/// on to its end.
/// </summary>
public sealed class DrostavelAppRestartTests : IDisposable
{
    /// <summary>Start at frame 60 brings the horses; the free games wait for Start well before frame 700.</summary>
    private static readonly int[] Presses = [60, 700, 1100, 1500];
    private const int Frames = 2100;

    private static readonly Regex PlayLine = new(@"Drostavel PLAY: stake (\d+), credits (\d+) -> (\d+)");

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ASeriesTheAppQuitInItsMiddleComesBackAsItWasAndPlaysOnToItsEnd()
    {
        string input = string.Join(" ", Presses.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:Space"));
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", DrostavelTestScenes.FreeGames,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        List<Match> plays = [.. PlayLine.Matches(output).Cast<Match>()];
        Assert.InRange(plays.Count, 3, Presses.Length);
        Assert.Contains("Game saved", output);

        using var next = new DrostavelSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.Equal(long.Parse(plays[^1].Groups[3].Value, CultureInfo.InvariantCulture), Credits);
        Assert.Equal(int.Parse(plays[0].Groups[1].Value, CultureInfo.InvariantCulture), GetWager());
        zyq.server.gamingbase.slotmachine.result.SlotGameResult saved = GetSlotGameResult()!;
        int round = saved.FreeGameRound;
        Assert.Equal(plays.Count - 1, round);
        DrostavelFreeGameHandler handler = DrostavelSceneHost.Handler;
        Assert.Equal((long)round, handler.Current_Round!.Value);
        Assert.Equal((long)DrostavelReelGameScript.TotalFreeGames, handler.Total_Rounds!.Value);
        Assert.True(DrostavelReelGameScript.TotalFreeGames >= 10);
        Assert.Equal(1, saved.Multiplier);
        Assert.Equal(Enumerable.Range(0, 5).Select(reel => reel < round ? 1 : 0), Enumerable.Range(0, 5).Select(handler.IndicatorOf));
        Assert.Equal(DrostavelFeatureArt.FreeGamePanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        Assert.True(DandBScript.LeftButton!.IsLocked && !DandBScript.StartButton!.IsLocked);

        next.Press(DrostavelScene.AutostartKey);
        next.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && DrostavelReelGameScript.TotalFreeGames == 0
            && GameState == GlobalGameState.Type.GS_MAINGAME, 120000, "the series to end");
        // the way back to the main-game look runs on beside the collect
        next.Host.StepUntil(() => DrostavelSceneHost.Game.DandB_BG!.TextureName == DrostavelFeatureArt.MainPanel, 120, "the main-game panel");
        Assert.Empty(next.Host.Errors);
    }

    /// <summary>Quit while the series waits for its first Start: the first reel's shield names its knights as the trigger left it.</summary>
    [Fact]
    public void ASeriesTheAppQuitBeforeItsFirstFreeGameComesBackWithTheFirstReelsShield()
    {
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", DrostavelTestScenes.FreeGames,
            "--frames", "700", "--input", "60:key:Space");
        Assert.True(code == 0, output);
        Assert.Contains("Drostavel free games start", output);
        Assert.Single(PlayLine.Matches(output));

        using var next = new DrostavelSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(0, GetSlotGameResult()!.FreeGameRound);
        DrostavelFreeGameHandler handler = DrostavelSceneHost.Handler;
        Assert.Equal([1, 0, 0, 0, 0], Enumerable.Range(0, 5).Select(handler.IndicatorOf));
        Assert.True(handler.ReplacementSymbolInfo[0]!.GameObject.ActiveInHierarchy, "the shields stand over the reels");
        Assert.Empty(next.Host.Errors);
    }
}

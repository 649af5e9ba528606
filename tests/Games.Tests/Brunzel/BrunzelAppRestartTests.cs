using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>
/// The real slotkiosk binary switches to 10 lines, starts a series on the free-game test scene, plays a few free
/// games and quits, saving as the app saves; the next life on the same data folder is in the free games with the
/// credits, stake, line choice, round, total and balls the series left, and plays it on to its end.
/// </summary>
public sealed class BrunzelAppRestartTests : IDisposable
{
    private static readonly string[] Input = ["30:key:L", "60:key:Space", "2700:key:Space", "3400:key:Space", "4100:key:Space"];
    private const int Frames = 4600;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ASeriesTheAppQuitInItsMiddleComesBackWithItsCountsLinesAndBallsAndPlaysToItsEnd()
    {
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", BrunzelTestScenes.FreeGames,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--input", string.Join(" ", Input));
        Assert.True(code == 0, output);
        MatchCollection plays = Regex.Matches(output, BrunzelScene.Name + @" PLAY: stake (\d+), credits (\d+) -> (\d+)");
        Assert.True(plays.Count >= 2, output);
        Assert.Equal("10", plays[0].Groups[1].Value);
        long credits = long.Parse(plays[^1].Groups[3].Value, CultureInfo.InvariantCulture);
        Assert.Contains("Game saved", output);

        using var next = new BrunzelSceneHost(new FileSettingsStore(SettingsFile), scene: BrunzelTestScenes.FreeGames);
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal((GlobalGameState.Type.GS_FREEGAME, GlobalGameState.Type.GS_FREEGAME), (GameState, GlobalGameState.CurState));
        BrunzelReelGameScript game = BrunzelSceneHost.Game;
        zyq.server.gamingbase.slotmachine.result.SlotGameResult saved = GetSlotGameResult()!;
        Assert.Equal((credits, 10, 1, false, 1), (Credits, GetWager(), GetWagerPositionSetNr(), game.lineToggle, game.LineSelector!.FrameNr));
        Assert.False(game.LineSelector.GameObject.ActiveSelf);
        int balls = Convert.ToInt32(saved.getParameters()[BrunzelReelGameScript.WildCountParameter], CultureInfo.InvariantCulture);
        Assert.InRange(balls, 3, 15);
        // the balls a HAT of the last spin inserted show at once; the model counts them with the next spin
        int inserted = saved.getWinnings().OfType<zyq.server.gamingbase.slotmachine.win.SlotLineWin>()
            .LastOrDefault(win => win.getWinExtensions()?.OfType<zyq.server.gamingbase.slotmachine.win.extension.FreeGameWinExtension>().Any() == true)?.size() ?? 0;
        Assert.Equal((balls + inserted, (balls + inserted) * 5L), (game.TotalWildCount, game.wildCount!.Value));
        Assert.Equal((long)saved.FreeGameRound, game.fgGameVon!.Round);
        Assert.InRange(saved.FreeGameRound, 1, plays.Count - 1);
        Assert.True(game.fgGameVon.Total >= saved.FreeGamesTotal && game.fgGameVon.Total >= 6);

        next.Press(GamePanel.AutostartKey);
        bool endBanner = false;
        next.Host.StepUntil(() =>
        {
            endBanner |= game.FGEnd_Object!.ActiveSelf;
            return endBanner && GameState == GlobalGameState.Type.GS_MAINGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME
                && !game.FGEnd_Object.ActiveSelf;
        }, 200000, "the series to end with its banner");
        Assert.Empty(next.Host.Errors);
    }
}

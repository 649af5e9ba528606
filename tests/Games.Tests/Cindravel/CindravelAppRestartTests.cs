using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using zyq.server.cindravel;
using zyq.server.gamingbase.slotmachine.line;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The real slotkiosk binary starts the rocket feature on its test scene and quits in its middle, saving as the app
/// saves; the next life on the same data folder goes on at the saved round with the held cells of the saved result
/// covered by rockets and a sign that Start goes on, shows the remaining re-spins and pays at the end.
/// </summary>
public sealed class CindravelAppRestartTests : IDisposable
{
    /// <summary>Start at frame 60 brings the trigger; the second re-spin has been played well before frame 900, the third not.</summary>
    private const int Frames = 900;

    private static readonly Regex PlayLine = new(@"Cindravel PLAY: stake (\d+), credits (\d+) -> (\d+)");

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void AFeatureTheAppQuitInItsMiddleGoesOnAtItsRoundWithItsHeldRocketsAndPaysAtTheEnd()
    {
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", CindravelTestScenes.Rockets,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--input", "60:key:Space");
        Assert.True(code == 0, output);
        List<Match> plays = [.. PlayLine.Matches(output).Cast<Match>()];
        Assert.Equal(3, plays.Count);
        Assert.Contains("Game saved", output);

        using var next = new CindravelSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.Equal(long.Parse(plays[^1].Groups[3].Value, CultureInfo.InvariantCulture), Credits);
        Assert.Equal(2, GetSlotGameResult()!.FreeGameRound);
        Dictionary<string, object> saved = GetSlotGameResult()!.getParameters();
        List<Point> held = [.. new[] { "OLD_ROCKET_SYMBOL", "OLD_WILD_SYMBOL", "NEW_ROCKET_SYMBOL", "NEW_WILD_SYMBOL" }
            .SelectMany(key => (List<Point>)saved[key]).Distinct()];
        Assert.Contains(new Point(0, 3), held);

        // the screen the player left, before any press: the held rockets over the reels and the sign to press Start
        CindravelReelGameScript game = CindravelReelGameScript.Instance!;
        IEnumerable<string> Texts() => next.Host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts;
        Assert.Equal(held.OrderBy(c => (c.X, c.Y)), game.pointOnReels.OrderBy(c => (c.X, c.Y)));
        Assert.All(held, cell => Assert.True(game.IsRocketPlaced(cell), $"a rocket over {cell}"));
        Assert.Equal(1, game.smallRockets.Count(EngineObject.IsAlive));
        Assert.Contains(CindravelResumeHint.PressText, Texts());
        Assert.Contains(CindravelResumeHint.CountText(2), Texts());
        Assert.False(DandBScript.StartButton!.IsLocked);

        // left and right have no action in a restored feature: nothing is sent, nothing changes
        next.Press(CindravelSceneHost.LeftKey);
        next.Press(CindravelSceneHost.RightKey);
        next.Host.Step(10);
        Assert.Equal((2, GlobalGameState.Type.GS_FREEGAME), (GetSlotGameResult()!.FreeGameRound, GameState));
        Assert.False(IsLastRequestFailed);
        Assert.Contains(CindravelResumeHint.PressText, Texts());

        next.Press(CindravelSceneHost.StartKey);
        Assert.DoesNotContain(CindravelResumeHint.PressText, Texts());
        next.Host.StepUntil(() => GetSlotGameResult()!.FreeGameRound == 3, 3000, "re-spin 3");
        Assert.Equal(3, CindravelReelGameScript.curReelSpin);
        next.Host.StepUntil(() => GameState != GlobalGameState.Type.GS_FREEGAME, 3000, "the feature's end");
        long paid = GetSlotGameResult()!.WinSum;
        long before = long.Parse(plays[^1].Groups[3].Value, CultureInfo.InvariantCulture);
        next.StepUntilIdle();

        Assert.Equal(before + paid, Credits);
        Assert.Equal(0, CindravelReelGameScript.curReelSpin);
        Assert.Empty(next.Host.Errors);
    }
}

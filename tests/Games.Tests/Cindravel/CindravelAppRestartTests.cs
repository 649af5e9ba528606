using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using zyq.server.cindravel;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The real slotkiosk binary starts the rocket feature on its test scene and quits in its middle, saving as the app
/// saves. A re-spin is drawn while the one before it still stands, so the save holds a re-spin the player has not
/// seen: the next life on the same data folder opens on the last picture the first one showed, under its held
/// rockets and a sign that Start goes on; Start shows the saved re-spin as drawn, then the rest, and pays at the end.
/// </summary>
public sealed class CindravelAppRestartTests : IDisposable
{
    /// <summary>Start at frame 60 brings the trigger; the second re-spin has been played well before frame 900, the third not.</summary>
    private const int Frames = 900;

    private static readonly Regex PlayLine = new(@"Cindravel PLAY: stake (\d+), credits (\d+) -> (\d+)");
    private static readonly Regex ShownLine = new(@"Cindravel feature spin (\d) shown: (.*)");

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    /// <summary>A matrix's shown cells as the scene logs its reels: a reel's top to bottom, reels parted by "/".</summary>
    private static string Picture(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, matrix.ColumnDimension).Select(matrix.getExtractAt).Select(reel => string.Join(" ", Enumerable.Range(0, CindravelConfiguration.VisibleRows)
            .Select(y => CindravelConfiguration.SYMBOLS[reel.getSymbolOrdinalAt(reel.SwingOffSize + y)].Name))));

    /// <summary>A save written before the shown picture was kept: the saved game without the matrix before its re-spin.</summary>
    private void ForgetPreviousMatrix()
    {
        JObject settings = JObject.Parse(File.ReadAllText(SettingsFile));
        JValue game = (JValue)settings.SelectToken("values.Cindravel_GameStateJson.string")!;
        JObject document = JObject.Parse((string)game.Value!);
        List<JProperty> kept = [.. document.Descendants().OfType<JProperty>().Where(p => p.Name == CindravelParameters.PREVIOUS_MATRIX.Name)];
        Assert.NotEmpty(kept);
        kept.ForEach(p => p.Remove());
        game.Value = document.ToString(Formatting.None);
        File.WriteAllText(SettingsFile, settings.ToString());
    }

    /// <summary>
    /// Also for a save from before the shown picture was kept: it opens on the saved re-spin's draw instead, under
    /// the same held rockets, and goes on alike.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFeatureTheAppQuitInItsMiddleOpensOnTheLastShownReSpinAndGoesOnWithTheSavedOne(bool keepsShownPicture)
    {
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", CindravelTestScenes.Rockets,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--input", "60:key:Space");
        Assert.True(code == 0, output);
        List<Match> plays = [.. PlayLine.Matches(output).Cast<Match>()];
        Assert.Equal(3, plays.Count);
        Assert.Contains("Game saved", output);
        Match lastShown = ShownLine.Matches(output).Last();
        Assert.Equal("1", lastShown.Groups[1].Value);
        if (!keepsShownPicture)
        {
            ForgetPreviousMatrix();
        }

        using var next = new CindravelSceneHost(new FileSettingsStore(SettingsFile));
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        long before = long.Parse(plays[^1].Groups[3].Value, CultureInfo.InvariantCulture);
        Assert.Equal(before, Credits);
        SlotGameResult drawn = GetSlotGameResult()!;
        Assert.Equal(2, drawn.FreeGameRound);
        Dictionary<string, object> saved = drawn.getParameters();
        List<Point> held = [.. new[] { "OLD_ROCKET_SYMBOL", "OLD_WILD_SYMBOL" }.SelectMany(key => (List<Point>)saved[key]).Distinct()];
        Assert.Equal(["ROCKET", "ROCKET", "ROCKET", "ROCKET"], ShownLine.Matches(output)[0].Groups[2].Value.Split('/')[0].Split(' '));

        // the screen the player left, before any press: the reels of re-spin 1, every rocket and wild on them held,
        // and the sign that Start goes on with the three re-spins not shown
        CindravelReelGameScript game = CindravelReelGameScript.Instance!;
        IEnumerable<string> Texts() => next.Host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts;
        Assert.Equal(keepsShownPicture ? lastShown.Groups[2].Value : Picture(drawn.Matrix), CindravelReelGameScript.ShownSymbols());
        if (keepsShownPicture)
        {
            List<List<CindravelSymbolScript>> reels = CindravelReelsScript.GetResultSymbols();
            Assert.All(Enumerable.Range(0, 20).Select(i => new Point(i / 4, i % 4)).Where(c => reels[c.X][c.Y].SymbolName is "ROCKET" or "WILD"),
                cell => Assert.Contains(cell, held));
        }
        Assert.Equal(held.OrderBy(c => (c.X, c.Y)), game.pointOnReels.OrderBy(c => (c.X, c.Y)));
        Assert.All(held, cell => Assert.True(game.IsRocketPlaced(cell), $"a rocket over {cell}"));
        // a small rocket for each re-spin the sign counts
        Assert.Equal(3, game.smallRockets.Count(EngineObject.IsAlive));
        Assert.Contains(CindravelResumeHint.PressText, Texts());
        Assert.Contains(CindravelResumeHint.CountText(3), Texts());
        Assert.False(DandBScript.StartButton!.IsLocked);

        // left and right have no action in a restored feature: nothing is sent, nothing changes
        next.Press(CindravelSceneHost.LeftKey);
        next.Press(CindravelSceneHost.RightKey);
        next.Host.Step(10);
        Assert.Same(drawn, GetSlotGameResult());
        Assert.False(IsLastRequestFailed);
        Assert.Contains(CindravelResumeHint.PressText, Texts());

        // Start shows the saved re-spin 2 as it was drawn, and only then draws re-spin 3; re-spin 4 ends the feature
        next.Press(CindravelSceneHost.StartKey);
        Assert.DoesNotContain(CindravelResumeHint.PressText, Texts());
        var results = new List<SlotGameResult> { drawn };
        string? standingAtThird = null;
        next.Host.StepUntil(() =>
        {
            if (GetSlotGameResult() is { } latest && !ReferenceEquals(latest, results[^1]))
            {
                results.Add(latest);
                standingAtThird ??= CindravelReelGameScript.ShownSymbols();
            }
            return GameState != GlobalGameState.Type.GS_FREEGAME;
        }, 6000, "the feature's end");
        Assert.Equal(Picture(drawn.Matrix), standingAtThird);
        Assert.Equal([2, 3, 4], results.Select(r => r.FreeGameRound));
        // the last re-spin pays the feature; a feature win the gamble does not take is finished at once, and that
        // answer carries no result
        long paid = results[^1].WinSum;
        next.StepUntilIdle();

        Assert.Equal(before + paid, Credits);
        Assert.Equal(0, CindravelReelGameScript.curReelSpin);
        Assert.Empty(next.Host.Errors);
    }
}

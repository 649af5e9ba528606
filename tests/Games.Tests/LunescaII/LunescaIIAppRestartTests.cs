using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder in the middle of a free series: the first run triggers
/// it and plays a free game; the second comes back in the free games with round, total and special symbols, and
/// its autostart plays the series to its end banner and back to the main game. A life opened on a copy of the saved
/// file in between shows the free covers, the counters and, in its pay table, the special symbols the first run drew
/// (that life shares the scene's statics, so the class stays in the assembly's one collection).
/// </summary>
public sealed partial class LunescaIIAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    private string Saved() => JsonNode.Parse(File.ReadAllText(SettingsFile))!
        ["values"]![LunescaIIScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();

    [Fact]
    public void AFreeSeriesComesBackAfterARestartWithItsRoundTotalAndSymbolsAndPlaysToItsEnd()
    {
        // the free game of the second press may retrigger: the run lasts until that draw, too, has been logged
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", LunescaIITestScenes.FreeGames,
            "--frames", "3200", "--input", $"60:key:{GamePanel.StartKey};1300:key:{GamePanel.StartKey}");
        Assert.True(code == 0, first);
        Match drawn = SpecialDrawn().Match(first);
        Assert.True(drawn.Success, first);
        Assert.Contains("LunescaII free games start: 10", first);
        string saved = Saved();
        Match round = Rounds().Match(saved);
        Assert.True(round.Success, saved);
        int current = int.Parse(round.Groups["round"].Value, CultureInfo.InvariantCulture);
        int total = int.Parse(round.Groups["total"].Value, CultureInfo.InvariantCulture);
        Assert.InRange(current, 1, total - 1);
        Assert.Contains("\"specialSymbolOrdinalList\"", saved);
        ShowsTheSavedSeries(Math.Max(1, current), total, SpecialDrawn().Matches(first).Select(m => m.Groups["symbol"].Value).ToList());

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", LunescaIITestScenes.FreeGames,
            "--frames", "30000", "--input", $"120:key:{GamePanel.AutostartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains($"LunescaII free games restored: {Math.Max(1, current)} of {total}", second);
        Match end = SeriesEnd().Match(second);
        Assert.True(end.Success, Tail(second));
        Assert.True(int.Parse(end.Groups["games"].Value, CultureInfo.InvariantCulture) >= total, end.Value);
        Assert.Contains("LunescaII FINISH_GAME", second[end.Index..]);
    }

    /// <summary>Opens the game in-process on a copy of the saved file, so the second run of the binary still meets the file as the first left it.</summary>
    private void ShowsTheSavedSeries(int round, int total, List<string> drawn)
    {
        string copy = Path.Combine(mHome, "restored-copy.json");
        File.Copy(SettingsFile, copy);
        using var life = new LunescaIISceneHost(new FileSettingsStore(copy));
        life.Host.Step(90);
        LunescaIIReelGameScript game = LunescaIISceneHost.Game;
        Assert.True(Slotgame.IsGameRestored);
        Assert.True(game.ShowsFreeCovers, "the free covers are back");
        Assert.True(game.TopHeadBanner!.ActiveSelf && !game.Logo!.ActiveSelf, "the head banner stands in the logo's place");
        Assert.Equal(((long)round, (long)total), (game.CurrentFreeGame_Sprite!.Value, game.TotalFreeGame_Sprite!.Value));
        LunescaIIPaytableScript page = life.OpenPaytable();
        Assert.Equal(drawn, page.ShownSpecialSymbols.Select(id => LunescaIIResult.SymbolOf(id)?.Name ?? "none").ToList());
        life.ClosePaytable();
        Assert.Empty(life.Host.Errors);
    }

    private static string Tail(string log) => log.Length > 4000 ? log[^4000..] : log;

    [GeneratedRegex(@"LunescaII special symbol drawn: (?<symbol>\w+)")]
    private static partial Regex SpecialDrawn();

    [GeneratedRegex("\"currentRound\":(?<round>\\d+),\"totalRounds\":(?<total>\\d+)")]
    private static partial Regex Rounds();

    [GeneratedRegex(@"LunescaII free games end: (?<games>\d+) games")]
    private static partial Regex SeriesEnd();
}

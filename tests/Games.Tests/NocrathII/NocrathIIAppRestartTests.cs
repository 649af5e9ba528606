using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Tests;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder in the middle of a free series: the first run triggers it
/// and plays the free game that turns three Queens sticky; the second comes back in the free games with round,
/// total, wilds and counters and plays the next free game, whose window shows the wilds where their strips stand.
/// </summary>
[Collection(nameof(NocrathIIAppRestartTests))]
public sealed partial class NocrathIIAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string Saved() => JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!
        ["values"]![NocrathIIScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();

    [Fact]
    public void AFreeSeriesWithStickyWildsComesBackAfterARestartAndItsNextSpinShowsTheWildsInView()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", NocrathIITestScenes.StickyWilds,
            "--frames", "1800", "--input", $"60:key:{GamePanelKeys.Start};900:key:{GamePanelKeys.Start}");
        Assert.True(code == 0, first);
        Assert.Contains("NocrathII PLAY: stake 5, credits 10000 -> 9995", first);
        Assert.Contains("NocrathII PLAY: stake 5, credits 9995 -> 9995", first);
        string saved = Saved();
        Assert.Contains("\"currentRound\":1,\"totalRounds\":12", saved);
        // the middle row's Queens of reels 1, 3 and 4 at strip index 32 (every reel stood at 0)
        Assert.Equal(["0:32", "2:32", "3:32"], Wilds().Matches(saved).Select(m => m.Groups["col"].Value + ":" + m.Groups["row"].Value));
        Assert.Contains("\"0\":1,\"2\":1,\"3\":1", saved);

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", NocrathIITestScenes.StickyWilds,
            "--frames", "900", "--input", $"120:key:{GamePanelKeys.Start}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains("NocrathII PLAY: stake 5, credits 9995 -> 9995", second);
        saved = Saved();
        Assert.Contains("\"currentRound\":2,\"totalRounds\":12", saved);
        // every reel now stood at 1: strip index 32 is the bottom row
        Assert.Equal("\"0,2\",\"2,2\",\"3,2\"", InView().Match(saved).Groups["points"].Value);
    }

    [GeneratedRegex("\"Col\":(?<col>\\d+),\"Row\":(?<row>\\d+)")]
    private static partial Regex Wilds();

    [GeneratedRegex("\"EXISTED_WILD_SYM_LIST\":\\{[^}]*?\"\\$values\":\\[(?<points>[^\\]]*)\\]")]
    private static partial Regex InView();
}

using SlotKiosk.Presentation.Frontend;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder: a cap win quit during its line show comes back with the
/// stake taken, the win uncollected, the window as drawn (cap included) and the pair named in the saved result, and
/// Start collects it in the game's own scene.
/// </summary>
[Collection(nameof(WimbreloAppRestartTests))]
public sealed partial class WimbreloAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private JsonObject Values() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!["values"]!.AsObject();

    private long Stored(string key) => Values()[WimbreloScene.Name + key]!.AsObject().Single().Value!.GetValue<long>();

    [Fact]
    public void ACapWinQuitBeforeItIsCollectedComesBackWithItsPairAndStartCollectsItAfterTheRestart()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", WimbreloTestScenes.CapWin,
            "--frames", "400", "--input", $"60:key:{GamePanel.StartKey}");
        Assert.True(code == 0, first);
        Assert.Contains("Wimbrelo PLAY: stake 10, credits 10000 -> 9990", first);
        Assert.DoesNotContain("FINISH_GAME", first);
        Assert.Equal((9_990L, 10L), (Stored("_Credits"), Stored("_Wager")));
        string saved = Values()[WimbreloScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();
        Match pair = SavedPair().Match(saved);
        Assert.True(pair.Success, "the saved result names the pair");
        Match reel3 = SavedReel3().Match(saved);
        Assert.True(reel3.Success, "the saved result holds reel 3");
        // swing-off, then the three rows as drawn: joker, cap, joker
        Assert.Equal("9,10,9", string.Join(",", reel3.Groups["ordinals"].Value.Split(',').Skip(1).Take(3)));

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", WimbreloScene.Name, "--frames", "300",
            "--input", $"120:key:{GamePanel.StartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains("Wimbrelo FINISH_GAME: stake 10, credits 9990 -> 29990", second);
        Assert.Equal(29_990, Stored("_Credits"));
    }

    [GeneratedRegex("\"FIRST_REPLACED_SYMBOL\":\"(?<first>[^\"]+)\",\"SECOND_REPLACED_SYMBOL\":\"(?<second>[^\"]+)\"")]
    private static partial Regex SavedPair();

    [GeneratedRegex("\"2\":\\{\"\\$type\":\"zyq\\.server\\.gamingbase\\.slotmachine\\.reel\\.ReelExtract, SlotKiosk\".*?\"symbolOrdinals\":\\{[^}]*?\"\\$values\":\\[(?<ordinals>[^\\]]*)\\]")]
    private static partial Regex SavedReel3();
}

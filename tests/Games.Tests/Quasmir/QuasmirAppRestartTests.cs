using SlotKiosk.Presentation.Frontend;
using System.Text.Json.Nodes;
using SlotKiosk.Engine;
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder: three Melons climb the melon tower to 7 (Tarnex count 1),
/// a partial collect sets 8 aside and lowers it to 6; after the restart a full collect pays the jackpot of 30 with
/// the 8 that waited. The developer menu's "High value" picture is the three Melons.
/// </summary>
[Collection(nameof(QuasmirAppRestartTests))]
public sealed class QuasmirAppRestartTests : IDisposable
{
    // the developer menu and its "High value" picture, then the scene's buttons, in design-screen pixels
    private const string PickThreeMelons = "20:tap:96,54 40:tap:326,183";
    private const string TarnexUp = "810,710";
    private const string PartialCollect = "1440,710";
    private const string FullCollect = "1190,710";

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private JsonObject Values() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!["values"]!.AsObject();

    private string SavedGame() => Values()[QuasmirScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();

    [Fact]
    public void TheTowersTheJackpotAndTheSumSetAsideComeBackAfterARestart()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", QuasmirScene.Name, "--frames", "600",
            "--input", $"{PickThreeMelons} 60:tap:{TarnexUp} 90:key:{GamePanel.StartKey} 450:tap:{PartialCollect}");
        Assert.True(code == 0, first);
        Assert.Contains("Quasmir PLAY: stake 10, credits 10000 -> 9990", first);
        Assert.Contains("Quasmir PARTIAL_COLLECT: stake 10, credits 9990 -> 9990", first);
        string saved = SavedGame();
        Assert.Contains("zyq.server.Quasmir.QuasmirMainModeState", saved);
        Assert.Contains("\"MelonTowerCurFrame\":6", saved);
        Assert.Contains("\"TotalJackpotValue\":30", saved);
        Assert.Contains("\"TotalPartialCollectSum\":8", saved);
        Assert.Contains("\"AutoBisCount\":1", saved);

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", QuasmirScene.Name, "--frames", "400",
            "--input", $"60:tap:{FullCollect} 200:key:{GamePanel.StartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains("Quasmir FULL_COLLECT: stake 10, credits 9990 -> 9990", second);
        Assert.Contains("Quasmir FINISH_GAME: stake 10, credits 9990 -> 10028", second);
    }
}

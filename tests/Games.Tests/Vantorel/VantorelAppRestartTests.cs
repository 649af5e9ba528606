using SlotKiosk.Presentation.Frontend;
using System.Text.Json.Nodes;
using SlotKiosk.Engine;
using SlotKiosk.Games.Vantorel;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder: a game left at stake 60 on 20 lines comes back at that
/// stake and its credits, at its place in the stake list, so the next Left press gives 80.
/// </summary>
[Collection(nameof(VantorelAppRestartTests))]
public sealed class VantorelAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private long Stored(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!["values"]!
            .AsObject()[VantorelScene.Name + key]!.AsObject().Single().Value!.GetValue<long>();

    [Fact]
    public void AGameLeftAtStakeSixtyComesBackThereAndStepsOnToEighty()
    {
        string left = $"key:{GamePanel.LeftKey}";
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", VantorelScene.Name, "--frames", "500",
            "--input", $"60:{left} 90:{left} 120:{left} 150:{left} 200:key:{GamePanel.StartKey}");
        Assert.True(code == 0, first);
        Assert.Contains("Vantorel PLAY: stake 60, credits 10000 -> 9940", first);
        long credits = Stored("_Credits");
        Assert.Equal(60, Stored("_Wager"));

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", VantorelScene.Name, "--frames", "200",
            "--input", $"120:{left}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.DoesNotContain("PLAY:", second);
        Assert.Equal((credits, 80L), (Stored("_Credits"), Stored("_Wager")));
    }
}

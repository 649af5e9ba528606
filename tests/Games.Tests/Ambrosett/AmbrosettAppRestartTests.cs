using SlotKiosk.Presentation.Frontend;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder: a lottery won at stake 200 and quit before its show
/// ends comes back with the stake taken, the prize uncollected and the lottery's prizes in the saved result, and
/// Start collects it. The developer menu picks the three-CableCar picture.
/// </summary>
[Collection(nameof(AmbrosettAppRestartTests))]
public sealed partial class AmbrosettAppRestartTests : IDisposable
{
    // the developer menu and its "Low Value" picture, in design-screen pixels
    private const string PickLottery = "20:tap:96,54 40:tap:326,313";

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private JsonObject Values() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!["values"]!.AsObject();

    private long Stored(string key) => Values()[AmbrosettScene.Name + key]!.AsObject().Single().Value!.GetValue<long>();

    [Fact]
    public void ALotteryQuitBeforeItsEndComesBackUncollectedAndStartCollectsItAfterTheRestart()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", AmbrosettScene.Name, "--frames", "380",
            "--input", $"{PickLottery} 60:key:{GamePanel.RightKey} 80:key:{GamePanel.StartKey}");
        Assert.True(code == 0, first);
        Assert.Contains("Ambrosett PLAY: stake 200, credits 10000 -> 9800", first);
        Assert.DoesNotContain("FINISH_GAME", first);
        Assert.Equal((9_800L, 200L), (Stored("_Credits"), Stored("_Wager")));
        string saved = Values()[AmbrosettScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();
        Match lottery = SavedLottery().Match(saved);
        Assert.True(lottery.Success, "the saved result holds the lottery's prizes and the drawn prize");
        Assert.Equal("100000.0,100000.0,100000.0,40000.0,20000.0", lottery.Groups["values"].Value);
        long prize = long.Parse(lottery.Groups["win"].Value, System.Globalization.CultureInfo.InvariantCulture);

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", AmbrosettScene.Name, "--frames", "300",
            "--input", $"120:key:{GamePanel.StartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains($"Ambrosett FINISH_GAME: stake 200, credits 9800 -> {9_800 + prize}", second);
        Assert.Equal(9_800 + prize, Stored("_Credits"));
    }

    [GeneratedRegex("\"LotteryValues\":\\{[^}]*\"\\$values\":\\[(?<values>[^\\]]*)\\]\\},\"LotteryWin\":(?<win>\\d+)")]
    private static partial Regex SavedLottery();
}

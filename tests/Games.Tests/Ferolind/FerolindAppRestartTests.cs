using SlotKiosk.Presentation.Frontend;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder. The first life climbs the ladybug ladder to its top
/// and the clover to 2 with an autostart limit set; the second restores the game and its next clover climbs on
/// from 2. The developer menu picks the pictures: "FreeGame" the ladybug, "Low Value" the clover.
/// </summary>
[Collection(nameof(FerolindAppRestartTests))]
public sealed partial class FerolindAppRestartTests : IDisposable
{
    private const string OpenMenu = "tap:96,54";
    private const string PickLadybug = "tap:326,442";
    private const string PickClover = "tap:326,313";
    private const int SpinFrames = 150;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SavedGame() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!["values"]!
            .AsObject()[FerolindScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();

    private static string Levels(string saved) => string.Join("/", SavedLadder().Matches(saved).Select(m => m.Groups["level"].Value));

    private static int Field(string saved, string name) =>
        int.Parse(Regex.Match(saved, "\"" + name + "\":(?<v>-?\\d+)").Groups["v"].Value, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheLaddersAndTheLimitSurviveARestartAndTheNextCloverClimbsOn()
    {
        var input = new List<string> { "20:" + OpenMenu, "40:" + PickLadybug };
        input.AddRange(Enumerable.Range(0, 3).Select(i => $"{60 + 10 * i}:key:{FerolindScene.LimitUpKey}"));
        int frame = 100;
        for (int i = 0; i < 6; i++, frame += SpinFrames)
        {
            input.Add($"{frame}:key:{GamePanel.StartKey}");
        }
        // the sixth ladybug pays its direct win after its show: Start collects it at the gamble offer
        frame += 300;
        input.Add($"{frame}:key:{GamePanel.StartKey}");
        input.Add($"{frame + 100}:{OpenMenu}");
        input.Add($"{frame + 120}:{PickClover}");
        frame += 150;
        for (int i = 0; i < 2; i++, frame += SpinFrames)
        {
            input.Add($"{frame}:key:{GamePanel.StartKey}");
        }
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", FerolindScene.Name,
            "--frames", (frame + 60).ToString(System.Globalization.CultureInfo.InvariantCulture), "--input", string.Join(' ', input));
        Assert.True(code == 0, first);
        string saved = SavedGame();
        Assert.True(Levels(saved) == "2/0/6", first);
        Assert.Equal((3520, 3), (Field(saved, "JackPotWinsum"), Field(saved, "AutoRunLimitValue")));

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", FerolindScene.Name, "--frames", "260",
            "--input", $"20:{OpenMenu} 40:{PickClover} 80:key:{GamePanel.StartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        saved = SavedGame();
        Assert.True(Levels(saved) == "3/0/6", second);
        Assert.Equal((3540, 3), (Field(saved, "JackPotWinsum"), Field(saved, "AutoRunLimitValue")));
    }

    [GeneratedRegex("\"symbolId\":(?<id>\\d),\"level\":(?<level>\\d)")]
    private static partial Regex SavedLadder();
}

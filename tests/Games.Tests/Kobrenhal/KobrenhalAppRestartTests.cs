using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.Engine;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder in the middle of a free series: the first run, at stake
/// 10, triggers it and plays the first free game, whose warrior makes the outer reels emperors; the second comes back
/// in the free games with the held reels and the flag and plays the series to its end under autostart.
/// </summary>
[Collection(nameof(KobrenhalAppRestartTests))]
public sealed partial class KobrenhalAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string Saved() => JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!
        ["values"]![KobrenhalScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();

    [Fact]
    public void AFreeSeriesWithExpandedOuterReelsComesBackAfterARestartAndPlaysToItsEnd()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", KobrenhalTestScenes.FreeGames,
            "--frames", "2700", "--input", $"30:key:{GamePanel.LeftKey};90:key:{GamePanel.StartKey};1700:key:{GamePanel.StartKey}");
        Assert.True(code == 0, first);
        Assert.Contains("Kobrenhal PLAY: stake 10, credits 10000 -> 9990", first);
        Assert.Contains("Kobrenhal PLAY: stake 10, credits 9990 -> 9990", first);
        string saved = Saved();
        Assert.Contains("zyq.server.kobrenhal.KobrenhalFreeModeState", saved);
        Assert.Contains("\"wildExpanded\":true", saved);
        Assert.Matches(CurrentRound(1), saved);
        // the trigger's reel 1 as drawn: the symbol above the window, then EMPEROR THRONE _A
        Assert.Matches(HeldReel(), saved);

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", KobrenhalTestScenes.FreeGames,
            "--frames", "9000", "--input", $"120:key:{GamePanel.AutostartKey}");
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Equal(9, Regex.Matches(second, "Kobrenhal PLAY: stake 10, credits 9990 -> 9990").Count);
        Assert.Contains(FeaturePhaseLog.LineOf(KobrenhalScene.Name, FeaturePhaseLog.FreeGames, FeaturePhase.End), second);
    }

    private static Regex CurrentRound(int round) => new($"\"currentRound\":{round}\\b");

    [GeneratedRegex("\"reelExtract0\":\\{.*?\"name\":\"EMPEROR\".*?\"name\":\"THRONE\".*?\"name\":\"_A\"", RegexOptions.Singleline)]
    private static partial Regex HeldReel();
}

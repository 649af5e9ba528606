using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// The real slotkiosk binary, run twice on one data folder in the middle of a free series (the app's test scene
/// whose spins show known windows): the first run triggers it and plays two free games, freezing two Men; the second
/// comes back in the free games with their backdrop, number, frozen Men and loop, without a banner, and plays the
/// series to its end, a third Man joining the two.
/// </summary>
[Collection(nameof(SaltamorAppRestartTests))]
public sealed class SaltamorAppRestartTests : IDisposable
{
    private const int Spacing = 400;

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string Saved() => JsonNode.Parse(File.ReadAllText(Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName)))!
        ["values"]![SaltamorScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();

    private static string Presses(int first, int count) =>
        string.Join(";", Enumerable.Range(0, count).Select(i => (first + i * Spacing) + ":key:" + GamePanel.StartKey));

    [Fact]
    public void AFreeSeriesQuitAfterTwoFreeGamesComesBackWithItsFrozenMenAndPlaysToItsEndBanner()
    {
        (int code, string first) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", SaltamorTestScenes.FreeGames,
            "--frames", "1400", "--input", "60:key:" + GamePanel.StartKey + ";" + Presses(600, 2));
        Assert.True(code == 0, first);
        Assert.Contains("Saltamor PLAY: stake 10, credits 10000 -> 9990", first);
        Assert.Contains("Saltamor free game 2: 2 frozen Men over their cells", first);
        string saved = Saved();
        Assert.Contains("freez symbols", saved);
        Assert.Contains("\"0,1\"", saved);
        Assert.Contains("\"3,0\"", saved);

        (code, string second) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", SaltamorTestScenes.FreeGames,
            "--frames", "4000", "--input", Presses(120, 8));
        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.Contains("Saltamor free game restored: number 2, backdrop shown, 2 frozen Men, 2 in their frozen pose, SLQFback1, Left and Right locked", second);
        string beforeFirstSpin = second[..second.IndexOf("Saltamor PLAY", StringComparison.Ordinal)];
        Assert.DoesNotContain("banner", beforeFirstSpin);
        Assert.Equal(8, Regex.Matches(second, "Saltamor PLAY: stake 10, credits 9990 -> 9990").Count);
        Assert.Contains("Saltamor free game 3: 3 frozen Men over their cells", second);
        Assert.Contains("Saltamor free game 10: 3 frozen Men over their cells", second);
        Assert.Matches("free game 10: .*\\n.*Saltamor banner SLQ_EOF_Banner2 shows 0", second);
        Assert.Contains("Saltamor panel lit for GS_MAINGAME", second[second.IndexOf("SLQ_EOF_Banner2", StringComparison.Ordinal)..]);
    }
}

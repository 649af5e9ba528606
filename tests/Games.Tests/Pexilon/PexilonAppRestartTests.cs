using System.Text.Json.Nodes;
using SlotKiosk.Engine;
using SlotKiosk.Tests;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// A game saved with the re-spin switch on and two reels priced is opened by the real slotkiosk binary on the same
/// data folder: it tells the restored switch and prices, and a tap on a priced reel buys a re-spin that changes only
/// that reel's column of the restored picture. The first life runs in the test's host, whose draws the test sets.
/// </summary>
public sealed class PexilonAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void TheRestoredSwitchAndPricesLetATapOnAReelRespinOnlyThatColumn()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsFile)!);
        PexilonSceneHost.SaveWithTheSwitchOn(SettingsFile);
        string[] before = SavedColumns();
        Assert.Equal(["SPS", "CPP", "PGG", "OCC", "COO"], before);

        // reel 1 stands left of the middle at (660, 500) in design-screen pixels; taps count after half a second
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--scene", PexilonScene.Name,
            "--frames", "400", "--frame-sleep", "8", "--input", "120:tap:660,500");
        Assert.True(code == 0, output);
        Assert.Contains("Game restored", output);
        Assert.Contains("Pexilon restored: re-spin switch on, prices 9 - 9 - -", output);
        Assert.Contains("Pexilon REEL_0_10: stake 10", output);
        string[] after = SavedColumns();
        Assert.Equal(before[1..], after[1..]);
    }

    /// <summary>The visible rows of the saved picture, reel by reel, top row first, as the symbols' first letters.</summary>
    private string[] SavedColumns()
    {
        JsonObject values = JsonNode.Parse(File.ReadAllText(SettingsFile))!["values"]!.AsObject();
        string saved = values[PexilonScene.Name + "_GameStateJson"]!.AsObject().Single().Value!.GetValue<string>();
        JsonNode matrix = FindMatrix(JsonNode.Parse(saved)!)!;
        JsonObject extracts = matrix["reelExtracts"]!.AsObject();
        return [.. Enumerable.Range(0, 5).Select(reel =>
        {
            JsonNode extract = extracts[reel.ToString(System.Globalization.CultureInfo.InvariantCulture)]!;
            int swingOff = extract["swingOffSize"]!.GetValue<int>();
            JsonArray ordinals = extract["symbolOrdinals"]!["$values"]!.AsArray();
            return string.Concat(Enumerable.Range(swingOff, 3).Select(row => PexilonConfiguration.SYMBOLS[ordinals[row]!.GetValue<int>()].Name[0]));
        })];
    }

    /// <summary>The matrix of the saved game result: the first object with reel extracts under a "gameResult".</summary>
    private static JsonNode? FindMatrix(JsonNode node)
    {
        if (node is JsonObject obj)
        {
            if (obj["gameResult"] is JsonObject result && result["matrix"] is JsonObject matrix)
            {
                return matrix;
            }
            foreach ((string _, JsonNode? child) in obj)
            {
                if (child is not null && FindMatrix(child) is { } found)
                {
                    return found;
                }
            }
        }
        else if (node is JsonArray array)
        {
            foreach (JsonNode? child in array)
            {
                if (child is not null && FindMatrix(child) is { } found)
                {
                    return found;
                }
            }
        }
        return null;
    }
}

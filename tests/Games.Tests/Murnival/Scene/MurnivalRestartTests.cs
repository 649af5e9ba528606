using System.Text.Json.Nodes;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The real binary on one data folder: a series of free games reached and the app ended, then opened again; the
/// series comes back from the stored keys and plays on without a stake, and the lobby's reset starts anew.
/// </summary>
public class MurnivalRestartTests
{
    private const string StartTap = "300:tap:1741,989";

    private static JsonObject Stored(string home) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(home, AppProcess.DataFolderName, "settings.json")))!["values"]!.AsObject();

    private static int Int(JsonObject values, string key) => values[key]!["int"]!.GetValue<int>();

    private static string Text(JsonObject values, string key) => values[key]!["string"]!.GetValue<string>();

    private static void Run(string home, params string[] args)
    {
        (int code, string output) = AppProcess.RunOn(home, null, ["--headless", "--fixed-step", .. args]);
        Assert.True(code == 0, output);
    }

    [Fact]
    public void ASeriesLeftByEndingTheAppComesBackAndPlaysOnAfterARestart()
    {
        string home = AppProcess.NewDataHome();
        Run(home, "--scene", MurnivalTestScenes.FreeGames, "--frames", "2400", "--input", StartTap);
        JsonObject left = Stored(home);
        Assert.Equal(("freegame", 10, 0, 1), (Text(left, "saveGameMode"), Int(left, "saveFreegames"), Int(left, "saveFreegamesPlayed"),
            Int(left, "validSavedGameState")));
        int credits = Int(left, "savePoints");
        Assert.Equal(credits.ToString(), Text(left, "saveFreegameBeginCredits"));

        // the resumed free game draws at random: a long chain of slides ends its round (and its save) late, and
        // the next free game waits for Start however long the run goes on
        Run(home, "--scene", MurnivalTestScenes.Main, "--frames", "3600", "--input", StartTap);
        JsonObject resumed = Stored(home);
        Assert.Equal(("freegame", 1, 10), (Text(resumed, "saveGameMode"), Int(resumed, "saveFreegamesPlayed"), Int(resumed, "saveBet")));
        // ten free games, and 10 to 50 more where the resumed one slid four times or more
        int series = Int(resumed, "saveFreegames");
        Assert.True(series is >= 10 and <= 60 && series % 10 == 0, $"a series of {series} free games");
        Assert.True(Int(resumed, "savePoints") >= credits, "a free game takes no stake");
        Assert.Equal(credits.ToString(), Text(resumed, "saveFreegameBeginCredits"));
    }

    [Fact]
    public void TheLobbysResetKeyStartsTheGameAnewAfterARestart()
    {
        string home = AppProcess.NewDataHome();
        Run(home, "--scene", MurnivalTestScenes.FreeGames, "--frames", "2400", "--input", StartTap);
        string file = Path.Combine(home, AppProcess.DataFolderName, "settings.json");
        JsonNode settings = JsonNode.Parse(File.ReadAllText(file))!;
        settings["values"]!["Murnival_Reset"] = new JsonObject { ["int"] = 1 };
        File.WriteAllText(file, settings.ToJsonString());

        Run(home, "--scene", MurnivalTestScenes.Main, "--frames", "400");
        JsonObject fresh = Stored(home);
        Assert.False(fresh.ContainsKey("Murnival_Reset"));
        Assert.Equal(0, Int(fresh, "validSavedGameState"));
    }
}

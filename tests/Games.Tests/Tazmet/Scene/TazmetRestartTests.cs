using System.Globalization;
using System.Text.Json.Nodes;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>
/// The real binary on one data folder: a series of free games reached and the app ended, then opened again; the
/// series comes back from the game's own keys with its games, rung, credits and bet, and plays on to its end popup.
/// </summary>
public class TazmetRestartTests
{
    private static JsonObject Stored(string home) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(home, AppProcess.DataFolderName, "settings.json")))!["values"]!.AsObject();

    private static int Int(JsonObject values, string key) => values[key]!["int"]!.GetValue<int>();

    /// <summary>Start presses from frame <paramref name="from"/>, one every <paramref name="every"/> frames.</summary>
    private static string Presses(int from, int every, int count) =>
        string.Join(";", Enumerable.Range(0, count).Select(i => (from + i * every).ToString(CultureInfo.InvariantCulture) + ":key:Space"));

    private static string Run(string home, params string[] args)
    {
        (int code, string output) = AppProcess.RunOn(home, null, ["--headless", "--dev", "--fixed-step", .. args]);
        Assert.True(code == 0, output);
        return output;
    }

    [Fact]
    public void ASeriesLeftByEndingTheAppComesBackAndPlaysOnToItsEnd()
    {
        string home = AppProcess.NewDataHome();
        // the first press after the intro, which holds the game for its sound and slide
        string first = Run(home, "--scene", TazmetTestScenes.FreeGames, "--frames", "1800", "--input", "360:key:Space;1400:key:Space");
        Assert.Contains("Tazmet free games start", first, StringComparison.Ordinal);
        JsonObject left = Stored(home);
        Assert.Equal(1, Int(left, "Tazmet_gameMode"));
        int games = Int(left, "Tazmet_nFreeGames"), rung = Int(left, "Tazmet_morphState"), credits = Int(left, "Tazmet_SlotgameCredits");
        Assert.True(games is > 0 and < 99, "free games left: " + games);

        string second = Run(home, "--scene", "Tazmet", "--frames", "120");
        Assert.Contains(FormattableString.Invariant($"Tazmet restored: mode Feature, rung {(global::tazmet.Tazmet.eMorphState)rung}, {games} free games left, credits {credits}"),
            second, StringComparison.Ordinal);
        JsonObject kept = Stored(home);
        Assert.Equal((1, games, credits, Int(left, "Tazmet_bet")), (Int(kept, "Tazmet_gameMode"), Int(kept, "Tazmet_nFreeGames"),
            Int(kept, "Tazmet_SlotgameCredits"), Int(kept, "Tazmet_bet")));
        // a save taken during a morph brings the morph back, and it climbs on as it would have
        Assert.InRange(Int(kept, "Tazmet_morphState"), rung, (int)global::tazmet.Tazmet.eMorphState.DogToEye);

        string third = Run(home, "--scene", "Tazmet", "--frames", "30000", "--input", Presses(60, 240, 120));
        Assert.Contains("Tazmet free games end", third, StringComparison.Ordinal);
        Assert.Matches("Tazmet popup FreeGame(End|PriceWon)", third);
        // the presses go on after the end: a later spin may bring a new series of its own
        int end = third.IndexOf("Tazmet free games end", StringComparison.Ordinal);
        bool anotherSeries = third.IndexOf("Tazmet free games start", end, StringComparison.Ordinal) >= 0;
        Assert.True(anotherSeries || Int(Stored(home), "Tazmet_gameMode") == 0, "the game stayed in free games after their end");
    }
}

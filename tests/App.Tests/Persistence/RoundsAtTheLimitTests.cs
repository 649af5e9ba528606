using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using zyq.server.backendadapter;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The booking limits in the real app: a game whose stored credits stand just under what it can hold (Murnival's
/// 32-bit meter, Tazmet's and a server game's 64-bit credits) refuses a round whose win could pass it before its
/// stake, with a warning and the sign to the player, whatever the round would have drawn; a lower stake then plays
/// on and its wins are booked. Every booking of that run and of later starts on the same data folder begins where
/// the one before ended, the first at the stored credits, so nothing of the refused round was booked or lost. Free
/// games take no stake: won near the limit they are played to their end, in that start and after a restart, and
/// where their credits stand closer to the top than their win (a save edited there) the win is booked up to it,
/// with a warning of what was not booked and the sign to the player.
/// </summary>
public sealed class RoundsAtTheLimitTests
{
    private const int FirstPress = 320;
    private const int StartPresses = 70;
    private const int MostRestarts = 8;
    private const int FramesPerStart = 40;

    /// <summary>
    /// A game at its limit: where its credits are stored and at how much, its bookings in the log (what, credits
    /// before, after), the log lines of the refusal and of a restored game, and the rounds it must play before it
    /// keeps its credits (a server game keeps them only beside a saved game; its rounds always end in the main game).
    /// </summary>
    public sealed record LimitRow(string Game, string CreditsKey, long Credits, Regex Booking, string Refusal, string Restored,
        int RoundsToSave = 0)
    {
        public override string ToString() => Game;
    }

    public static TheoryData<LimitRow> Rows() => new()
    {
        new LimitRow("Murnival", "savePoints", int.MaxValue - 100_000,
            new Regex(@"Murnival (round|win counted): [^\n]*?credits (\d+) -> (\d+)"),
            "Murnival refused the round before its stake", "Murnival restored"),
        new LimitRow("Tazmet", "Tazmet_SlotgameCredits", long.MaxValue - 50_000,
            new Regex(@"Tazmet (round|win counted|credits added): [^\n]*?credits (\d+) -> (\d+)"),
            "Tazmet refused the spin before its stake", "Tazmet restored"),
        // the stake of 10 could win past the accounts, the lowest stake of 5 not
        new LimitRow("Torvello", "Torvello_Credits", long.MaxValue - RoundWinBound.For(10) + 11,
            new Regex(@"Torvello (\w+): stake \d+, credits (\d+) -> (\d+)"),
            "Game server refused PLAY in Torvello: The round is refused before its stake", "Game restored",
            RoundsToSave: 1),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void ARoundThatCouldPassTheLimitIsRefusedBeforeItsStakeAndALowerStakePlaysOnAcrossARestart(LimitRow row)
    {
        var data = new AppDataFolder();
        (int code, string output) = AppProcess.RunOn(data.Home, null, Played(row, refusal: false, row.RoundsToSave));
        Assert.True(code == 0 && File.Exists(data.SettingsFile), $"no save made (exit {code}):\n{output}");
        SetCredits(data, row.CreditsKey, row.Credits);

        (code, string atTheLimit) = AppProcess.RunOn(data.Home, null, Played(row, refusal: true));
        Assert.True(code == 0, atTheLimit);
        List<(string What, long Before, long After)> first = Bookings(row, atTheLimit);
        long stored = StoredCredits(data, row.CreditsKey);
        // the lowest stake may win seldom, or draw a long series of free games: the app is started again until a
        // win has been booked
        var restarts = new List<string>();
        List<(string What, long Before, long After)> all = [.. first];
        while (restarts.Count < MostRestarts && (restarts.Count == 0 || !all.Any(Won)))
        {
            (code, string restarted) = AppProcess.RunOn(data.Home, null, Played(row, refusal: false));
            Assert.True(code == 0, restarted);
            restarts.Add(restarted);
            all.AddRange(Bookings(row, restarted));
        }

        Assert.Contains(row.Refusal, atTheLimit, StringComparison.Ordinal);
        int signShown = atTheLimit.IndexOf("credit limit notice shown", StringComparison.Ordinal);
        Assert.True(signShown >= 0, $"no sign shown:\n{atTheLimit}");
        Assert.True(first.Count > 0 && row.Booking.Match(atTheLimit).Index > signShown, $"the lower stake did not play on after the refusal:\n{atTheLimit}");
        Assert.Equal(row.Credits, first[0].Before);
        Assert.Contains(row.Restored, restarts[0], StringComparison.Ordinal);
        Assert.Equal(first[^1].After, stored);
        Assert.True(all.Count > first.Count, $"the restarted app booked nothing:\n{restarts[0]}");
        Assert.Equal(stored, all[first.Count].Before);
        for (int i = 1; i < all.Count; i++)
        {
            Assert.True(all[i].Before == all[i - 1].After,
                $"booking {i} ({all[i].What}) starts at {all[i].Before}, the one before ended at {all[i - 1].After}");
        }
        Assert.True(all.Any(Won), $"no win booked in {all.Count} bookings of {restarts.Count + 1} runs");
        Assert.Equal(all[^1].After, StoredCredits(data, row.CreditsKey));
        foreach (string run in restarts.Prepend(atTheLimit))
        {
            Assert.DoesNotContain("ERROR", run, StringComparison.Ordinal);
            Assert.DoesNotContain("Exception", run, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// A game's free games at its limit: the scene that wins them with its first paid round, the credits that round
    /// is still let in at, the top, and the log lines of a free game played and of the series' end.
    /// </summary>
    public sealed record FreeGamesRow(string Game, string CreditsKey, string FreeGamesScene, long Credits, long Top,
        Regex Booking, string FreeGame, string SeriesEnd, string Restored, int FramesPerPress, int FramesToTheSeries)
    {
        public override string ToString() => Game;
    }

    public static TheoryData<FreeGamesRow> FreeGamesRows() => new()
    {
        new FreeGamesRow("Murnival", "savePoints", "MurnivalFreeGames", 2_147_469_600, int.MaxValue,
            new Regex(@"Murnival (round|win counted): [^\n]*?credits (\d+) -> (\d+)"), "Murnival free game ", "Murnival free games end",
            "Murnival restored", FramesPerPress: 100, FramesToTheSeries: 2600),
        new FreeGamesRow("Tazmet", "Tazmet_SlotgameCredits", "TazmetFreeGames", long.MaxValue - 20_000, long.MaxValue,
            new Regex(@"Tazmet (round|win counted|credits added): [^\n]*?credits (\d+) -> (\d+)"), ": free game ", "Tazmet free games over",
            "Tazmet restored", FramesPerPress: 60, FramesToTheSeries: 1300),
    };

    /// <summary>
    /// Free games won near the limit are played in that start; the app quits in the series, its credits are set
    /// just under the top, and the restarted app plays the series to its end, its wins booked up to the top.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreeGamesRows))]
    public void FreeGamesWonAtTheLimitArePlayedToTheirEndAcrossARestartTheirWinsBookedUpToTheTop(FreeGamesRow row)
    {
        var data = new AppDataFolder();
        (int code, string output) = AppProcess.RunOn(data.Home, null, "--headless", "--dev", "--scene", row.Game, "--frames", "400");
        Assert.True(code == 0 && File.Exists(data.SettingsFile), $"no save made (exit {code}):\n{output}");
        SetCredits(data, row.CreditsKey, row.Credits);

        (code, string won) = AppProcess.RunOn(data.Home, null, Pressed(row.FreeGamesScene, row, row.FramesToTheSeries));
        Assert.True(code == 0, won);
        Assert.True(Regex.Matches(won, Regex.Escape(row.FreeGame)).Count >= 2, $"the free games were not played:\n{won}");
        Assert.DoesNotContain("refused", won, StringComparison.Ordinal);
        Assert.DoesNotContain(row.SeriesEnd, won, StringComparison.Ordinal);
        SetCredits(data, row.CreditsKey, row.Top - 5);

        // the first restart opens the free-game scene again, whose first spin deals its trigger: a free game that wins
        // past the top; later ones open the game itself, so that a series of any length can end
        var restarts = new List<string>();
        while (restarts.Count < MostRestarts && !restarts.Any(run => run.Contains(row.SeriesEnd, StringComparison.Ordinal)))
        {
            string scene = restarts.Count == 0 ? row.FreeGamesScene : row.Game;
            (code, string restarted) = AppProcess.RunOn(data.Home, null, Pressed(scene, row, 6000));
            Assert.True(code == 0, restarted);
            restarts.Add(restarted);
        }

        string all = string.Concat(restarts);
        Assert.Contains(row.Restored, restarts[0], StringComparison.Ordinal);
        Match end = Regex.Match(restarts[^1], @"^\[(\d+)\] INFO: " + Regex.Escape(row.SeriesEnd), RegexOptions.Multiline);
        Assert.True(end.Success, $"the series never ended:\n{restarts[^1]}");
        // at the top the main game after the series refuses its rounds; none of the series is refused
        Assert.DoesNotContain("refused", string.Concat(restarts.SkipLast(1)), StringComparison.Ordinal);
        Assert.All(Regex.Matches(restarts[^1], @"^\[(\d+)\] WARNING: [^\n]*refused", RegexOptions.Multiline),
            refusal => Assert.True(Frame(refusal) > Frame(end), refusal.Value));
        Assert.Matches(@"WARNING: \w+: a win of \d+ was booked only up to " + row.Top + @", the largest amount the credits can hold: \d+ not booked", all);
        Assert.Contains("credit limit notice shown (win cut)", all, StringComparison.Ordinal);
        List<(decimal Before, decimal After)> bookings = [.. restarts.SelectMany(run => row.Booking.Matches(run))
            .Select(m => (decimal.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), decimal.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)))];
        Assert.Equal(row.Top - 5, bookings[0].Before);
        for (int i = 1; i < bookings.Count; i++)
            Assert.True(bookings[i].Before == bookings[i - 1].After, $"booking {i} starts at {bookings[i].Before}, the one before ended at {bookings[i - 1].After}");
        Assert.All(bookings, booking => Assert.InRange(booking.After, 0, row.Top));
        Assert.Contains(bookings, booking => booking.After == row.Top);
        Assert.Equal(bookings[^1].After, StoredCredits(data, row.CreditsKey));
        foreach (string run in restarts.Prepend(won))
        {
            Assert.DoesNotContain("ERROR", run, StringComparison.Ordinal);
            Assert.DoesNotContain("Exception", run, StringComparison.Ordinal);
        }
    }

    private static int Frame(Match line) => int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>The scene opened and Start pressed at a steady pace until the run ends.</summary>
    private static string[] Pressed(string scene, FreeGamesRow row, int frames)
    {
        IEnumerable<string> presses = Enumerable.Range(0, (frames - FirstPress) / row.FramesPerPress)
            .Select(press => FormattableString.Invariant($"{FirstPress + press * row.FramesPerPress}:key:Space"));
        return ["--headless", "--dev", "--scene", scene, "--frames", frames.ToString(CultureInfo.InvariantCulture),
            "--input", string.Join(' ', presses)];
    }

    private static bool Won((string What, long Before, long After) booking) => booking.After > booking.Before;

    /// <summary>
    /// The game opened and Start pressed until the run ends; at the limit the stake is raised to the highest first,
    /// Start refused there, and the stake brought to the lowest (the left stake button wraps from the highest).
    /// </summary>
    private static string[] Played(LimitRow row, bool refusal, int startPresses = StartPresses)
    {
        var steps = new List<string>();
        int frame = FirstPress;
        if (refusal)
        {
            steps.AddRange([$"{frame}:key:RightArrow", $"{frame + 40}:key:Space", $"{frame + 120}:key:LeftArrow"]);
            frame += 180;
        }
        for (int press = 0; press < startPresses; press++)
            steps.Add(FormattableString.Invariant($"{frame + press * FramesPerStart}:key:Space"));
        int frames = frame + startPresses * FramesPerStart + 600;
        string[] run = ["--headless", "--dev", "--scene", row.Game, "--frames", frames.ToString(CultureInfo.InvariantCulture)];
        return steps.Count == 0 ? run : [.. run, "--input", string.Join(' ', steps)];
    }

    private static List<(string What, long Before, long After)> Bookings(LimitRow row, string output) =>
        [.. row.Booking.Matches(output).Select(m => (m.Groups[1].Value, Parse(m.Groups[2].Value), Parse(m.Groups[3].Value)))];

    /// <summary>The credits written as the store writes them: an integer where they fit one, decimal text where not.</summary>
    private static void SetCredits(AppDataFolder data, string key, long credits)
    {
        JsonNode settings = JsonNode.Parse(File.ReadAllText(data.SettingsFile))!;
        settings["values"]![key] = credits is >= int.MinValue and <= int.MaxValue
            ? new JsonObject { ["int"] = credits }
            : new JsonObject { ["string"] = credits.ToString(CultureInfo.InvariantCulture) };
        File.WriteAllText(data.SettingsFile, settings.ToJsonString());
    }

    private static long StoredCredits(AppDataFolder data, string key)
    {
        (string kind, JsonNode? value) = data.Values()[key];
        return kind == "int" ? value!.GetValue<long>() : Parse(value!.GetValue<string>());
    }

    private static long Parse(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}

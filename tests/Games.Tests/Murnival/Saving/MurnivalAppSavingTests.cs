/*
 * Starts the built program in a separate process on a fresh data folder, feeds it scripted input
 * and compares the credits in its log with those in settings.json. The log is the reference:
 * Bookings turns its lines into before and after pairs, and LastCredits reduces them to the two
 * values a save may hold. Tests that run the program again on the same folder also check that the
 * next run starts from what was stored. A change to the wording of a logged line or to a settings
 * key therefore breaks these tests even if the credits are right.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// The real binary on its data folder: a win offered at the quit or at leaving for the lobby is collected; kill -9
/// at random moments (half of them while a save is being written) always leaves a readable settings file with the
/// credits of the last booking logged or those its round started with (the save before); 2,000 presses with a restart half-way account for every credit in the log.
/// </summary>
[Collection(nameof(MurnivalAppSavingTests))]
public class MurnivalAppSavingTests
{
    /// <summary>
    /// Screen position of the Start button, joined to a time and an action to make one input entry
    /// such as 300:tap:1740,989.
    /// </summary>
    private const string StartTap = "1740,989";

    /// <summary>A stake, a win counted, a refill or a reset: every line that moves Murnival's credits.</summary>
    private static readonly Regex Booking = new(@"Murnival (round: stake \d+|win counted: \d+|credits refilled|credits reset[^:]*), credits (\d+) -> (\d+)|Murnival (credits refilled|credits reset[^:]*): (\d+) -> (\d+)");

    /// <summary>
    /// The win must be added once, before the program ends, whichever way the player leaves. The
    /// second run then proves that the sum was saved and not just logged.
    /// </summary>
    [Theory]
    [InlineData(MurnivalWinShownScenes.Quit)]
    [InlineData(MurnivalWinShownScenes.Lobby)]
    public void AWinOfferedAtLeavingIsCollectedAndTheStakeNotReturned(string scene)
    {
        string home = AppProcess.NewDataHome();
        (int code, string played) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", scene, "--frames", "20000");
        Assert.True(code == 0, played);
        // The scene logs the win and the credits before it is collected; the later expectations
        // are computed from these two numbers, so the test does not depend on which win comes up.
        Match shown = Regex.Match(played, Regex.Escape(WinShownScenes.ShownMark) + @" (\d+) in Murnival, credits (\d+)");
        Assert.True(shown.Success, played);
        int win = int.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture);
        int credits = int.Parse(shown.Groups[2].Value, CultureInfo.InvariantCulture);
        Assert.Contains($"Murnival win counted: {win}, credits {credits} -> {credits + win}", played);
        if (scene == MurnivalWinShownScenes.Lobby)
        {
            Assert.Contains(WinShownScenes.QuitMark + "KIOSK", played);
        }
        // The stored value must be the credits plus the win; a returned stake would make it too
        // high.
        Assert.Equal(credits + win, StoredPoints(home));

        (code, string reopened) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", "Murnival", "--frames", "400", "--input", "300:tap:" + StartTap);
        Assert.True(code == 0, reopened);
        // With 10,040 stored, for example, the first round of the new run must log 10040 -> 10030.
        Assert.Contains($"Murnival round: stake 10, credits {credits + win} -> {credits + win - 10}", reopened);
    }

    /// <summary>The state reached (the line logged before the key), the input up to it and the back key after.</summary>
    public static TheoryData<string, string, string, string> BackKeyStates() => new()
    {
        { "idle", MurnivalTestScenes.Gamble, "200:tap:1740,989 520:tap:1740,989 800:key:Escape", "waits for Start" },
        { "spinning", MurnivalTestScenes.Gamble, "200:tap:1740,989 230:key:Escape", "round: stake" },
        { "win shown", MurnivalTestScenes.Gamble, "200:tap:1740,989 290:key:Escape", "slide 1: pattern" },
        { "choice", MurnivalTestScenes.Gamble, "200:tap:1740,989 515:key:Escape", "choice offered" },
        { "ladder", MurnivalTestScenes.Gamble, "200:tap:1740,989 520:tap:1125,989 800:key:Escape", "ladder waits for a press" },
        { "black/red", MurnivalTestScenes.Gamble, "200:tap:1740,989 520:tap:1320,989 900:key:Escape", "black/red waits for a press" },
        { "free games", MurnivalTestScenes.Main, "300:tap:1740,989 330:key:Escape", "free game 1 of 10" },
    };

    /// <summary>
    /// In each state the log must show that the state was reached before the key took effect, since
    /// a shift in timing could otherwise let the case pass in another state. What must be stored
    /// then depends on whether a gamble was open.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackKeyStates))]
    public void TheBackKeyLeavesFromEveryStateAndKeepsWhatTheTableSays(string state, string scene, string input, string reached)
    {
        string home = AppProcess.NewDataHome();
        // A new folder starts with 10,000 credits, the value to assume when no booking has been
        // logged.
        int first = 10_000;
        if (state == "free games")
        {
            // the series is won in a run before and resumed, its first free game spinning at the key
            (int won, string series) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", MurnivalTestScenes.FreeGames, "--frames", "1400", "--input", "200:tap:1740,989");
            Assert.True(won == 0 && series.Contains("Murnival banner start", StringComparison.Ordinal), series);
            // The second run resumes the series, so its log has to be read from the credits the
            // first run left.
            first = StoredPoints(home);
        }
        (int code, string output) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", scene, "--frames", "1500", "--input", input);
        Assert.True(code == 0, output);
        int left = output.IndexOf("Murnival left by the back key", StringComparison.Ordinal);
        // IndexOf gives -1 when the line is missing, which fails here with the whole output as the
        // message.
        Assert.True(left > 0, $"{state}: the back key did not leave:\n{output}");
        // The search runs backwards from the line about leaving, so a match after the key does not
        // count.
        Assert.True(output.LastIndexOf(reached, left, StringComparison.Ordinal) >= 0, $"{state}: \"{reached}\" not logged before the back key:\n{output}");
        // Null is allowed at this point because leaving in a gamble may come before any credits
        // have been stored.
        int? stored = StoredPointsOrNone(home);
        (int last, int lastRoundStart) = LastCredits(output, first);
        // An open gamble is not settled: the file must still hold the credits from before the
        // round's stake, or nothing, which equals the initial 10,000.
        if (state is "ladder" or "black/red")
        {
            Assert.Contains("left during a gamble", output);
            Assert.Equal(lastRoundStart, stored ?? 10_000);
            return;
        }
        // Outside a gamble a missing value fails too, because null does not equal the last
        // booking.
        Assert.Equal(last, stored);
        if (state == "free games")
        {
            // Settings are stored under values, each wrapped in an object keyed by its type, hence
            // the extra string and int steps. The free game spinning at the key already counts as
            // played.
            JsonNode values = JsonNode.Parse(File.ReadAllText(Path.Combine(home, AppProcess.DataFolderName, "settings.json")))!["values"]!;
            Assert.Equal(("freegame", 1), (values["saveGameMode"]!["string"]!.GetValue<string>(), values["saveFreegamesPlayed"]!["int"]!.GetValue<int>()));
        }
    }

    /// <summary>
    /// Runs 40 kills, ten in a row on each of four folders. Runs on one folder must stay sequential
    /// because each starts from what the kill before it left.
    /// </summary>
    [Fact]
    public void KilledAtRandomMomentsTheFileIsReadableAndHoldsTheLastRoundOrTheSaveBefore()
    {
        const int Folders = 4, RunsEach = 10;
        string?[] failures = new string?[Folders];
        int[] insideSave = new int[Folders];
        // Each folder writes only to its own array slots, so the parallel runs need no lock.
        Parallel.For(0, Folders, folder => failures[folder] = KillRuns(folder, RunsEach, out insideSave[folder]));
        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
        // Without this check the test could pass although no kill ever hit a save.
        Assert.True(insideSave.Sum() > 0, "no kill came while a save was being written");
    }

    /// <summary>
    /// Each life sends 1,000 presses, the last at 20280, within its 20400 frames. The bookings of
    /// both lives go into one list, so the step across the restart is checked like any other.
    /// </summary>
    [Fact]
    public void TwoThousandPressesWithARestartHalfWayAccountForEveryCredit()
    {
        string home = AppProcess.NewDataHome();
        var bookings = new List<(int Before, int After)>();
        for (int life = 0; life < 2; life++)
        {
            (int code, string output) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", "Murnival", "--frames", "20400", "--input", Presses(1000));
            Assert.True(code == 0, output);
            bookings.AddRange(Bookings(output));
            // Checked after each life, so a save lost at the first exit is not hidden by the
            // second run.
            Assert.Equal(bookings[^1].After, StoredPoints(home));
        }

        Assert.Equal(10_000, bookings[0].Before);
        for (int i = 1; i < bookings.Count; i++)
        {
            // Credits that changed without a logged booking show up as a gap between two
            // neighbours.
            Assert.True(bookings[i].Before == bookings[i - 1].After, $"booking {i} starts at {bookings[i].Before}, the one before ended at {bookings[i - 1].After}");
        }
        // Bookings are sorted by direction, not by wording: a drop counts as a stake and a rise as
        // a win, so refills and resets are included in the sums.
        long stakes = bookings.Where(b => b.After < b.Before).Sum(b => (long)b.Before - b.After);
        long wins = bookings.Where(b => b.After > b.Before).Sum(b => (long)b.After - b.Before);
        Assert.Equal(10_000 - stakes + wins, StoredPoints(home));
        // Requires at least 50 stakes, so that presses which started no rounds cannot make the
        // sums agree trivially.
        Assert.True(bookings.Count(b => b.After < b.Before) >= 50, $"{bookings.Count(b => b.After < b.Before)} stakes in {bookings.Count} bookings");
    }

    /// <summary>Runs killed one after another on one folder; null when every kill left what it should.</summary>
    private static string? KillRuns(int folder, int runs, out int insideSave)
    {
        insideSave = 0;
        string home = AppProcess.NewDataHome();
        string file = Path.Combine(home, AppProcess.DataFolderName, "settings.json");
        // A seed per folder gives each folder its own repeatable series of delays, though the
        // moment a kill hits still varies with the machine.
        var random = new Random(62 + folder);
        // Null until the first run is over, as there is nothing yet to compare its first booking
        // with.
        int? stored = null;
        for (int run = 0; run < runs; run++)
        {
            int killAfterMs = random.Next(1_500, 6_000);
            (_, string output) = AppProcess.RunOn(home, (process, soFar) =>
            {
                var clock = Stopwatch.StartNew();
                // The delay counts from the moment the reels are laid out, so slow loading does
                // not use it up. The timeout ends the wait if that line never comes.
                while (!soFar().Contains("Murnival reels laid out", StringComparison.Ordinal) && clock.Elapsed < AppProcess.Timeout)
                {
                    Thread.Sleep(20);
                }
                Thread.Sleep(killAfterMs);
                // every other run waits for a save under way (its temporary file written, not yet renamed)
                var waiting = Stopwatch.StartNew();
                // Odd runs wait up to ten seconds for the temporary file. The loop spins instead
                // of sleeping because the file may exist only briefly.
                while (run % 2 == 1 && !File.Exists(file + ".tmp") && waiting.Elapsed < TimeSpan.FromSeconds(10))
                {
                    Thread.SpinWait(100);
                }
                process.Kill();
            }, "--headless", "--dev", "--scene", "Murnival", "--frames", "1000000", "--input", Presses(5000));
            List<(int Before, int After)> bookings = Bookings(output).ToList();
            // The first booking must start from the credits the previous kill left; one that ends
            // at 10,000 is let through.
            if (bookings.Count > 0 && stored is { } before && bookings[0].Before != before && bookings[0].After != 10_000)
            {
                return $"folder {folder} run {run}: the first booking starts at {bookings[0].Before}, {before} were stored";
            }
            // A temporary file still present after the kill means the write was not completed by
            // its rename.
            if (File.Exists(file + ".tmp"))
            {
                insideSave++;
            }
            int now;
            // Broken JSON, a missing node and a failed read are reported as a failure of this run
            // with its folder and number, instead of an exception from the parallel loop.
            try
            {
                // no save yet (killed in the first round): the game starts with its 10,000
                now = StoredPointsOrNone(home) ?? 10_000;
            }
            catch (Exception error) when (error is System.Text.Json.JsonException or NullReferenceException or IOException)
            {
                return $"folder {folder} run {run}: the settings file is unreadable after the kill: {error.Message}";
            }
            (int last, int lastRoundStart) = LastCredits(output, stored ?? 10_000);
            // Two values are right. After a stake of 10 from 10,000, the file may hold 9,990 if
            // the booking was saved, or 10,000 if the kill came first.
            if (now != last && now != lastRoundStart)
            {
                return $"folder {folder} run {run} (killed {killAfterMs} ms in): {now} credits stored, the last booking ended at {last}, "
                    + $"the last round started at {lastRoundStart}";
            }
            // The file, not the log, sets the baseline for the next run, because the last booking
            // may not have been saved.
            stored = now;
        }
        return null;
    }

    /// <summary>The credits after the last booking logged, and those the last round (a stake or a free game) started with.</summary>
    private static (int Last, int LastRoundStart) LastCredits(string output, int first)
    {
        // With no matching line in the log, both results are the credits the run started with.
        int credits = first, roundStart = first;
        // Matches come in log order, and the added alternative lets free games, which take no
        // stake, mark the start of a round too.
        foreach (Match line in Regex.Matches(output, Booking + "|Murnival free game \\d+ of \\d+"))
        {
            if (line.Value.Contains("free game", StringComparison.Ordinal))
            {
                roundStart = credits;
                continue;
            }
            (int before, int after) = Bookings(line.Value).Single();
            // A stake of 10 from 10,000 and a win of 40 give (10030, 10000), since only the stake
            // moves the round's start. A free game logged next makes it (10030, 10030).
            if (line.Value.Contains("round: stake", StringComparison.Ordinal))
            {
                roundStart = before;
            }
            credits = after;
        }
        return (credits, roundStart);
    }

    /// <summary>
    /// Presses are 20 apart from 300 on: a count of 3 gives taps at 300, 320 and 340, separated by
    /// spaces.
    /// </summary>
    private static string Presses(int count) =>
        string.Join(' ', Enumerable.Range(0, count).Select(i => FormattableString.Invariant($"{300 + 20 * i}:tap:{StartTap}")));

    /// <summary>
    /// The pattern has two wordings with their own groups: credits are in 2 and 3 for the form with
    /// a comma, in 5 and 6 for the form with a colon. A group added to the pattern shifts these
    /// numbers.
    /// </summary>
    private static IEnumerable<(int Before, int After)> Bookings(string output) =>
        Booking.Matches(output).Select(m => m.Groups[2].Success
            ? (Parse(m.Groups[2].Value), Parse(m.Groups[3].Value))
            : (Parse(m.Groups[5].Value), Parse(m.Groups[6].Value)));

    private static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null means no file or no savePoints entry. A file without values throws instead, which
    /// KillRuns reports as unreadable.
    /// </summary>
    private static int? StoredPointsOrNone(string home)
    {
        string file = Path.Combine(home, AppProcess.DataFolderName, "settings.json");
        return File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!["values"]!["savePoints"]?["int"]?.GetValue<int>() : null;
    }

    /// <summary>
    /// For places where a save must have happened: a missing file or entry throws and fails the
    /// test.
    /// </summary>
    private static int StoredPoints(string home) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(home, AppProcess.DataFolderName, "settings.json")))!["values"]!["savePoints"]!["int"]!.GetValue<int>();
}

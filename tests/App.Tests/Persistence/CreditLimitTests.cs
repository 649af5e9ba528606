using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.Games.Tests;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Credits at the edges of the seven-digit displays and of the number types, in the real app. Every game, Tazmet and
/// Murnival on their own models too, is played from just under ten million credits to a win past seven digits and
/// started again: it comes back with the credits it booked. A stored amount play cannot produce (below zero, past
/// the 64-bit accounts or Murnival's 32-bit meter, an uncollected win whose collect would pass them) starts that game
/// anew with a warning; every other amount is restored and plays on, its rounds refused before their stake only where
/// their win could pass the accounts. The cases run side by side, each on a data folder of its own.
/// </summary>
public sealed class CreditLimitTests
{
    private const string CreditsKey = "Torvello_Credits";

    /// <summary>The largest amount a panel display shows at full size.</summary>
    private const long LargestShownAtFullSize = WinShownScenes.SevenDigits;

    private const string UnusableCredits = "the stored credits are no usable amount; a new game starts with 10000 credits";

    private const int Frames = 60_000;

    /// <summary>
    /// The frames of one run that plays past seven digits: short enough to end within the app's time-out on a machine
    /// loaded past 200 (Murnival, its credits drifting down, played 47,000 frames in 600 s there).
    /// </summary>
    private const int PastFrames = 20_000;

    /// <summary>
    /// Runs a game gets to pass seven digits from one start: its draws are random, and may lose for a whole run (a game
    /// with no test window paying over its stake, as Vantorel, once lost three in a row, its credits drifting down).
    /// Three short runs stand for each long one of before.
    /// </summary>
    private const int Tries = 18;

    /// <summary>
    /// A game in the table: its stored-credits key, and the app's arguments of a run that plays it and quits with a
    /// saved game, of a run that plays it until a win would take its credits past seven digits and then quits (the
    /// quit collects the win), and of a run that only opens it; the log lines of a restored game and of one started
    /// anew for its stored credits, and the stored credits play cannot produce (below zero, past the game's limit).
    /// </summary>
    public sealed record CeilingRow(string Game, string CreditsKey, string[] MakeASave, string[] PlayPastSevenDigits, string[] Open,
        string Restored = "Game restored", string StartedAnew = UnusableCredits)
    {
        public string[] Unusable { get; init; } = ["-1", "9223372036854775808"];

        public override string ToString() => Game;
    }

    /// <summary>Every framework game, and the two games on models of their own under their own keys and log lines.</summary>
    public static IEnumerable<CeilingRow> Rows() =>
        OpenWinAtLeaveTests.FrameworkGames().Select(game => Row(game, game + "_Credits"))
            .Append(Row("Tazmet", "Tazmet_SlotgameCredits") with
            {
                Restored = "Tazmet restored",
                StartedAnew = "Tazmet: the stored credits are no usable amount",
            })
            .Append(Row("Murnival", "savePoints", openFrames: 400) with
            {
                Restored = "Murnival restored",
                StartedAnew = "a new game starts with 10000 credits, the stored ones being no amount the game can hold",
                Unusable = ["-1", "2147483648"],
            });

    private static CeilingRow Row(string game, string creditsKey, int openFrames = 120) => new(game, creditsKey,
        ["--headless", "--dev", "--scene", game + WinShownScenes.QuitSuffix, "--frames", Frames.ToString(CultureInfo.InvariantCulture)],
        ["--headless", "--dev", "--scene", game + WinShownScenes.PastSevenDigitsSuffix, "--frames", PastFrames.ToString(CultureInfo.InvariantCulture)],
        ["--headless", "--dev", "--scene", game, "--frames", openFrames.ToString(CultureInfo.InvariantCulture)]);

    public static readonly long[] NearTheDisplaysEnd = [9_999_990, LargestShownAtFullSize];

    [Fact]
    public void EveryGamePlayedPastSevenDigitsComesBackWithTheCreditsItBookedAndAnAmountPlayCannotProduceStartsItAnew()
    {
        List<CeilingRow> rows = Rows().ToList();
        Assert.True(rows.Count >= 20, "twenty games at least: " + string.Join(", ", rows));

        string?[] failures = new string?[rows.Count];
        Parallel.For(0, rows.Count, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => failures[i] = CheckRow(rows[i]));

        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
    }

    /// <summary>One game: a save made, then each start amount played past the ceiling and reopened, then each amount play cannot produce.</summary>
    private static string? CheckRow(CeilingRow row)
    {
        var saved = new AppDataFolder();
        (int code, string output) = AppProcess.RunOn(saved.Home, null, row.MakeASave);
        if (code != 0 || !File.Exists(saved.SettingsFile))
            return $"{row}: no save made (exit {code}):\n{Tail(output)}";
        var failures = new List<string>();
        foreach (long start in NearTheDisplaysEnd)
        {
            if (PlayPastTheCeiling(row, saved, start) is { } failure)
                failures.Add(failure);
        }
        foreach (string unusable in row.Unusable)
        {
            AppDataFolder damaged = saved.Copy();
            SetCredits(damaged, row.CreditsKey, unusable);
            (code, output) = AppProcess.RunOn(damaged.Home, null, row.Open);
            if (code != 0 || !output.Contains(row.StartedAnew, StringComparison.Ordinal))
                failures.Add($"{row} at {unusable} credits: exit {code}, not started anew with the warning:\n{Tail(output)}");
        }
        return failures.Count == 0 ? null : string.Join("\n", failures);
    }

    /// <summary>
    /// A copy of the saved folder set to <paramref name="start"/> credits, played until a win passes seven digits; a
    /// run whose draws keep the credits below that plays again from the same start, up to <see cref="Tries"/> runs.
    /// </summary>
    private static string? PlayPastTheCeiling(CeilingRow row, AppDataFolder saved, long start)
    {
        AppDataFolder data;
        int code;
        string played;
        long? booked;
        int tries = 0;
        do
        {
            data = saved.Copy();
            SetCredits(data, row.CreditsKey, start.ToString(CultureInfo.InvariantCulture));
            (code, played) = AppProcess.RunOn(data.Home, null, row.PlayPastSevenDigits);
            booked = StoredCredits(data, row.CreditsKey);
        }
        while (code == 0 && booked is <= LargestShownAtFullSize && !played.Contains(row.StartedAnew, StringComparison.Ordinal) && ++tries < Tries);
        if (code != 0 || played.Contains(row.StartedAnew, StringComparison.Ordinal) || booked is not > LargestShownAtFullSize)
            return $"{row} from {start}: exit {code}, {booked?.ToString(CultureInfo.InvariantCulture) ?? "no"} credits stored, not past {LargestShownAtFullSize}:\n{Tail(played)}";

        (code, string reopened) = AppProcess.RunOn(data.Home, null, row.Open);
        long? after = StoredCredits(data, row.CreditsKey);
        if (code != 0 || !reopened.Contains(row.Restored, StringComparison.Ordinal) || reopened.Contains(row.StartedAnew, StringComparison.Ordinal))
            return $"{row} from {start}: {booked} credits booked, then not restored (exit {code}):\n{Tail(reopened)}";
        return after == booked ? null : $"{row} from {start}: {booked} credits booked, {after} after the restart";
    }

    [Fact]
    public void StoredCreditsBelowZeroOrPastTheAccountsStartTheGameAnewAndAnyOtherAmountPlaysOn()
    {
        string saved = SavedSettings();
        (string Stored, long? PlaysOnWith)[] cases =
        [
            ("-1", null), ("-5000000000", null), ("9223372036854775808", null), ("99999999999999999999999", null),
            ("0", 0), ("10000000", 10_000_000), ("2147483647", int.MaxValue), ("9007199254740992", 1L << 53),
            ("9223372036854775807", long.MaxValue),
        ];

        string?[] failures = RunSideBySide(cases.Length, i =>
        {
            (string stored, long? playsOn) = cases[i];
            string output = StartOn(WithCredits(saved, stored), out AppDataFolder data);
            if (playsOn is not { } credits)
                return output.Contains(UnusableCredits, StringComparison.Ordinal) && output.Contains(AppDataFolder.Spin(5, 10_000), StringComparison.Ordinal)
                    ? NoNegativeAmount(output, data) : $"credits {stored}: no new game with its warning:\n{Tail(output)}";
            // at the accounts' top no round may be played: any win would pass them
            bool refused = RoundWinBound.CouldPassTheAccounts(credits, 0, 10);
            return !output.Contains(UnusableCredits, StringComparison.Ordinal) && output.Contains("Game restored", StringComparison.Ordinal)
                && (credits < 10 || refused || output.Contains(AppDataFolder.Spin(10, credits), StringComparison.Ordinal))
                && refused == output.Contains("Game server refused PLAY in Torvello: The round is refused before its stake", StringComparison.Ordinal)
                ? NoNegativeAmount(output, data) : $"credits {stored}: did not play on:\n{Tail(output)}";
        });

        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
    }

    [Fact]
    public void AnUncollectedWinWhoseCollectWouldPassTheAccountsStartsTheGameAnewKeepingTheCreditsAndALargeOnePlaysOn()
    {
        string saved = SavedSettings();
        long credits = long.Parse(Regex.Match(saved, $"\"{CreditsKey}\":{{\"int\":(\\d+)}}").Groups[1].Value, CultureInfo.InvariantCulture);
        (long Win, bool Anew)[] cases =
            [(long.MaxValue, true), (long.MaxValue - credits + 1, true), (long.MaxValue - credits, false), (10_000_000, false)];

        string?[] failures = RunSideBySide(cases.Length, i =>
        {
            (long win, bool anew) = cases[i];
            string output = StartOn(WithUncollectedWin(saved, win), out AppDataFolder data);
            string warning = $"the saved game's uncollected win {win} is no usable amount beside {credits} credits; a new game starts, keeping the credits";
            if (anew)
                return output.Contains(warning, StringComparison.Ordinal) && output.Contains("New game", StringComparison.Ordinal)
                    && output.Contains(AppDataFolder.Spin(5, credits), StringComparison.Ordinal)
                    ? NoNegativeAmount(output, data) : $"uncollected win {win}: no new game keeping {credits} credits:\n{Tail(output)}";
            return !output.Contains("no usable amount", StringComparison.Ordinal) && output.Contains("Game restored", StringComparison.Ordinal)
                ? NoNegativeAmount(output, data) : $"uncollected win {win}: not restored:\n{Tail(output)}";
        });

        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
    }

    // One spin at stake 10 played and saved: the settings file the cases change.
    private static string SavedSettings()
    {
        var data = new AppDataFolder();
        (int code, string output) = data.PlayTorvello(spins: 1);
        Assert.True(code == 0, output);
        return File.ReadAllText(data.SettingsFile);
    }

    private static void SetCredits(AppDataFolder data, string key, string credits)
    {
        string settings = File.ReadAllText(data.SettingsFile);
        string changed = Regex.Replace(settings, $"\"{Regex.Escape(key)}\":{{\"(int|string)\":\"?-?\\d+\"?}}", StoredAs(key, credits));
        Assert.NotEqual(settings, changed);
        File.WriteAllText(data.SettingsFile, changed);
    }

    private static long? StoredCredits(AppDataFolder data, string key)
    {
        if (!data.Values().TryGetValue(key, out var credits))
            return null;
        return credits.Kind == "int" ? credits.Value!.GetValue<long>() : long.Parse(credits.Value!.GetValue<string>(), CultureInfo.InvariantCulture);
    }

    private static string WithCredits(string settings, string credits) =>
        Regex.Replace(settings, $"\"{CreditsKey}\":{{\"int\":\\d+}}", StoredAs(CreditsKey, credits));

    /// <summary>The credits as the store writes them: an integer where they fit one, decimal text where they do not.</summary>
    private static string StoredAs(string key, string credits) =>
        long.TryParse(credits, out long number) && number is >= int.MinValue and <= int.MaxValue
            ? $"\"{key}\":{{\"int\":{credits}}}" : $"\"{key}\":{{\"string\":\"{credits}\"}}";

    private static string WithUncollectedWin(string settings, long win)
    {
        string changed = Regex.Replace(settings, @"\\""uncommittedWinSum\\"":\d+", $"\\\"uncommittedWinSum\\\":{win}");
        Assert.NotEqual(settings, changed);
        return changed;
    }

    /// <summary>A fresh data folder holding the settings, and the output of one more spin in it.</summary>
    private static string StartOn(string settings, out AppDataFolder data)
    {
        data = new AppDataFolder();
        Directory.CreateDirectory(data.Folder);
        File.WriteAllText(data.SettingsFile, settings);
        (int code, string output) = data.PlayTorvello(spins: 1, raiseStake: false);
        return code == 0 ? output : $"exit {code}\n{output}";
    }

    private static string? NoNegativeAmount(string output, AppDataFolder data)
    {
        Match negative = Regex.Match(output, @"credits -?\d+ -> -\d+|credits -\d+");
        if (negative.Success)
            return $"a credit amount below zero: {negative.Value}";
        long? stored = StoredCredits(data, CreditsKey);
        return stored < 0 ? $"{stored} credits stored" : null;
    }

    private static string?[] RunSideBySide(int count, Func<int, string?> check)
    {
        var failures = new string?[count];
        Parallel.For(0, count, i => failures[i] = check(i));
        return failures;
    }

    private static string Tail(string output) => string.Join('\n', output.Split('\n').Where(l => l.Trim().Length > 0).TakeLast(8));
}

using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Stored amounts at the edges of the number types and of the seven-digit credits display, in the real app: the
/// credits and the uncollected win of a saved Torvello game are set in its settings file, and the next start either
/// begins the game anew with a warning or plays on; no logged or stored amount is ever below zero. The cases run
/// side by side, each on a data folder of its own.
/// </summary>
public sealed class CreditLimitTests
{
    private const string CreditsKey = "Torvello_Credits";

    public static readonly long[] TooLarge =
        [int.MaxValue, 1L << 53, long.MaxValue, SavedGameStore.LargestAmount + 1];

    [Fact]
    public void StoredCreditsAboveTheLargestShownStartTheGameAnewAndTheLargestPlaysOn()
    {
        string saved = SavedSettings();
        var cases = TooLarge.Select(c => (Credits: c, Anew: true)).Append((Credits: SavedGameStore.LargestAmount, Anew: false)).ToList();

        string?[] failures = RunSideBySide(cases.Count, i =>
        {
            (long credits, bool anew) = cases[i];
            string output = StartOn(WithCredits(saved, credits), out AppDataFolder data);
            string warning = "the stored credits are no usable amount; a new game starts with 10000 credits";
            if (anew)
                return output.Contains(warning, StringComparison.Ordinal) && output.Contains(AppDataFolder.Spin(5, 10_000), StringComparison.Ordinal)
                    ? NoNegativeAmount(output, data) : $"credits {credits}: no new game with its warning:\n{Tail(output)}";
            return !output.Contains(warning, StringComparison.Ordinal) && output.Contains(AppDataFolder.Spin(10, credits), StringComparison.Ordinal)
                ? NoNegativeAmount(output, data) : $"credits {credits}: did not play on:\n{Tail(output)}";
        });

        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
    }

    [Fact]
    public void AnUncollectedWinAboveTheLargestShownStartsTheGameAnewKeepingTheCredits()
    {
        string saved = SavedSettings();
        long credits = long.Parse(Regex.Match(saved, $"\"{CreditsKey}\":{{\"int\":(\\d+)}}").Groups[1].Value, CultureInfo.InvariantCulture);

        string?[] failures = RunSideBySide(TooLarge.Length, i =>
        {
            string output = StartOn(WithUncollectedWin(saved, TooLarge[i]), out AppDataFolder data);
            string warning = $"the saved game's uncollected win {TooLarge[i]} is no usable amount; a new game starts, keeping the credits";
            return output.Contains(warning, StringComparison.Ordinal) && output.Contains("New game", StringComparison.Ordinal)
                && output.Contains(AppDataFolder.Spin(5, credits), StringComparison.Ordinal)
                ? NoNegativeAmount(output, data) : $"uncollected win {TooLarge[i]}: no new game keeping {credits} credits:\n{Tail(output)}";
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

    private static string WithCredits(string settings, long credits) =>
        Regex.Replace(settings, $"\"{CreditsKey}\":{{\"int\":\\d+}}",
            credits <= int.MaxValue ? $"\"{CreditsKey}\":{{\"int\":{credits}}}" : $"\"{CreditsKey}\":{{\"string\":\"{credits}\"}}");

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
        return data.Credits() < 0 ? $"{data.Credits()} credits stored" : null;
    }

    private static string?[] RunSideBySide(int count, Func<int, string?> check)
    {
        var failures = new string?[count];
        Parallel.For(0, count, i => failures[i] = check(i));
        return failures;
    }

    private static string Tail(string output) => string.Join('\n', output.Split('\n').Where(l => l.Trim().Length > 0).TakeLast(8));
}

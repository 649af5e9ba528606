using System.Globalization;
using System.Text.RegularExpressions;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Torvello in the real app for about 500 rounds, quit and started again after about every 50, on one data folder. Every request the server answered is in the development log with the credits before and after it:
/// across all runs each one starts where the one before ended, so no quit returns a stake or loses a win, and the
/// credits stored at the end are the first credits minus every stake plus every win.
/// </summary>
public sealed class QuitEveryFiftyRoundsTests
{
    private const int Runs = 10;

    // AppDataFolder presses Start twice per spin asked and four times more; a press after a win collects it, so
    // 68 presses play about 50 rounds.
    private const int SpinsAskedPerRun = 32;

    [Fact]
    public void CreditsAfterAreCreditsBeforeMinusStakesPlusWinsExactly()
    {
        var data = new AppDataFolder();
        var steps = new List<(string Action, long Before, long After, int Run)>();
        for (int run = 0; run < Runs; run++)
        {
            (int code, string output) = data.PlayTorvello(spins: SpinsAskedPerRun, raiseStake: run == 0);
            Assert.True(code == 0, output);
            foreach (Match m in Regex.Matches(output, @"Torvello (\w+): stake \d+, credits (-?\d+) -> (-?\d+)"))
                steps.Add((m.Groups[1].Value, Parse(m.Groups[2].Value), Parse(m.Groups[3].Value), run));
            Assert.Equal(steps[^1].After, data.Credits());
        }

        Assert.Equal(10_000, steps[0].Before);
        for (int i = 1; i < steps.Count; i++)
            Assert.True(steps[i].Before == steps[i - 1].After,
                $"request {i} ({steps[i].Action}, run {steps[i].Run}) starts at {steps[i].Before}, the one before ended at {steps[i - 1].After}");
        long stakes = steps.Where(s => s.After < s.Before).Sum(s => s.Before - s.After);
        long wins = steps.Where(s => s.After > s.Before).Sum(s => s.After - s.Before);
        Assert.Equal(10_000 - stakes + wins, data.Credits());
        Assert.True(steps.Count(s => s.Action == "PLAY") >= 400, $"{steps.Count(s => s.Action == "PLAY")} spins played");
    }

    private static long Parse(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}

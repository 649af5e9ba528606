using System.Text.RegularExpressions;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>
/// A payout run's report for a fixed seed and thread count is what it was before the game server was made fast:
/// every figure but the progress and timing lines, through the real binary.
/// </summary>
public class PayoutReportTests
{
    [Theory]
    [InlineData("Torvello", 1)]
    [InlineData("Torvello", 8)]
    [InlineData("TestGame", 1)]
    [InlineData("TestGame", 8)]
    public void ASeededRunPrintsTheReportItAlwaysPrinted(string game, int threads)
    {
        (int exitCode, string output) = AppProcess.Run(
            "payout", game, "--games", "3000", "--threads", threads.ToString(), "--seed", "12345");

        string expected = File.ReadAllText(
            Path.Combine(AppContext.BaseDirectory, "PayoutReports", $"{game}-3000-games-seed-12345-{threads}-threads.txt"));
        Assert.Equal(0, exitCode);
        Assert.Equal(expected, ReportOf(game, output));
    }

    /// <summary>The output without the progress lines ("Torvello: 42%") and the closing line that gives the time.</summary>
    private static string ReportOf(string game, string output)
    {
        var progress = new Regex("^" + Regex.Escape(game) + @": \d+%$");
        var timing = new Regex(@" games on \d+ threads in ");
        IEnumerable<string> lines = output.Replace("\r\n", "\n").Split('\n')
            .Where(line => !progress.IsMatch(line) && !timing.IsMatch(line));
        return string.Join("\n", lines).TrimEnd('\n') + "\n";
    }
}

using System.Text.RegularExpressions;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>
/// A payout run's report for a fixed seed and thread count is the one stored for it (played on the threads' seeds
/// derived from the run's seed): every line but the timing line, through the real binary.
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
        Assert.Equal(expected, ReportOf(output));
    }

    /// <summary>
    /// Progress is for a terminal: the report a pipe receives holds none, so two runs of one seed print the same
    /// bytes apart from the closing line that gives the time, also for the games whose set-up prints a line per thread.
    /// </summary>
    [Theory]
    [InlineData("Pexilon")]
    [InlineData("Quasmir")]
    public void TwoSeededRunsPrintTheSameBytesApartFromTheirTimingLine(string game)
    {
        string[] args = ["payout", game, "--games", "20000", "--threads", "3", "--seed", "11"];
        (int firstExit, string first) = AppProcess.Run(args);
        (int secondExit, string second) = AppProcess.Run(args);

        Assert.Equal((0, 0), (firstExit, secondExit));
        Assert.DoesNotMatch(new Regex("^" + Regex.Escape(game) + @": \d+%", RegexOptions.Multiline), first);
        Assert.Contains("Measured RTP: ", first);
        Assert.Equal(ReportOf(first), ReportOf(second));
    }

    /// <summary>Yrma plays on the game server and counts its rules exactly too: the main game's lines, its plank feature and the free games apart.</summary>
    [Fact]
    public void TheExactCountOfYrmaGivesItsPartsAndAgreesWithItsRate()
    {
        (int exitCode, string output) = AppProcess.Run("payout", "Yrma", "--exact", "--threads", "2");

        Assert.Equal(0, exitCode);
        Assert.Contains("  main game lines: 34.6878%\n  plank feature: 27.6502%\n  free games: 36.0504%\n", output.Replace("\r\n", "\n"));
        Assert.Contains("RTP 98.3884% ", output);
        Assert.Contains("theoretical 98.3884%: agrees", output);
    }

    [Theory]
    [InlineData("demo has no exact count.", "payout", "demo", "--exact")]
    [InlineData("--exact counts every outcome once", "payout", "Yrma", "--exact", "--seed", "3")]
    [InlineData("--exact counts every outcome once", "payout", "Yrma", "--exact", "--permutation")]
    public void AnExactCountAGameHasNotOrWithARunsOptionsGivesTheUsage(string message, params string[] args)
    {
        (int exitCode, string output) = AppProcess.Run(args);

        Assert.Equal(2, exitCode);
        Assert.Contains(message, output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    /// <summary>The output without the closing line that gives the time.</summary>
    private static string ReportOf(string output)
    {
        var timing = new Regex(@" games on \d+ threads in ");
        IEnumerable<string> lines = output.Replace("\r\n", "\n").Split('\n').Where(line => !timing.IsMatch(line));
        return string.Join("\n", lines).TrimEnd('\n') + "\n";
    }
}

/*
 * Checks the text log of a payout run: its header, its progress lines, the closing marker and the
 * file it is saved to. The log is one shared instance whose text grows with each run, so a test
 * first calls init, then update once per round, and looks only at the part that belongs to the
 * last run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.GameServer.Tests.Payout;

[Collection(ConsoleCollection.Name)]
public class QuotaTestUtilTests
{
    /// <summary>The log keeps every run of the process; the lines of the last one.</summary>
    private static string[] lastRun(QuotaTestUtil log)
    {
        string[] lines = log.Text.Split("\r\n");
        // The BEGIN marker is the fourth line of a run, after title, date and a line with one
        // space, so the run starts three lines earlier. Needs a preceding init, without which
        // there is no marker to find.
        return lines[(Array.LastIndexOf(lines, ":: BEGIN TEST OUTPUT ::") - 3)..];
    }

    /// <summary>
    /// Skips the three header lines and the BEGIN marker.
    /// </summary>
    private static string[] linesAfterHeader(QuotaTestUtil log) => lastRun(log)[4..];

    /// <summary>
    /// The step is rounds / granularity in whole numbers, but at least 1: 1,000 / 100 gives 10 and
    /// 100 lines, 5 / 100 gives 1 and 5 lines, 250 / 100 gives 2 and 125 lines.
    /// </summary>
    [Theory]
    [InlineData(1_000, 100, 10, 100)]
    [InlineData(5, 100, 1, 5)]
    [InlineData(250, 100, 2, 125)]
    public void ProgressAtEveryStepAndTheFinishingLineAfterTheLastUpdate(int rounds, int granularity, int step,
        int lines)
    {
        var log = QuotaTestUtil.Instance;
        log.init(rounds, granularity, "Game", "header");
        for (int i = 1; i <= rounds; i++)
        {
            log.update(1, 2);
        }
        string[] written = linesAfterHeader(log).Where(l => l.StartsWith("# ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(lines, written.Length);
        Assert.StartsWith($"# 100.0% ({rounds} / {rounds}) FINISHED! ", written[^1]);
        Assert.Equal(":: END TEST OUTPUT ::", linesAfterHeader(log).Where(l => l.Length > 0).Last());
        Assert.DoesNotContain(written[..^1], l => l.Contains("FINISHED", StringComparison.Ordinal));
        Assert.StartsWith($"# ", written[0]);
        Assert.Contains($"({step} / {rounds})", written[0]);
    }

    [Theory]
    [InlineData(10, 1_000, "1.000")]
    [InlineData(125, 1_000, "12.50")]
    [InlineData(1, 3, "33.33")]
    public void ProgressLineShowsTheShareInFiveCharactersTimeAndQuote(int updates, int rounds, string share)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var log = QuotaTestUtil.Instance;
            // Granularity equals rounds, so each update writes a line. No case reaches its last
            // round, so the finishing lines do not appear.
            log.init(rounds, rounds, "Game", "header");
            for (int i = 0; i < updates; i++)
            {
                log.update(1, 4, "custom");
            }
            // Splitting leaves one more element after the custom text, which puts that text at
            // [^2] and its progress line at [^3].
            string line = linesAfterHeader(log)[^3];
            Assert.Matches(new Regex("^# " + Regex.Escape(share) + $@"% \({updates} / {rounds}\) \(0m \d+s \d+ms\) Quote = 0\.25 $"), line);
            Assert.Equal("custom", linesAfterHeader(log)[^2]);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void HeaderNamesGameAndDateAndQuoteWaitsForAStake()
    {
        var log = QuotaTestUtil.Instance;
        log.init(10, "Torte", "payout");
        // Before the first update there is no stake to divide by, and the quote is a fixed 0.0.
        Assert.Equal("0.0", log.Quote);
        string[] lines = lastRun(log);
        Assert.Equal("Torte payout ", lines[0]);
        Assert.Equal(" ", lines[2]);
        Assert.Matches(@"^Date = \d{1,2}-[A-Z][a-z]{2}-\d{2} \d{1,2}:\d{2}:\d{2} (AM|PM)$", lines[1]);
    }

    [Theory]
    [InlineData("userprofile")]
    [InlineData("HOME")]
    public void LogFileGoesToTheProfileFolderUnderANameEveryFileSystemTakes(string folderVariable)
    {
        string folder = Directory.CreateTempSubdirectory("quota-log").FullName;
        string? profileBefore = Environment.GetEnvironmentVariable("userprofile");
        string? homeBefore = Environment.GetEnvironmentVariable("HOME");
        try
        {
            // Cleared first so that the HOME case really falls back to HOME. In the other case
            // HOME keeps its value, and the file must still go to the userprofile folder.
            Environment.SetEnvironmentVariable("userprofile", null);
            Environment.SetEnvironmentVariable(folderVariable, folder);
            var log = QuotaTestUtil.Instance;
            log.init(2, "Game", "header");
            log.update(3, 5);

            string file = log.writeToDisk();

            Assert.Equal(Path.Combine(folder, "ZyqQuoteTestLogs"), Path.GetDirectoryName(file));
            // The time is written with hyphens, as Windows does not allow colons in file names.
            Assert.Matches(@"^Game_log_\d{1,2}-[A-Za-z]{3}-\d{2}_\d{1,2}-\d{2}-\d{2}_(AM|PM)\.txt$", Path.GetFileName(file));
            // The file holds the whole log, including earlier runs of the process, not just the
            // last one.
            Assert.Equal(log.Text, File.ReadAllText(file));
        }
        finally
        {
            Environment.SetEnvironmentVariable("userprofile", profileBefore);
            Environment.SetEnvironmentVariable("HOME", homeBefore);
            Directory.Delete(folder, true);
        }
    }
}

/*
 * Checks that Analytics appends one JSON line per call to a log file, leaves keys out of it, and
 * survives a log it cannot write. xUnit makes a new instance of the class for each test, so each
 * has its own temporary folder, deleted in Dispose, and its own clock.
 */
using Newtonsoft.Json.Linq;

namespace SlotKiosk.Engine.Tests.Services.Platform;

public sealed class AnalyticsTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-analytics-").FullName;
    /// <summary>
    /// The lambda given to Analytics reads this field at each call, so changing it moves time
    /// forward without waiting.
    /// </summary>
    DateTime mNow = new(2026, 12, 27, 10, 0, 0, DateTimeKind.Utc);

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public void EventsBecomeOneJsonLineEachAndKeysAreNeverWritten()
    {
        // The "logs" folder does not exist yet; Analytics has to create it.
        var file = Path.Combine(mFolder, "logs", Analytics.DefaultFileName);
        var analytics = new Analytics(file, () => mNow);

        analytics.StartSession("secret-key-1", "");
        analytics.LogEvent("loadingGame_Yrma", new Dictionary<string, string> { ["Name"] = "Yrma" }, timed: true);
        mNow = mNow.AddSeconds(2.5);
        analytics.EndTimedEvent("loadingGame_Yrma");
        // Ending an event that was not started still writes an "end" line, but without "seconds".
        analytics.EndTimedEvent("neverStarted");
        analytics.LogEvent("externalLink", new Dictionary<string, string> { ["Link"] = "https://x/\"quoted\"\n" });
        analytics.ReportPause(true);
        analytics.ReportClose();

        var text = File.ReadAllText(file);
        Assert.DoesNotContain("secret-key-1", text);
        // The line feed inside the Link value must be escaped, or this split would cut that event
        // in two.
        var lines = text.TrimEnd('\n').Split('\n').Select(JObject.Parse).ToArray();
        Assert.Equal(["session", "event", "end", "end", "event", "pause", "close"], lines.Select(line => (string)line["kind"]!));
        Assert.Equal(("True", "False"), ((string)lines[0]["parameters"]!["appKeySet"]!, (string)lines[0]["parameters"]!["secondKeySet"]!));
        Assert.Equal("Yrma", (string)lines[1]["parameters"]!["Name"]!);
        Assert.Equal(2.5, (double)lines[2]["seconds"]!);
        Assert.Null(lines[3]["seconds"]);
        Assert.Equal("https://x/\"quoted\"\n", (string)lines[4]["parameters"]!["Link"]!);
        Assert.Equal(7, analytics.Recorded.Count);
        Assert.True(analytics.IsSessionStarted);
    }

    [Fact]
    public void AnUnwritableLogNeverReachesTheGame()
    {
        // A file stands where the log's folder would be, so the log cannot be created. Both events
        // are still recorded in memory, and the two failures give one warning.
        var blocked = Path.Combine(mFolder, "blocked");
        File.WriteAllText(blocked, "a file, not a folder");
        var warnings = new List<string>();
        var analytics = new Analytics(Path.Combine(blocked, "analytics.log"), warn: warnings.Add);

        analytics.LogEvent("infoOpened");
        analytics.LogEvent("newsOpened");

        Assert.Equal(2, analytics.Recorded.Count);
        Assert.Single(warnings);
    }
}

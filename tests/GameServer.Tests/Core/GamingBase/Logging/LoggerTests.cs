/*
 * Checks how the logger fills placeholders, which levels it lets through and what an ignored call
 * costs. Most tests make a logger for Depot, capture the console while they log, and compare the
 * captured lines. Quota messages follow their own rule: they pass even at level OFF and are
 * written without level, time or class name.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.logging;
using zyq.server.operatorlayer;

namespace SlotKiosk.GameServer.Tests.Core;

/// <summary>
/// Logger.MIN_LEVEL is static, and xUnit does not run tests of one collection side by side, so a
/// change made here cannot disturb another test of the collection.
/// </summary>
[Collection(ConsoleCollection.Name)]
public class LoggerTests
{
    /// <summary>
    /// Values go in one after another: "a{0}" first becomes "a{1}" and then "ab", so a placeholder
    /// inside a value is filled too. A number without a value stays as text, and surplus values are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("Value {0} of {1}", new object[] { 5, "x" }, "Value 5 of x")]
    [InlineData("{1}{0}", new object[] { 1, 2 }, "21")]
    [InlineData("{0} {0}", new object[] { 7 }, "7 7")]
    [InlineData("{2}", new object[] { 1 }, "{2}")]
    [InlineData("a{0}", new object[] { "{1}", "b" }, "ab")]
    [InlineData("{0}", new object[] { 1, 2, 3 }, "1")]
    public void FormatReplacesNumberedPlaceholdersInOrder(string text, object[] args, string expected) =>
        Assert.Equal(expected, Logger.format(text, args));

    [Fact]
    public void DefaultLoggerWritesErrorsOnlyWithLevelTimeTextAndClassName()
    {
        var log = Logger.createLogger(typeof(Depot));
        using var output = new ConsoleCapture();
        log.info("hidden {0}", 1);
        log.warn("hidden", Array.Empty<object>());
        log.error("broken {0}", 42);
        var line = Assert.Single(output.Lines);
        Assert.StartsWith("[error] ", line);
        Assert.EndsWith(" broken 42 [in zyq.server.operatorlayer.Depot]", line);
        Assert.Equal(Logger.Level.ERROR, log.LogLevel);
    }

    [Fact]
    public void QuotaMinimumSilencesErrorsButWritesQuotaTextAlone()
    {
        var log = Logger.createLogger(typeof(Depot));
        var before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            using var output = new ConsoleCapture();
            log.error("hidden", Array.Empty<object>());
            log.quota("rate {0}", 95.5);
            // The expected text is joined at run time, so its decimal sign follows the current
            // culture.
            Assert.Equal(new[] { "rate " + 95.5 }, output.Lines);
        }
        finally
        {
            // The level is static and would stay changed for later tests if a failed assertion
            // skipped this step.
            Logger.MIN_LEVEL = before;
        }
    }

    [Fact]
    public void OffLevelStillLetsQuotaThrough()
    {
        var log = new Logger(typeof(Depot), Logger.Level.OFF);
        using var output = new ConsoleCapture();
        log.error("hidden", Array.Empty<object>());
        log.quota("shown", Array.Empty<object>());
        Assert.Equal(new[] { "shown" }, output.Lines);
    }

    [Fact]
    public void DebugLoggerWritesDebugLines()
    {
        var log = new Logger(typeof(Depot), Logger.Level.DEBUG);
        using var output = new ConsoleCapture();
        log.debug("step {0}", 3);
        Assert.StartsWith("[debug] ", Assert.Single(output.Lines));
    }

    [Fact]
    public void CallsOfUpToFourValuesWhoseLevelIsOffAllocateNothing()
    {
        var log = Logger.createLogger(typeof(Depot));
        var request = new object();
        void logAll()
        {
            log.info("credits {0}", 5);
            log.info("{0} -> {1}", GameFlow.Type.MAIN_GAME, 2L);
            log.debug("{0} {1} {2}", 1, 2.5, request);
            log.warn("{0} {1} {2} {3}", 1, 2, 3, GameFlow.Type.FREE_GAME);
        }
        using var output = new ConsoleCapture();
        // One run before measuring lets compilation and first-use setup allocate outside the
        // count.
        logAll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            logAll();
        }

        // Numbers and enum values passed as objects would be boxed, and an argument array would be
        // allocated per call; 4000 ignored calls must do neither. The counter covers this thread
        // alone, so work on other threads does not show.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(output.Lines);
    }
}

/*
 * Checks the command line at two depths. Parsing and scene choice are tested inside the test
 * process, through RunOptions.Parse and headless hosts, while most tests of exit codes and printed
 * messages start the app through AppProcess. A bad command line is expected to end with exit code
 * 2 and a message about what was wrong.
 */
using SlotKiosk.App.Commands;
using SlotKiosk.App.Scenes;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel with each other, which matters here
/// because a test swaps the process-wide Console.Error.
/// </summary>
[Collection(InProcessEngineCollection.Name)]
public class CommandLineTests
{
    [Fact]
    public void RunOptionsAreReadInAnyOrder()
    {
        RunOptions o = RunOptions.Parse(["--frames", "120", "--fixed-step", "--scene", "EngineTest", "--frame-sleep", "50", "--screenshot", "a.png"]);

        Assert.Equal(new RunOptions { Frames = 120, FixedStep = true, Scene = "EngineTest", Screenshot = "a.png", FrameSleepMilliseconds = 50 }, o);
    }

    /// <summary>
    /// A window size needs exactly two numbers, and 10x10 is refused although it is well formed.
    /// The clash of --headless with --screenshot is given in both orders, so it has to be found
    /// whichever comes first.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "many")]
    [InlineData("--frames")]
    [InlineData("--scene", "--headless")]
    [InlineData("--window-size")]
    [InlineData("--frame-sleep", "0")]
    [InlineData("--window", "640")]
    [InlineData("--window", "10x10")]
    [InlineData("--window", "640x360x2")]
    [InlineData("--window", "x360")]
    [InlineData("--headless", "--screenshot", "a.png")]
    [InlineData("--screenshot", "a.png", "--headless")]
    public void BadOptionsAreUsageErrors(params string[] args)
    {
        Assert.Throws<UsageException>(() => RunOptions.Parse(args));
    }

    /// <summary>
    /// The two sides differ in each case, so swapped width and height would fail.
    /// </summary>
    [Theory]
    [InlineData("640x360", 640, 360)]
    [InlineData("1920x1200", 1920, 1200)]
    public void TheWindowIsGivenAsWidthTimesHeight(string size, int width, int height)
    {
        Assert.Equal(new WindowSize(width, height), RunOptions.Parse(["--window", size]).Window);
    }

    /// <summary>
    /// Frames count from 0, so --frames 100 runs frames 0 to 99 and a step at 100 is just too late.
    /// In the second case the first step fits and the later one does not. 2147483647 is the largest
    /// int and is still refused: the key's release one frame later would not fit. The last two
    /// cases do not fit an int at all.
    /// </summary>
    [Theory]
    [InlineData("--frames", "100", "--input", "100:key:F1")]
    [InlineData("--frames", "100", "--input", "10:tap:5,5 250:key:F1")]
    [InlineData("--input", "2147483647:key:F1")]
    [InlineData("--input", "2147483648:key:F1")]
    [InlineData("--input", "99999999999999999999:tap:5,5")]
    public void InputStepsBeyondTheFramesRunOrTheIntegerRangeAreUsageErrors(params string[] args)
    {
        Assert.Throws<UsageException>(() => RunOptions.Parse(args));
    }

    /// <summary>
    /// The swipe starts on the screen and only its end, at x 2500, lies beyond the width of 1920,
    /// so both ends need checking.
    /// </summary>
    [Theory]
    [InlineData("10:tap:5000,5000")]
    [InlineData("10:tap:-5,-5")]
    [InlineData("10:swipe:1400,540,2500,540")]
    public void AnInputPointOffTheScreenGivesTheUsageAndExitCode2(string step)
    {
        (int code, string output) = AppProcess.Run("--headless", "--scene", EngineTestScene.Name, "--frames", "30", "--input", step);

        // Asserting with a message puts the app's output into the failure, which a bare comparison
        // of codes would not show.
        Assert.True(code == 2, $"exit {code}: {output}");
        Assert.Contains($"--input step \"{step}\" has a point off the 1920x1080 screen.", output);
        Assert.Contains("Usage:", output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    [Fact]
    public void InputStepsUpToTheLastFrameRunAreTaken()
    {
        // Frame 99 is the last of 100. The key's release would fall in frame 100, yet the step is
        // taken, because its own frame is what counts.
        RunOptions o = RunOptions.Parse(["--frames", "100", "--input", "99:key:F1"]);

        Assert.Equal(99, o.Input!.LastStepFrame);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData("-5")]
    public void ABadNumOfGamesOptionGivesTheUsageAndExitCode2(string value)
    {
        (int code, string output) = AppProcess.Run(null, new Dictionary<string, string?> { ["numOfGames"] = value },
            "payout", "demo", "--threads", "1");

        Assert.Equal(2, code);
        Assert.Contains("numOfGames", output);
        Assert.Contains("Usage:", output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    /// <summary>
    /// The long numbers sit at the edges of a 64-bit signed integer: the negative one is its
    /// minimum, which fits but is below 0, and the positive one is its maximum plus one, which does
    /// not fit.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("-9223372036854775808")]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("9223372036854775808")]
    public void ABadSeedGivesTheUsageAndExitCode2WithoutAReport(string seed)
    {
        (int code, string output) = AppProcess.Run("payout", "demo", "--games", "1000", "--threads", "1", "--seed", seed);

        Assert.True(code == 2, $"exit {code}: {output}");
        Assert.Contains($"--seed takes a whole number from 0 up, not \"{seed}\".", output);
        Assert.Contains("Usage:", output);
        // The missing report line shows that the seed was refused before any result was printed.
        Assert.DoesNotContain("Measured RTP", output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    [SkippableFact]
    public void AScreenshotIntoAMissingFolderMakesTheFolder()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        // Two folder levels are missing, so making only the last one would not be enough.
        string shot = Path.Combine(Directory.CreateTempSubdirectory("slotkiosk-shots").FullName, "not", "yet", "there.png");

        (int code, string output) = AppProcess.Run("--scene", EngineTestScene.Name, "--frames", "3", "--screenshot", shot);

        Assert.True(code == 0, output);
        Assert.True(File.Exists(shot), output);
    }

    [Fact]
    public void AScreenshotBehindAFileStandingWhereItsFolderShouldBeIsAUsageError()
    {
        // An existing file takes the folder's place, so the folder can be neither used nor
        // created. The test is not skipped without a display, so it relies on the refusal coming
        // before a window is needed.
        string blocker = AppProcess.TempFile("a-file");
        File.WriteAllText(blocker, "");

        (int code, string output) = AppProcess.Run("--scene", EngineTestScene.Name, "--frames", "3", "--screenshot", Path.Combine(blocker, "shot.png"));

        Assert.Equal(2, code);
        Assert.Contains("--screenshot cannot write into the folder", output);
    }

    [Fact]
    public void ABadCommandLinePrintsTheUsageAndExitsWith2()
    {
        var error = new StringWriter();
        TextWriter saved = Console.Error;
        // The in-process dispatcher writes its usage to Console.Error, which is caught here and
        // restored afterwards.
        Console.SetError(error);
        try
        {
            Assert.Equal(2, CommandDispatcher.Default().Dispatch(["bench-render", "--frames", "x"]));
        }
        finally
        {
            Console.SetError(saved);
        }
        Assert.Contains("slotkiosk bench-render", error.ToString());
    }

    [Fact]
    public void TheAppStartsThroughTheStartLoaderUnlessASceneIsNamed()
    {
        using var first = new Engine.HeadlessHost();
        using var named = new Engine.HeadlessHost();

        Assert.Equal(AppScenes.StartLoader, AppScenes.Open(first.Engine, null));
        Assert.Equal(BenchScene.Name, AppScenes.Open(named.Engine, BenchScene.Name));
    }

    [Fact]
    public void AnUnknownSceneIsAUsageErrorNamingTheKnownOnes()
    {
        using var host = new Engine.HeadlessHost();

        UsageException e = Assert.Throws<UsageException>(() => AppScenes.Open(host.Engine, "Nowhere"));
        Assert.Contains("EngineTest", e.Message);
        Assert.Contains("The lobby: " + AppScenes.Lobby, e.Message);
        // The scene must be a whole entry of the comma-separated list: only names made of letters
        // may stand before it, and a comma or full stop must follow.
        Assert.Matches("The games: ([A-Za-z]+, )*" + SlotKiosk.Games.Torvello.TorvelloScene.Name + "[,.]", e.Message);
    }

    [Fact]
    public void AnUnknownSceneOnTheCommandLineExitsWith2()
    {
        (int code, string output) = AppProcess.Run("--headless", "--scene", "Nowhere");

        Assert.Equal(2, code);
        Assert.Contains("Unknown scene \"Nowhere\"", output);
    }
}

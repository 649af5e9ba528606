/*
 * Checks how the app reads its command line and picks its first scene, mostly by calling
 * RunOptions, CommandDispatcher and AppScenes inside the test process. The last test starts the
 * real app to see an unknown scene end in an exit code and a message.
 */
using SlotKiosk.App.Commands;
using SlotKiosk.App.Scenes;

namespace SlotKiosk.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void Run_options_are_read_in_any_order()
    {
        // The valueless --headless stands between options with values, so it must not swallow the
        // --scene after it.
        RunOptions o = RunOptions.Parse(["--frames", "120", "--headless", "--scene", "EngineTest", "--frame-sleep", "50", "--screenshot", "a.png"]);

        Assert.Equal(new RunOptions { Frames = 120, Headless = true, Scene = "EngineTest", Screenshot = "a.png", FrameSleepMilliseconds = 50 }, o);
    }

    /// <summary>
    /// The cases include counts of zero and below, a word for a number, a missing value, and
    /// another option standing where the scene name belongs.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "many")]
    [InlineData("--frames")]
    [InlineData("--scene", "--headless")]
    [InlineData("--window-size")]
    [InlineData("--frame-sleep", "0")]
    public void Bad_options_are_usage_errors(params string[] args)
    {
        Assert.Throws<UsageException>(() => RunOptions.Parse(args));
    }

    [Fact]
    public void A_bad_command_line_prints_the_usage_and_exits_with_2()
    {
        var error = new StringWriter();
        TextWriter saved = Console.Error;
        // Console.Error belongs to the whole process, so it is put back even when the assertion
        // fails.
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
    public void The_app_starts_through_the_start_loader_unless_a_scene_is_named()
    {
        // Each scene is opened on a host of its own, so the first opening cannot affect the
        // second.
        using var first = new Engine.HeadlessHost();
        using var named = new Engine.HeadlessHost();

        Assert.Equal(AppScenes.StartLoader, AppScenes.Open(first.Engine, null));
        Assert.Equal(BenchScene.Name, AppScenes.Open(named.Engine, BenchScene.Name));
    }

    [Fact]
    public void An_unknown_scene_is_a_usage_error_naming_the_known_ones()
    {
        using var host = new Engine.HeadlessHost();

        UsageException e = Assert.Throws<UsageException>(() => AppScenes.Open(host.Engine, "Nowhere"));
        Assert.Contains("EngineTest", e.Message);
    }

    [Fact]
    public void An_unknown_scene_on_the_command_line_exits_with_2()
    {
        (int code, string output) = AppProcess.Run("--headless", "--scene", "Nowhere");

        Assert.Equal(2, code);
        Assert.Contains("Unknown scene \"Nowhere\"", output);
    }
}

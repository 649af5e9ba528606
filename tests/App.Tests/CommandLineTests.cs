using SlotKiosk.App.Commands;
using SlotKiosk.App.Scenes;

namespace SlotKiosk.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void Run_options_are_read_in_any_order()
    {
        RunOptions o = RunOptions.Parse(["--frames", "120", "--headless", "--scene", "EngineTest", "--screenshot", "a.png"]);

        Assert.Equal(new RunOptions { Frames = 120, Headless = true, Scene = "EngineTest", Screenshot = "a.png" }, o);
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "many")]
    [InlineData("--frames")]
    [InlineData("--scene", "--headless")]
    [InlineData("--window-size")]
    public void Bad_options_are_usage_errors(params string[] args)
    {
        Assert.Throws<UsageException>(() => RunOptions.Parse(args));
    }

    [Fact]
    public void A_bad_command_line_prints_the_usage_and_exits_with_2()
    {
        var error = new StringWriter();
        TextWriter saved = Console.Error;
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
    public void Scenes_resolve_to_the_test_scene_until_a_lobby_is_registered()
    {
        Assert.Equal(EngineTestScene.Name, AppScenes.Resolve(null));
        Assert.Equal(BenchScene.Name, AppScenes.Resolve(BenchScene.Name));
        UsageException e = Assert.Throws<UsageException>(() => AppScenes.Resolve("Nowhere"));
        Assert.Contains("EngineTest", e.Message);
    }
}

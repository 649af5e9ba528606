using System.Globalization;
using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// Ferolind played by hand in a real window: clicks and key presses, each held like a finger's, sent by xdotool to
/// an X server and window manager of the test's own. The hand picks the clover in the developer menu, spins, and
/// collects the standing jackpot with a click on its button, then takes the win with Space.
/// </summary>
public sealed class FerolindHandTests
{
    // design-screen points from the top left, off their centres as a finger would be
    private static readonly (int X, int Y) OnMenu = (90, 50), OnClover = (320, 318), OnJackpotButton = (975, 715);

    [SkippableFact]
    public void AClickOnTheJackpotButtonCollectsTheJackpotAndSpaceTakesIt()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        (int code, string output) = AppProcess.Run((_, _) => PlayByHand(x), new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            ["--dev", "--scene", FerolindScene.Name, "--frame-sleep", "20", "--frames", "900"]);

        Assert.True(code == 0, output);
        Assert.Contains("Ferolind PLAY: stake 10, credits 10000 -> 9990", output);
        Assert.Contains("Ferolind ACCEPT_WIN: stake 10, credits 9990 -> 9990", output);
        Assert.Contains("Ferolind FINISH_GAME: stake 10, credits 9990 -> 10000", output);
    }

    private static void PlayByHand(XSession x)
    {
        string Xdotool(params string[] args) => x.Run("xdotool", args);
        string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "SlotKiosk").Split('\n')[0].Trim();
        Thread.Sleep(3000);
        Xdotool("windowactivate", "--sync", window);
        Click(x, window, OnMenu);
        Thread.Sleep(800);
        Click(x, window, OnClover);
        Thread.Sleep(800);
        Hold(() => Xdotool("keydown", "space"), () => Xdotool("keyup", "space"));
        Thread.Sleep(5000);
        Click(x, window, OnJackpotButton);
        Thread.Sleep(3000);
        Hold(() => Xdotool("keydown", "space"), () => Xdotool("keyup", "space"));
    }

    private static void Click(XSession x, string window, (int X, int Y) design)
    {
        (int px, int py) = ToWindow(x, window, design);
        x.Run("xdotool", "mousemove", "--window", window, px.ToString(CultureInfo.InvariantCulture), py.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(300);
        Hold(() => x.Run("xdotool", "mousedown", "1"), () => x.Run("xdotool", "mouseup", "1"));
    }

    /// <summary>A design-screen point in the window, which shows the design screen letterboxed.</summary>
    private static (int X, int Y) ToWindow(XSession x, string window, (int X, int Y) design)
    {
        Dictionary<string, float> geometry = x.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Trim().Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        float width = geometry["WIDTH"], height = geometry["HEIGHT"];
        float scale = Math.Min(width / 1920, height / 1080);
        return ((int)((width - 1920 * scale) / 2 + design.X * scale), (int)((height - 1080 * scale) / 2 + design.Y * scale));
    }

    private static void Hold(Action down, Action up)
    {
        down();
        Thread.Sleep(150);
        up();
    }
}

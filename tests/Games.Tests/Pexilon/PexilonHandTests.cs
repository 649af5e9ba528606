using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.App.Tests.RealInput;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// Pexilon played by hand in a real window: the switch and a priced reel clicked with the mouse, each press held
/// like a finger's, sent by xdotool to an X server and window manager of the test's own. The saved game the app
/// opens is known (stake 10, reels 1 and 3 priced at 9, the switch on); nothing the test checks waits on a draw.
/// </summary>
public sealed class PexilonHandTests : IDisposable
{
    /// <summary>Design-screen pixels (origin top left): the switch left of the reels, and a point on reel 1 off its centre.</summary>
    private static readonly (int X, int Y) OnSwitch = (960 + (int)PexilonScene.SwitchX + 40, 540 - (int)(PexilonScene.ReelsY + PexilonScene.Cell) + 10);
    private static readonly (int X, int Y) OnReelOne = (960 - 2 * (int)PexilonScene.Cell + 20, 540 - (int)PexilonScene.ReelsY + 35);

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [SkippableFact]
    public void ASwitchClickedOffRefusesAReelClickAndClickedOnAgainLetsTheNextClickBuyTheRespin()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        string settings = Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        PexilonSceneHost.SaveWithTheSwitchOn(settings);
        using var x = new XSession();

        (int code, string output) = AppProcess.RunOn(mHome, new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            (_, soFar) => PlayByHand(x, soFar), "--dev", "--scene", PexilonScene.Name, "--frame-sleep", "20", "--frames", "600");

        Assert.True(code == 0, output);
        Assert.Contains("Pexilon restored: re-spin switch on, prices 9 - 9 - -", output);
        // the reel clicked with the switch off bought nothing; the one after the switch was on again did
        Assert.Single(output.Split('\n'), line => line.Contains("Pexilon REEL_", StringComparison.Ordinal));
        Assert.Contains("Pexilon REEL_0_10: stake 10, credits 9990 -> ", output);
        // before the first spin of the scene the switch is the scene's own: nothing is sent for it
        Assert.DoesNotContain("FEATURE_ACTIVE_STATE", output);
    }

    /// <summary>The switch off, a click on reel 1, the switch on again and a second click on reel 1.</summary>
    private static void PlayByHand(XSession x, Func<string> soFar)
    {
        string Xdotool(params string[] args) => x.Run("xdotool", args);
        string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "SlotKiosk").Split('\n')[0].Trim();
        WaitFor(soFar, "Pexilon restored");
        Thread.Sleep(1500);
        Xdotool("windowactivate", "--sync", window);
        Click(x, window, OnSwitch);
        Thread.Sleep(800);
        Click(x, window, OnReelOne);
        Thread.Sleep(1200);
        Click(x, window, OnSwitch);
        Thread.Sleep(800);
        Click(x, window, OnReelOne);
        WaitFor(soFar, "Pexilon REEL_0_10");
    }

    private static void Click(XSession x, string window, (int X, int Y) design)
    {
        (int px, int py) = ToWindow(x, window, design);
        x.Run("xdotool", "mousemove", "--window", window, px.ToString(CultureInfo.InvariantCulture), py.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(300);
        x.Run("xdotool", "mousedown", "1");
        Thread.Sleep(150);
        x.Run("xdotool", "mouseup", "1");
    }

    private static void WaitFor(Func<string> soFar, string line)
    {
        if (!SpinWait.SpinUntil(() => soFar().Contains(line, StringComparison.Ordinal), TimeSpan.FromSeconds(90)))
        {
            throw new Xunit.Sdk.XunitException($"\"{line}\" was not logged:\n{soFar()}");
        }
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
}

using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Engine;
using zyq.server.Pexilon;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// Pexilon played by hand in a real window: the switch and a priced reel clicked with the mouse, each press held
/// like a finger's, sent by xdotool to an X server and window manager of the test's own. The saved game the app
/// opens is known (stake 10, reels 1 and 3 priced at 9, the switch on); nothing the test checks waits on a draw.
/// Every step waits on what the window shows or the app logs.
/// </summary>
public sealed class PexilonHandTests : IDisposable
{
    /// <summary>Design-screen pixels (origin top left): the switch left of the reels, and a point on reel 1 off its centre.</summary>
    private static readonly (int X, int Y) OnSwitch = (960 + (int)PexilonScene.SwitchX + 40, 540 - (int)(PexilonScene.ReelsY + PexilonScene.Cell) + 10);
    private static readonly (int X, int Y) OnReelOne = (960 - 2 * (int)PexilonScene.Cell + 20, 540 - (int)PexilonScene.ReelsY + 35);

    /// <summary>The switch button, whose look shows it on or off.</summary>
    private static readonly SKRectI Switch = new(
        960 + (int)PexilonScene.SwitchX - PexilonRestartArt.ButtonWidth / 2, 540 - (int)(PexilonScene.ReelsY + PexilonScene.Cell) - PexilonRestartArt.ButtonHeight / 2,
        960 + (int)PexilonScene.SwitchX + PexilonRestartArt.ButtonWidth / 2, 540 - (int)(PexilonScene.ReelsY + PexilonScene.Cell) + PexilonRestartArt.ButtonHeight / 2);

    /// <summary>A press on a reel, held long enough to outlast a slow frame: a refused one leaves nothing to wait on.</summary>
    private const double ReelPressSeconds = 0.4;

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
            (app, soFar) => PlayByHand(x, app, soFar), "--dev", "--scene", PexilonScene.Name, "--frame-sleep", "20");

        Assert.True(code == 0, output);
        Assert.Contains("Pexilon restored: re-spin switch on, prices 9 - 9 - -", output);
        // the reel clicked with the switch off bought nothing; the one after the switch was on again did
        Assert.Single(output.Split('\n'), line => line.Contains("Pexilon REEL_", StringComparison.Ordinal));
        Assert.Contains("Pexilon REEL_0_10: stake 10, credits 9990 -> ", output);
        // before the first spin of the scene the switch is the scene's own: nothing is sent for it
        Assert.DoesNotContain("FEATURE_ACTIVE_STATE", output);
    }

    /// <summary>
    /// The switch off, a click on reel 1, the switch on again and a second click on reel 1. The clicks on the reel
    /// come in order with those on the switch, so the switch lit again means the first reel click was taken.
    /// </summary>
    private static void PlayByHand(XSession x, Process app, Func<string> soFar)
    {
        AppWindow window = AppWindow.Find(x, "SlotKiosk");
        WaitForLine(soFar, new Regex("Pexilon restored"), "the restored game");
        Settled(window, "pexilon", Switch, GamePanelPoints.ShowsGame);
        PressUntilChanged(window, "switch-off", () => window.Press(OnSwitch.X, OnSwitch.Y, FingerPressSeconds), Switch, TimeSpan.FromSeconds(5));
        window.Press(OnReelOne.X, OnReelOne.Y, ReelPressSeconds);
        PressUntilChanged(window, "switch-on", () => window.Press(OnSwitch.X, OnSwitch.Y, FingerPressSeconds), Switch, TimeSpan.FromSeconds(5));
        PressUntilLogged(() => window.Press(OnReelOne.X, OnReelOne.Y, ReelPressSeconds), soFar, new Regex("Pexilon REEL_"), TimeSpan.FromSeconds(5),
            "the re-spin the reel click buys");
        Terminate(app);
    }
}

using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// Ambrosett's lottery in a real window of an X session of the test's own, played by the app's scripted input on
/// fixed frame steps: the window is watched until it shows the lottery. Design-screen pixels (1920 x 1080, origin
/// top left).
/// </summary>
[Collection(nameof(AmbrosettLotteryWindowTests))]
public sealed class AmbrosettLotteryWindowTests
{
    // the developer menu and its "Low Value" picture: the three CableCars
    private const string PickLottery = "20:tap:96,54 40:tap:326,313";
    private const int SpinFrame = 80;

    private static readonly SKRectI Banner = new(560, 20, 1360, 90), WinningDigits = new(770, 815, 1070, 870);

    /// <summary>
    /// The banner shows from about 5.5 s after the spin for as long as the drawn prize's light takes; once the
    /// winnings display shows the prize, the lottery is over.
    /// </summary>
    [SkippableFact]
    public void TheLotteryShowsItsBannerWithOnePrizeLit()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();

        (int code, string output) = AppProcess.Run((app, _) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                window.WaitFor("lottery", shot =>
                {
                    if (shot.Share(Banner, Gold) > 0.05 && Enumerable.Range(1, 5).Count(i => shot.Share(Plate(i), Lit) > 0.025) == 1)
                        return true;
                    // a prize has four digits or more; the resting display shows a single 0
                    if (shot.Share(WinningDigits, DigitGold) > 0.06)
                        throw new Xunit.Sdk.XunitException($"the winnings show the prize, but no picture caught the banner with one prize lit; last screenshot: {shot.Path}");
                    return false;
                }, HandSteps.Patience, "the lottery's banner with one prize lit");
                HandSteps.Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display },
            "--dev", "--fixed-step", "--scene", AmbrosettScene.Name, "--input", $"{PickLottery} {SpinFrame}:key:{GamePanel.StartKey}");

        Assert.True(code == 0, output);
    }

    /// <summary>The prize plate i (1 = smallest, left) of the five-prize banner.</summary>
    private static SKRectI Plate(int i)
    {
        int x = (int)(960 + (i - 3) * AmbrosettLotteryTemplates.PlateStep);
        int y = (int)(540 - (AmbrosettScene.LotteryY - 28));
        return new SKRectI(x - 80, y - 24, x + 80, y + 24);
    }

    private static bool Gold(SKColor p) => p.Red > 200 && p.Green > 150 && p.Blue < 110;

    private static bool DigitGold(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    private static bool Lit(SKColor p) => p.Red > 220 && p.Green is > 100 and < 180 && p.Blue < 60;
}

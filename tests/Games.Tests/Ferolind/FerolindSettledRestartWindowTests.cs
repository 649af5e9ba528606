using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>
/// The real slotkiosk binary in a window quits while the collected jackpot counts on the winnings display and opens
/// again on the same data folder: the quit paid the jackpot, and the restored screen shows the coin the reel stood on
/// and the whole win on the winnings display, which the credits then count in.
/// </summary>
[Collection(nameof(FerolindSettledRestartWindowTests))]
public sealed class FerolindSettledRestartWindowTests : IDisposable
{
    // the developer menu's first picture: a coin that climbs a ladder and lets the jackpot stand
    private const string JackpotTap = "326,183";

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private static bool ShowsCoin(RestartShots.Shot shot) =>
        SettledFeatureRestart.WindowSymbols(shot, FerolindScene.Reels).Any(cell => SettledFeatureRestart.SymbolOf(cell) == "COIN");

    private static Action<Action<string>, Func<string>> IntoTheJackpot => (send, soFar) =>
    {
        SettledFeatureRestart.ThroughTheTestPicture(FerolindScene.Name, JackpotTap)(send, soFar);
        HandSteps.WaitForLine(soFar, new Regex(
            Regex.Escape(FeaturePhaseLog.LineOf(FerolindScene.Name, FerolindReelGameScript.JackpotFeature, FeaturePhase.Start))), "the jackpot standing");
        RestartShots.PressUntil(send, soFar, "key:J", $"{FerolindScene.Name} ACCEPT_WIN: ", "the jackpot collected");
    };

    [SkippableFact]
    public void AJackpotQuitWhileItCountsComesBackWithItsWholeWinOnTheWinningsDisplay()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        SettledFeatureRestart restart = SettledFeatureRestart.Take(FerolindScene.Name, FerolindReelGameScript.JackpotFeature, mHome,
            FerolindScene.Name, IntoTheJackpot, ShowsCoin);

        RestartShots.Shot restored = restart.Shots.After;
        long win = SettledFeatureRestart.Shown(restored, "Winning");
        Assert.True(win > SettledFeatureRestart.Shown(restart.Shots.Before, "Winning"), $"the whole win, more than the count had reached at the quit: {restored.File}");
        restart.AssertCreditsChainWith(win);
    }
}

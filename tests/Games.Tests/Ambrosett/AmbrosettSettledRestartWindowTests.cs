using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// The real slotkiosk binary in a window quits while the CableCar lottery's light runs and opens again on the same
/// data folder: the quit paid the prize drawn, and the restored screen shows the three CableCars that won the lottery,
/// no banner left over, and the prize on the winnings display, which the credits then count in.
/// </summary>
[Collection(nameof(AmbrosettSettledRestartWindowTests))]
public sealed class AmbrosettSettledRestartWindowTests : IDisposable
{
    // the developer menu's "Low Value" picture: the three CableCars
    private const string LotteryTap = "326,313";

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private static int CableCars(RestartShots.Shot shot) =>
        SettledFeatureRestart.WindowSymbols(shot, AmbrosettScene.Layout.Reels).Count(cell => SettledFeatureRestart.SymbolOf(cell) == "CableCar");

    private static bool ShowsBanner(RestartShots.Shot shot) => shot.Draws.Any(d => d.Shows && d.IsUnder("Lottery(Clone)"));

    [SkippableFact]
    public void ALotteryQuitWhileItsLightRunsComesBackShowingItsPrizeOnTheWinningsDisplay()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        SettledFeatureRestart restart = SettledFeatureRestart.Take(AmbrosettScene.Name, AmbrosettReelGameScript.LotteryFeature, mHome,
            AmbrosettScene.Name, SettledFeatureRestart.ThroughTheTestPicture(AmbrosettScene.Name, LotteryTap), shot => CableCars(shot) == 3);

        RestartShots.Shot before = restart.Shots.Before, restored = restart.Shots.After;
        Assert.True(ShowsBanner(before), $"the quit came in the lottery: {before.File}");
        Assert.False(ShowsBanner(restored), $"no lottery banner stands on the restored screen: {restored.File}");
        long[] prizes = [.. Enumerable.Range(1, 5).Select(i => SettledFeatureRestart.Amount(before, $"Lottery(Clone)/{AmbrosettReelGameScript.LotteryValuePrefix}{i}/"))];
        long win = SettledFeatureRestart.Shown(restored, "Winning");
        Assert.True(prizes.Contains(win), $"the winnings display shows {win}, the banner offered {string.Join(", ", prizes)}: {restored.File}");
        restart.AssertCreditsChainWith(win);
    }
}

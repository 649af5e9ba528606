using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Games.Vantorel;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>
/// The real slotkiosk binary in a window quits while the Spiral's zoom turns over its block and opens again on the
/// same data folder: the quit paid the round, and the restored screen shows the Spiral zoomed over its block, as the
/// show left it, and the round's win on the winnings display, which the credits then count in.
/// </summary>
[Collection(nameof(VantorelSettledRestartWindowTests))]
public sealed class VantorelSettledRestartWindowTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    // the zoom draws the Spiral over its block of two by two cells
    private static bool ShowsZoomedSpiral(RestartShots.Shot shot) =>
        SettledFeatureRestart.WindowSymbols(shot, VantorelScene.Layout.Reels)
            .Any(cell => SettledFeatureRestart.SymbolOf(cell) == "Spiral" && cell.Rect.Width > 1.5f * VantorelScene.Cell);

    [SkippableFact]
    public void ASpiralQuitInItsZoomComesBackZoomedOverItsBlockWithTheWin()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        SettledFeatureRestart restart = SettledFeatureRestart.Take(VantorelScene.Name, VantorelReelGameScript.SpiralFeature, mHome,
            VantorelTestScenes.Spiral, SettledFeatureRestart.Spin(VantorelScene.Name), ShowsZoomedSpiral);

        RestartShots.Shot before = restart.Shots.Before, restored = restart.Shots.After;
        Assert.True(ShowsZoomedSpiral(before) && SettledFeatureRestart.Shown(before, "Winning") <= 0,
            $"the quit came in the zoom, before the win was shown: {before.File}");
        long win = SettledFeatureRestart.Shown(restored, "Winning");
        Assert.True(win > 0, $"the winnings display shows the round's win: {restored.File}");
        Assert.Equal(restart.CreditsAfterStake + win, restart.Credits);
        Assert.Equal(restart.Credits, SettledFeatureRestart.Shown(restart.Shots.Later, "Credits"));
    }
}

using SkiaSharp;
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

    // Two points of the Spiral's block (reels 4 and 5, rows 1 and 2) right of its inner corner, where the plates of
    // its cells leave the window's dark ground: the zoomed Spiral's picture covers them.
    private static readonly SKPointI[] BlockPoints = [new(1220, 360), new(1220, 430)];

    private static bool ShowsZoomedSpiral(RestartShots.Shot shot)
    {
        using SKBitmap picture = SKBitmap.Decode(shot.File);
        return BlockPoints.All(p => picture.GetPixel(p.X, p.Y) is var ink && ink.Red + ink.Green + ink.Blue > 230);
    }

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
        restart.AssertCreditsChainWith(win);
    }
}

using SlotKiosk.Engine;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// The real slotkiosk binary in a window quits while three warriors of the main game crack over their reels and
/// opens again on the same data folder: the quit paid the round, and the restored screen shows the warriors filling
/// their reels, as the show ends, and the round's win on the winnings display, which the credits then count in.
/// </summary>
[Collection(nameof(KobrenhalSettledRestartWindowTests))]
public sealed class KobrenhalSettledRestartWindowTests : IDisposable
{
    /// <summary>The reels of the test scene's warriors.</summary>
    private static readonly int[] WarriorReels = [1, 2, 3];

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>On each warrior's reel the piece drawn last over the window, which the player sees on top.</summary>
    private static Dictionary<int, DrawnItemLine> TopOfEachWarriorReel(RestartShots.Shot shot) =>
        SettledFeatureRestart.WindowSymbols(shot, KobrenhalScene.Layout.Reels)
            .GroupBy(item => int.Parse(item.Path.Split('/')[2], System.Globalization.CultureInfo.InvariantCulture))
            .Where(reel => WarriorReels.Contains(reel.Key))
            .ToDictionary(reel => reel.Key, reel => reel.MaxBy(item => item.Order)!);

    /// <summary>Each warrior stands on top of its reel and spans the whole window.</summary>
    private static bool ShowsFilledReels(RestartShots.Shot shot)
    {
        float middle = new EngineOptions().ScreenHeight / 2f;
        float top = middle - KobrenhalScene.WindowTop, bottom = middle - KobrenhalScene.WindowBottom;
        Dictionary<int, DrawnItemLine> tops = TopOfEachWarriorReel(shot);
        return tops.Count == WarriorReels.Length && tops.Values.All(item => SettledFeatureRestart.SymbolOf(item) == "WARRIOR"
            && Math.Abs(item.Rect.Top - top) < 2 && Math.Abs(item.Rect.Bottom - bottom) < 2);
    }

    [SkippableFact]
    public void AnExpansionQuitWhileTheWarriorsCrackComesBackWithTheirReelsFilledAndTheWin()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        SettledFeatureRestart restart = SettledFeatureRestart.Take(KobrenhalScene.Name, KobrenhalReelGameScript.WildExpansionFeature, mHome,
            KobrenhalTestScenes.Expansion, SettledFeatureRestart.Spin(KobrenhalScene.Name), ShowsFilledReels);

        RestartShots.Shot before = restart.Shots.Before, restored = restart.Shots.After;
        Assert.True(SettledFeatureRestart.Shown(before, "Winning") <= 0, $"the quit came in the expansion, before the win was shown: {before.File}");
        long win = SettledFeatureRestart.Shown(restored, "Winning");
        Assert.True(win > 0, $"the winnings display shows the round's win: {restored.File}");
        restart.AssertCreditsChainWith(win);
    }
}

using SlotKiosk.Games.Oberquint;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// The real slotkiosk binary in a window quits while the re-win's light runs and opens again on the same data folder:
/// the quit paid the re-win, and the restored screen shows the full screen of bells that won it with the whole win
/// on the winnings display, which the credits then count in.
/// </summary>
[Collection(nameof(OberquintSettledRestartWindowTests))]
public sealed class OberquintSettledRestartWindowTests : IDisposable
{
    // the developer menu's "FeatureGame" picture: a full screen of bells
    private const string FullScreenTap = "326,572";

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private static List<string> WindowSymbols(RestartShots.Shot shot) =>
        [.. SettledFeatureRestart.WindowSymbols(shot, OberquintScene.Layout.Reels).Select(SettledFeatureRestart.SymbolOf)];

    [SkippableFact]
    public void AReWinQuitWhileItsLightRunsComesBackShowingTheFullScreenAndTheWholeWin()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        SettledFeatureRestart restart = SettledFeatureRestart.Take(OberquintScene.Name, RewinScript.Feature, mHome, OberquintScene.Name,
            SettledFeatureRestart.ThroughTheTestPicture(OberquintScene.Name, FullScreenTap), shot => WindowSymbols(shot).Count == 9);

        RestartShots.Shot restored = restart.Shots.After;
        Assert.True(WindowSymbols(restored).All(s => s == "BELL"), $"the window shows {string.Join(", ", WindowSymbols(restored))}: {restored.File}");
        long win = SettledFeatureRestart.Shown(restored, "Winning");
        // five lines of bells at 60 a line wager of 1, paid once and once more per round won
        Assert.Contains(win, new long[] { 2, 3, 4, 5, 7 }.Select(times => times * 5 * 60L));
        restart.AssertCreditsChainWith(win);
    }
}

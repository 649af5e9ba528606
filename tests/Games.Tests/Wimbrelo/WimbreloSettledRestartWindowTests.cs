using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// The real slotkiosk binary in a window quits in the middle of the cap morph (pair Horse and Falcon) and opens again
/// on the same data folder: the quit paid the round, and the restored screen shows every horse and falcon as the
/// joker the morph made of it, the cap in its own picture, and the round's win on the winnings display, which the
/// credits then count in.
/// </summary>
[Collection(nameof(WimbreloSettledRestartWindowTests))]
public sealed class WimbreloSettledRestartWindowTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private static List<DrawnItemLine> Window(RestartShots.Shot shot) => SettledFeatureRestart.WindowSymbols(shot, WimbreloScene.Layout.Reels);

    private static bool IsOfThePair(DrawnItemLine cell) => SettledFeatureRestart.SymbolOf(cell) is "Horse" or "Falcon";

    private static bool IsJoker(DrawnItemLine cell) => cell.Texture == "wimbrelo/" + WimbreloAtlasArt.Replaced.Mode;

    [SkippableFact]
    public void ACapMorphQuitInItsMiddleComesBackWithItsJokersInPlaceAndTheWin()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        SettledFeatureRestart restart = SettledFeatureRestart.Take(WimbreloScene.Name, WimbreloWinLinesScript.CapFeature, mHome,
            WimbreloTestScenes.Morph, SettledFeatureRestart.Spin(WimbreloScene.Name), shot => Window(shot).Where(IsOfThePair).All(IsJoker));

        RestartShots.Shot before = restart.Shots.Before, restored = restart.Shots.After;
        List<DrawnItemLine> pair = [.. Window(restored).Where(IsOfThePair)];
        Assert.True(pair.Count == 5, $"three horses and two falcons in the window: {string.Join(", ", pair)} ({restored.File})");
        Assert.True(Window(before).Where(IsOfThePair).Any(cell => !IsJoker(cell)), $"the quit came before the morph had turned every cell: {before.File}");
        Assert.Contains(Window(restored), cell => SettledFeatureRestart.SymbolOf(cell) == "Cap" && cell.Texture == "wimbrelo/" + WimbreloAtlasArt.Symbols.Mode);
        long win = SettledFeatureRestart.Shown(restored, "Winning");
        Assert.True(win > 0, $"the winnings display shows the round's win: {restored.File}");
        restart.AssertCreditsChainWith(win);
    }
}

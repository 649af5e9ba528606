using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.hvd2;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// The real slotkiosk binary starts a series on the free-game test scene and quits, saving as the app saves: once
/// during the entry, before the pair is shown, and once after a few free games. The next life on the same data folder
/// shows the series as it was (the drawn pair, stored as shown; the round and the total) and plays it on to its end.
/// </summary>
public sealed class HelvaduneIIAppRestartTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [Fact]
    public void ASeriesSavedBeforeItsFirstFreeGameComesBackOnTheDrawnPairStoredAsShownAtGameOne()
    {
        int spins = run([60], 420);
        Assert.Equal(1, spins);

        using var next = new HelvaduneIISceneHost(new FileSettingsStore(SettingsFile));
        SlotGameResult saved = GetSlotGameResult()!;
        Assert.Equal(0, saved.FreeGameRound);
        var drawn = (ReelSymbol[])saved.getParameters()[HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name];
        Assert.False(saved.getParameters().ContainsKey(HVIIFreeMode.SELECTED_SYMBOL.Name), "saved before the pair was shown");
        next.StepUntilFreeGameIdle();
        Assert.Equal(HelvaduneIITable.PairOf(saved, HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name), HelvaduneIITable.PairOf(saved, HVIIFreeMode.SELECTED_SYMBOL.Name));
        Assert.Equal(HVIIReelGameScript.GetGroupNumber(drawn), HVIIReelGameScript.chosenGroupNumber);
        Assert.Equal((1, 10), (HelvaduneIISceneHost.Game.Counter!.Round, HelvaduneIISceneHost.Game.Counter.Total));
        playToTheEnd(next, drawn);
    }

    [Fact]
    public void ASeriesSavedInItsMiddleComesBackWithItsRoundTotalAndPairAndPlaysOn()
    {
        int spins = run([60, 1500, 2000, 2500], 2900);
        Assert.InRange(spins, 2, 4);

        using var next = new HelvaduneIISceneHost(new FileSettingsStore(SettingsFile));
        next.StepUntilFreeGameIdle();
        SlotGameResult saved = GetSlotGameResult()!;
        Assert.Equal(spins - 1, saved.FreeGameRound);
        var pair = (ReelSymbol[])saved.getParameters()[HVIIFreeMode.SELECTED_SYMBOL.Name];
        Assert.Equal(HVIIReelGameScript.GetGroupNumber(pair), HVIIReelGameScript.chosenGroupNumber);
        // a saved spin that won more games shows them in the total, as its show had added them
        int retriggered = HVIIReelGameScript.GetWinExtension([.. GetSlotLineWin()]) is { } award ? HVIIReelGameScript.FreeGamesOf(award) : 0;
        Assert.Equal(((long)saved.FreeGameRound, (long)saved.FreeGamesTotal + retriggered),
            (HelvaduneIISceneHost.Game.Counter!.Round, HelvaduneIISceneHost.Game.Counter.Total));
        playToTheEnd(next, pair);
    }

    /// <summary>Runs the binary on the test scene with Start at those frames; gives the spins it logged.</summary>
    private int run(int[] presses, int frames)
    {
        string input = string.Join(" ", presses.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:Space"));
        (int code, string output) = AppProcess.RunOn(mHome, null, "--headless", "--dev", "--fixed-step", "--scene", HelvaduneIITestScenes.FreeGames,
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input", input);
        Assert.True(code == 0, output);
        Assert.Contains("Game saved", output);
        return output.Split('\n').Count(line => line.Contains("HelvaduneII PLAY: stake 10", StringComparison.Ordinal));
    }

    /// <summary>Autostart plays the series on its pair to its end, back in the main game.</summary>
    private static void playToTheEnd(HelvaduneIISceneHost next, ReelSymbol[] pair)
    {
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GlobalGameState.CurState);
        next.Press(GamePanel.AutostartKey);
        var pairs = new HashSet<int>();
        next.Host.StepUntil(() =>
        {
            if (GetSlotGameResult() is { FreeGamesTotal: > 0 } result && result.getParameters().GetValueOrDefault(HVIIFreeMode.SELECTED_SYMBOL.Name) is ReelSymbol[] played)
            {
                pairs.Add(HVIIReelGameScript.GetGroupNumber(played));
            }
            return GameState == GlobalGameState.Type.GS_MAINGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;
        }, 120000, "the series to end");
        Assert.Equal([HVIIReelGameScript.GetGroupNumber(pair)], pairs);
        Assert.Empty(next.Host.Errors);
    }
}

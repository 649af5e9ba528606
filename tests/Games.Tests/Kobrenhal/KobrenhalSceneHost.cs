using SlotKiosk.Engine;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>The real Kobrenhal scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows.</summary>
public sealed class KobrenhalSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new KobrenhalSceneSource(), KobrenhalScene.Name, () => KobrenhalReelsScript.IsRunning, settings, withLobby)
{
    public static KobrenhalReelGameScript Game => KobrenhalReelGameScript.Instance!;

    public static KobrenhalSymbolScript SymbolAt(int reel, int row) => KobrenhalReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Object names of the visible symbols, rows top first, without the copies' "(Clone)".</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal)))));

    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>The next spins show this window (rows of symbol names split by "/", top first); null for the test mode's own.</summary>
    public void NextWindow(string? window, TestMode mode = TestMode.WINTEST_1)
    {
        KobrenhalTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<KobrenhalTestMatrixSet>()!;
        pictures.mWinTestOwn = window is null ? null : KobrenhalTestMatrixSet.Of(window);
        Slotgame.SetTestMatrix(mode);
    }

    public void Spin() => Press(GamePanel.StartKey);

    public void StepUntilReelsStand() => Host.StepUntil(() => !KobrenhalReelsScript.IsRunning, 1200, "the reels to stand");

    /// <summary>Steps until the game script waits for a button in the free games.</summary>
    public void StepUntilFreeGameWaits(int frames = 3000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !KobrenhalReelsScript.IsRunning && !IsSpinning(),
            frames, "the free game to wait for Start");

    public static bool IsSpinning() => (bool)typeof(BaseReelGameScript<KobrenhalReelGameScript, KobrenhalReelsScript>)
        .GetProperty("IsSpinning", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Game)!;

    protected override int IdleFrames => 6000;
}

using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>The real Ferolind scene in a headless host (see <see cref="GameSceneHost"/>), with its own keys.</summary>
public sealed class FerolindSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new FerolindSceneSource(), FerolindScene.Name, () => FerolindReelsScript.IsRunning, settings, withLobby)
{
    public static FerolindReelGameScript Game => FerolindReelGameScript.Instance!;

    /// <summary>Name of the symbol in the cell.</summary>
    public static string Shown => FerolindReelsScript.ShownSymbol()!.SymbolName;

    public static Dictionary<string, object> Parameters => Slotgame.GetSlotGameResult()!.getParameters();

    /// <summary>The next spins show the symbol of this test picture (1 coin, 2 clover, 3 ladybug, 4 joker, 5 blank, 6 devil).</summary>
    public static void Force(TestMode mode) => Slotgame.SetTestMatrix(mode);

    /// <summary>Presses Start and steps until the game waits for a button again; a gamble offer is collected with Start.</summary>
    public void Spin()
    {
        Press(GamePanel.StartKey);
        CollectAndWait();
    }

    /// <summary>Presses Start and steps until that spin's show has ended (at the collect or gamble offer when it won).</summary>
    public void PlayOneSpin()
    {
        object? before = Slotgame.GetSlotGameResult();
        Press(GamePanel.StartKey);
        Host.StepUntil(() => Slotgame.GetSlotGameResult() != before
            && (!Game.IsPlaying || GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET), 3000, "the spin played");
        Assert.Empty(Host.Errors);
    }

    /// <summary>Steps until the game waits for a button in the main game, taking any win offered for a gamble.</summary>
    public void CollectAndWait()
    {
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET && Slotgame.IsGameActionIdValid(Slotgame.GameActionId.RISK_LADDER_CHOICE)
            || IsIdle(), 3000, "the gamble offer or the game waiting");
        if (!IsIdle())
        {
            Press(GamePanel.StartKey);
        }
        StepUntilIdle();
    }

    private static bool IsIdle() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !FerolindReelsScript.IsRunning
        && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0 && !Game.IsPlaying;

    /// <summary>Presses and releases the jackpot button, as a hand does: the release collects.</summary>
    public void PressJackpot()
    {
        Host.KeyDown(FerolindScene.JackpotKey);
        Host.Step(3);
        Host.KeyUp(FerolindScene.JackpotKey);
        Host.Step(2);
    }
}

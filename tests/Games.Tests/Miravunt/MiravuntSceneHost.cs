using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.symbol;
using static zyq.server.Miravunt.MiravuntConfiguration;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The real Miravunt scene in a headless host (see <see cref="GameSceneHost"/>), with pictures forced through the
/// scene's own developer test pictures, written as rows of symbol codes (see <see cref="MiravuntTable"/>).
/// </summary>
public sealed class MiravuntSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new MiravuntSceneSource(), MiravuntScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => MiravuntReelsScript.IsRunning;

    public static MiravuntReelGameScript Game => MiravuntReelGameScript.Instance!;

    /// <summary>The object name of the cell at (reel, row from the top).</summary>
    public static string NameAt(int reel, int row) => MiravuntReelsScript.GetResultSymbols()[reel][row].GameObject.Name;

    public static MiravuntSymbolScript CellAt(int reel, int row) => MiravuntReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Every later spin shows this window (rows top first, codes split by spaces) until <see cref="Unforce"/>.</summary>
    public void Force(string window)
    {
        Host.Find("Slotgame")!.GetComponent<MiravuntTestMatrixSet>()!.mWinTest1 = GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    /// <summary>A developer picture from rows of symbol codes, top first.</summary>
    public static ReelSymbol[,] GridOf(string window)
    {
        string[] rows = window.Split('/');
        var grid = new ReelSymbol[3, 3];
        for (int row = 0; row < 3; row++)
        {
            string[] codes = rows[row].Split(' ');
            for (int reel = 0; reel < 3; reel++)
            {
                grid[row, reel] = MiravuntTable.SymbolOf(codes[reel]);
            }
        }
        return grid;
    }

    public static void Unforce() => Slotgame.SetTestMatrix(TestMode.NONE);

    /// <summary>Presses Start and steps until the reels have stopped.</summary>
    public void Spin()
    {
        Press(MiravuntScene.StartKey);
        Host.StepUntil(() => ReelsRunning, 120, "the reels to start");
        Host.StepUntil(() => !ReelsRunning, 1200, "the reels to stop");
    }

    /// <summary>Steps until the pick screen's question marks take a touch.</summary>
    public PickScreen StepUntilPick()
    {
        Host.StepUntil(() => MiravuntScatterAnimScript.Instance?.Picking is { IsArmed: true }, 1800, "the question marks");
        return MiravuntScatterAnimScript.Instance!.Picking!;
    }

    /// <summary>Steps until the game waits for Start in the free games.</summary>
    public void StepUntilFreeGameWaits() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && Game.IsWaiting && !ReelsRunning,
            3000, "the free game to wait for Start");

    /// <summary>Triggers the free games, picks the middle question mark and steps until round 1 waits for Start.</summary>
    public void TriggerSeries()
    {
        Force(MiravuntTable.Trigger);
        Spin();
        Unforce();
        StepUntilPick().Pick(1);
        StepUntilFreeGameWaits();
    }

    /// <summary>The table's code of a symbol: its name's first two letters, upper case.</summary>
    public static string CodeOf(ReelSymbol symbol) => symbol.Name[..2].ToUpperInvariant();

    /// <summary>Six different symbols, neither the clone symbol nor the scatter, as codes.</summary>
    public static string[] FillersBesides(ReelSymbol clone) =>
        [.. CLONE_SYMBOLS.Where(s => s.Id != clone.Id).Select(CodeOf).Take(6)];

    protected override int IdleFrames => 6000;

    public static ReelSymbol Symbol(string name) => SYMBOLS.First(s => s.Name == name);
}

using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>A test-matrix set on the scene's facade that answers every test mode with one window of the test's choosing.</summary>
public sealed class ScriptedTestMatrix : TestMatrixSetForTarvik
{
    private ReelSymbol[,]? mGrid;

    /// <summary>Hands the next spins of the scene's facade the window of <paramref name="rows"/> (strip codes, top row first).</summary>
    public static void Use(params string[] rows)
    {
        Slotgame facade = Slotgame.Instance!;
        ScriptedTestMatrix set = facade.GameObject.GetComponent<ScriptedTestMatrix>() ?? facade.GameObject.AddComponent<ScriptedTestMatrix>();
        set.mGrid = new ReelSymbol[3, 5];
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                set.mGrid[row, reel] = PlumvexaConfigration.SymbolOfCode(rows[row][reel]);
            }
        }
        facade.TestMatrixSet = set;
        Slotgame.SetTestMatrix(TestMode.WINTEST_12);
    }

    public override Matrix? GetMatrix(TestMode testMode) => mGrid is null ? null : GetMatrix(mGrid);
}

using SlotKiosk.Engine;
using SlotKiosk.Games.Vantorel;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Vantorel;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>
/// The Vantorel scene the app registers as its own test scene, so runs of the binary reach the Spiral at once: every
/// spin of <see cref="Spiral"/> shows the Spiral in the top right corner, whose block makes small wins there (below
/// the bell), so each round offers the gamble.
/// </summary>
public static class VantorelTestScenes
{
    public const string Spiral = "VantorelSpiral";

    /// <summary>The Spiral at (4, 0): its block covers reels 4 and 5 in the two upper rows.</summary>
    public const string SpiralWindow = "L P C G X/O G M L P/C O P M G";

    public static void BuildSpiral(Scene scene)
    {
        VantorelScene.Build(scene);
        GameObject.Find("Slotgame")!.GetComponent<VantorelTestMatrixSet>()!.mWinTest3 = GridOf(SpiralWindow);
        new GameObject("SpiralWindow").AddComponent<SpiralWindowScript>();
    }

    /// <summary>A developer picture from rows of strip letters split by "/", top first.</summary>
    public static ReelSymbol[,] GridOf(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
            {
                grid[row, reel] = VantorelConfiguration.SymbolOfLetter(rows[row][reel][0]);
            }
        }
        return grid;
    }

    /// <summary>Every spin shows the Spiral's window.</summary>
    public sealed class SpiralWindowScript : Behaviour
    {
        protected override void OnStart() => Slotgame.SetTestMatrix(TestMode.WINTEST_3);
    }
}

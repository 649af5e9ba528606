using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.NocrathII;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// NocrathII scenes the app registers as its own test scenes, so runs of the binary reach the free games at once:
/// <see cref="StickyWilds"/> runs on <see cref="NocrathIIFixedStopsMachine"/>; a new game's first spin triggers 12
/// free games without a line win and its second, the first free game, pays Queen x4 through a Vampire, so three
/// Queens turn into sticky wilds; a restored game spins on the fixed stops.
/// </summary>
public static class NocrathIITestScenes
{
    public const string StickyWilds = "NocrathIIStickyWilds";
    public const string TriggerWindow = "V A T K J/J Q V A V/Q K K T A";
    public const string QueensWindow = "J A T K Q/Q V Q Q T/Q K K T J";

    public static void Build(Scene scene)
    {
        NocrathIIScene.Build(scene, typeof(NocrathIIFixedStopsMachine).FullName!);
        new GameObject("TestWindows").AddComponent<TestWindowsScript>().Windows = [TriggerWindow, QueensWindow];
    }

    /// <summary>
    /// Hands the facade one window after another: the next as soon as the one before was taken. A restored game
    /// takes none.
    /// </summary>
    public sealed class TestWindowsScript : Behaviour
    {
        public string[] Windows = [];
        private int mNext;

        protected override void OnFrame()
        {
            if (Slotgame.IsGameRestored || mNext >= Windows.Length || Slotgame.Instance is not { } facade
                || facade.TestMode != TestMode.NONE || GameObject.Find("Slotgame")?.GetComponent<NocrathIITestMatrixSet>() is not { } set)
            {
                return;
            }
            set.ReelIDMatrix = IdsOf(Windows[mNext++]);
            Slotgame.SetTestMatrix(TestMode.WINTEST_1);
        }
    }

    /// <summary>A window of strip codes, rows split by "/" and top first, as symbol ids [row, reel].</summary>
    public static int[,] IdsOf(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var ids = new int[3, 5];
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                ids[row, reel] = NocrathIIConfiguration.SymbolOfCode(rows[row][reel]).Id;
            }
        }
        return ids;
    }
}

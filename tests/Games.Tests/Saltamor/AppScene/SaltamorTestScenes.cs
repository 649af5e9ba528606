using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.Saltamor;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// The Saltamor scene the app registers as its own test scene, so runs of the binary play a known series: the first
/// spin shows three Bulls; free game 1 lands Men on reel 1 row 2 and reel 4 row 1, free game 3 one on reel 5 row 3,
/// and no free game wins, so the series ends with the banner of a series without a win.
/// </summary>
public static class SaltamorTestScenes
{
    public const string FreeGames = "SaltamorFreeGames";

    public const string Losing = "A K G Q T/J T K A Q/K Q R J A";

    /// <summary>The window of each free game, round 1 first.</summary>
    public static readonly string[] Rounds =
    [
        "A K G M T/M T J A Q/K Q R J A", Losing, "A K G Q T/J T K A Q/K Q R J M", Losing, Losing, Losing, Losing, Losing, Losing, Losing,
    ];

    public static void BuildFreeGames(Scene scene)
    {
        SaltamorScene.Build(scene);
        new GameObject("SeriesWindows").AddComponent<SeriesWindowsScript>();
    }

    /// <summary>Before each spin the window it shows: the trigger in the main game, the next round's in the free games.</summary>
    public sealed class SeriesWindowsScript : Behaviour
    {
        protected override void OnFrame()
        {
            if (Slotgame.Instance is null || GameObject.Find("Slotgame")?.GetComponent<SaltamorTestMatrixSet>() is not { } pictures)
            {
                return;
            }
            if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                bool started = SaltamorReelGameScript.ResultNumber(SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO) == SaltamorConstants.FREE_MODE_ROUND_ZERO_START;
                int next = Math.Min(started ? 0 : SaltamorReelGameScript.CurrentFreeRound() ?? 0, Rounds.Length - 1);
                pictures.Custom = SaltamorTestMatrixSet.GridOf(Rounds[next]);
                Slotgame.SetTestMatrix(TestMode.WINTEST_4);
            }
            else
            {
                Slotgame.SetTestMatrix(TestMode.WINTEST_3);
            }
        }
    }
}

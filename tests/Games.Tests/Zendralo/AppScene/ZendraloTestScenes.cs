using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The Zendralo scene the app registers as its own test scene, so runs of the binary reach the free games at once:
/// <see cref="FreeGames"/>'s first spin shows three Books (in the double book a new game opens in, 15 free games);
/// the free games draw their windows as usual.
/// </summary>
public static class ZendraloTestScenes
{
    public const string FreeGames = "ZendraloFreeGames";

    public static void BuildFreeGames(Scene scene)
    {
        ZendraloScene.Build(scene);
        GameObject.Find("Slotgame")!.GetComponent<ZendraloTestMatrixSet>()!.WinTests[2] = ZendraloTestMatrixSet.GridOf(ZendraloTestMatrixSet.Trigger);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    /// <summary>The first spin of a new game shows the trigger window; once the series runs, the reels draw again.</summary>
    public sealed class TriggerWindowScript : Behaviour
    {
        protected override void OnStart()
        {
            if (!Slotgame.IsGameRestored)
            {
                Slotgame.SetTestMatrix(TestMode.WINTEST_3);
            }
        }

        protected override void OnFrame()
        {
            if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                Slotgame.SetTestMatrix(TestMode.NONE);
                Destroy(this);
            }
        }
    }
}

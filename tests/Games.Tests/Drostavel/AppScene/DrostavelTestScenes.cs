using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// The Drostavel scene the app registers as its own test scene, so runs of the binary reach the free games at once:
/// the first spin of a new game shows three horses (10 free games); once the series runs, the reels draw again.
/// </summary>
public static class DrostavelTestScenes
{
    public const string FreeGames = "DrostavelFreeGames";

    public static void BuildFreeGames(Scene scene)
    {
        DrostavelScene.Build(scene);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    public sealed class TriggerWindowScript : Behaviour
    {
        protected override void OnStart()
        {
            if (!Slotgame.IsGameRestored)
            {
                Slotgame.SetTestMatrix(TestMode.WINTEST_1);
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

using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The Cindravel scene the app registers as its own test scene, so runs of the binary reach the rocket feature at
/// once: the first spin of a new game shows four rockets on the first reel; once the feature runs, the reels draw again.
/// </summary>
public static class CindravelTestScenes
{
    public const string Rockets = "CindravelRockets";

    public static void BuildRockets(Scene scene)
    {
        CindravelScene.Build(scene);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    public sealed class TriggerWindowScript : Behaviour
    {
        protected override void OnStart()
        {
            if (!Slotgame.IsGameRestored)
            {
                Slotgame.SetTestMatrix(TestMode.WINTEST_4);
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

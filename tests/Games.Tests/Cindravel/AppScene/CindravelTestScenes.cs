using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The Cindravel scenes the app registers as its own test scenes, so runs of the binary reach a picture at once: in
/// "CindravelRockets" the first spin of a new game shows four rockets on the first reel (once the feature runs, the
/// reels draw again); in "CindravelRocketWin" it shows the full screen of rockets and wilds, whose rockets win.
/// </summary>
public static class CindravelTestScenes
{
    public const string Rockets = "CindravelRockets", RocketWin = "CindravelRocketWin";

    public static void BuildRockets(Scene scene)
    {
        CindravelScene.Build(scene);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    public static void BuildRocketWin(Scene scene)
    {
        CindravelScene.Build(scene);
        new GameObject("FullScreenWindow").AddComponent<FullScreenWindowScript>();
    }

    /// <summary>The full screen for the first spin of a new game; the reels draw again once it turns.</summary>
    public sealed class FullScreenWindowScript : Behaviour
    {
        protected override void OnStart()
        {
            if (!Slotgame.IsGameRestored)
            {
                Slotgame.SetTestMatrix(TestMode.WINTEST_6);
            }
        }

        protected override void OnFrame()
        {
            if (CindravelReelsScript.IsRunning)
            {
                Slotgame.SetTestMatrix(TestMode.NONE);
                Destroy(this);
            }
        }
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

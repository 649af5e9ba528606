using SlotKiosk.Engine;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// A Skarneth scene the app registers as its own test scene, so runs of the binary reach the volcano chain at once:
/// a new game's first spin shows the five volcanoes of "FreeGame5X"; from the chain's first free game on the reels
/// draw again, so the chain ends as it would.
/// </summary>
public static class SkarnethTestScenes
{
    public const string FreeGames = "SkarnethFreeGames";

    public static void Build(Scene scene)
    {
        SkarnethScene.Build(scene);
        new GameObject("TriggerOnce").AddComponent<TriggerOnceScript>();
    }

    /// <summary>Sets the trigger picture for a new game's first spin and takes it away once the chain has begun.</summary>
    public sealed class TriggerOnceScript : Behaviour
    {
        private bool mSet, mDone;

        protected override void OnFrame()
        {
            if (mDone || Slotgame.Instance is not { } facade)
            {
                return;
            }
            if (Slotgame.IsGameRestored || (mSet && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME))
            {
                facade.TestMode = TestMode.NONE;
                mDone = true;
            }
            else if (!mSet)
            {
                facade.TestMode = TestMode.WINTEST_5;
                mSet = true;
            }
        }
    }
}

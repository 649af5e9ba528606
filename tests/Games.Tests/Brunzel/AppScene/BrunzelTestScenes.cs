using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>
/// Brunzel scenes the tests and the app register as their own: <see cref="Stops"/> on the machine with queued
/// stops; <see cref="FreeGames"/>, whose first spin (and the developer menu's free-game picture) shows three HATs,
/// the free games drawing as usual.
/// </summary>
public static class BrunzelTestScenes
{
    public const string Stops = "BrunzelStops";
    public const string FreeGames = "BrunzelFreeGames";

    public static void BuildStops(Scene scene) => BrunzelScene.Build(scene, typeof(BrunzelStopsMachine).FullName!);

    public static void BuildFreeGames(Scene scene)
    {
        BrunzelScene.Build(scene);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    /// <summary>The first spin of a new game shows the three HATs; once the series runs, the reels draw again.</summary>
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

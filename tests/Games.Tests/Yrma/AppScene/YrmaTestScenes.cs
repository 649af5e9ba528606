using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The Yrma scene the app registers as its own test scene, so runs of the binary reach the free games at once:
/// <see cref="FreeGames"/>'s first spin shows the developer picture's three Fire Bowls and the first free game the
/// picture with Planks on reel 1 and two Shields (its re-spins); the later free games draw their windows as usual.
/// </summary>
public static class YrmaTestScenes
{
    public const string FreeGames = "YrmaFreeGames";

    public static void BuildFreeGames(Scene scene)
    {
        YrmaScene.Build(scene);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    /// <summary>The first spin of a new game shows the trigger window, the first free game the planks; then the reels draw again.</summary>
    public sealed class TriggerWindowScript : Behaviour
    {
        protected override void OnStart()
        {
            if (Slotgame.IsGameRestored)
            {
                Destroy(this);
                return;
            }
            Slotgame.SetTestMatrix(TestMode.WINTEST_1);
        }

        protected override void OnFrame()
        {
            if (Slotgame.GameState != GlobalGameState.Type.GS_FREEGAME)
            {
                return;
            }
            if (Slotgame.GetSlotGameResult() is { FreeGameRound: 0 })
            {
                Slotgame.SetTestMatrix(TestMode.WINTEST_2);
            }
            else
            {
                Slotgame.SetTestMatrix(TestMode.NONE);
                Destroy(this);
            }
        }
    }
}

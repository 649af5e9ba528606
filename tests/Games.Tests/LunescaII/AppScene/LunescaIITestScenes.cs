using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// LunescaII scenes the app registers as its own test scenes: <see cref="FreeGames"/>, whose new game's first spin
/// shows the developer trigger picture and whose later spins the machine draws (a restored game draws at once);
/// <see cref="Zones"/>, on <see cref="LunescaIIZoneMachine"/>.
/// </summary>
public static class LunescaIITestScenes
{
    public const string FreeGames = "LunescaIIFreeGames";
    public const string Zones = "LunescaIIZones";

    public static void BuildFreeGames(Scene scene)
    {
        LunescaIIScene.Build(scene);
        new GameObject("TriggerOnce").AddComponent<TriggerOnceScript>();
    }

    public static void BuildZones(Scene scene) => LunescaIIScene.Build(scene, typeof(LunescaIIZoneMachine).FullName!);

    /// <summary>The trigger picture until the free games have begun; the machine's own draws after.</summary>
    public sealed class TriggerOnceScript : Behaviour
    {
        private bool mDone;

        protected override void OnStart()
        {
            mDone = Slotgame.IsGameRestored;
            Slotgame.SetTestMatrix(mDone ? TestMode.NONE : TestMode.WINTEST_3);
        }

        protected override void OnFrame()
        {
            if (!mDone && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                mDone = true;
                Slotgame.SetTestMatrix(TestMode.NONE);
            }
        }
    }
}

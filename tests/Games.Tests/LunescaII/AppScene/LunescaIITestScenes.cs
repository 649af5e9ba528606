using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// LunescaII scenes the app registers as its own test scenes: <see cref="FreeGames"/>, whose new game's first spin
/// shows the developer trigger picture and whose later spins the machine draws (a restored game draws at once);
/// <see cref="Expansion"/>, the same whose first free game shows the drawn special symbol on reels 1, 2 and 5;
/// <see cref="Zones"/>, on <see cref="LunescaIIZoneMachine"/>.
/// </summary>
public static class LunescaIITestScenes
{
    public const string FreeGames = "LunescaIIFreeGames";
    public const string Expansion = "LunescaIIExpansion";
    public const string Zones = "LunescaIIZones";

    /// <summary>The symbols that are no MIRROR, so a window of them starts nothing.</summary>
    private static readonly string[] s_plain = ["_10", "_J", "_Q", "_K", "_A", "RING", "ALTAR", "UNICORN", "WOMAN"];

    public static void BuildFreeGames(Scene scene)
    {
        LunescaIIScene.Build(scene);
        new GameObject("TriggerOnce").AddComponent<TriggerOnceScript>();
    }

    public static void BuildExpansion(Scene scene)
    {
        LunescaIIScene.Build(scene);
        new GameObject("ExpandOnce").AddComponent<ExpandOnceScript>();
    }

    /// <summary>A window whose top row shows the special symbol on reels 1, 2 and 5 and no MIRROR anywhere.</summary>
    public static string ExpandingWindow(string special)
    {
        string[] o = [.. s_plain.Where(name => name != special)];
        return $"{special} {special} {o[0]} {o[1]} {special}/{o[2]} {o[3]} {o[4]} {o[5]} {o[6]}/{o[7]} {o[0]} {o[1]} {o[2]} {o[3]}";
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

    /// <summary>
    /// A new game's first spin shows the trigger picture, the series' first free game <see cref="ExpandingWindow"/>
    /// of the symbol the trigger drew; the machine draws after it (a restored game at once).
    /// </summary>
    public sealed class ExpandOnceScript : Behaviour
    {
        private object? mTrigger;

        protected override void OnStart()
        {
            Slotgame.SetTestMatrix(Slotgame.IsGameRestored ? TestMode.NONE : TestMode.WINTEST_3);
            if (Slotgame.IsGameRestored)
            {
                Destroy(this);
            }
        }

        protected override void OnFrame()
        {
            if (Slotgame.GameState != GlobalGameState.Type.GS_FREEGAME)
            {
                return;
            }
            if (mTrigger is null)
            {
                mTrigger = Slotgame.GetSlotGameResult();
                string special = LunescaIIResult.SymbolOf(LunescaIIResult.NewSpecialSymbol() ?? 0)!.Name;
                LunescaIITestMatrixSet pictures = GameObject.Find("Slotgame")!.GetComponent<LunescaIITestMatrixSet>()!;
                pictures.WinTests[0] = TestMatrixSetForTarvik.GridOf(ExpandingWindow(special), LunescaIITestMatrixSet.SymbolOf);
                Slotgame.SetTestMatrix(TestMode.WINTEST_1);
            }
            else if (!ReferenceEquals(mTrigger, Slotgame.GetSlotGameResult()))
            {
                Slotgame.SetTestMatrix(TestMode.NONE);
                Destroy(this);
            }
        }
    }
}

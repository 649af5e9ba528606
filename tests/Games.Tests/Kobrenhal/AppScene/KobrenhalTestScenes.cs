using SlotKiosk.Engine;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// The Kobrenhal scene the app registers as its own test scene, so runs of the binary reach the free games at once:
/// <see cref="FreeGames"/>'s first spin shows the two emperors of the first developer window (10 free games) and the
/// first free game a warrior on reel 2, which makes the outer reels emperors for the rest of the series; the later
/// free games draw their windows as usual. Every spin of <see cref="Expansion"/> shows three warriors that fill their
/// reels and win in the main game.
/// </summary>
public static class KobrenhalTestScenes
{
    public const string FreeGames = "KobrenhalFreeGames";

    public const string Expansion = "KobrenhalExpansion";

    /// <summary>Warriors on reels 2 to 4: their reels fill, and the kings of reels 1 and 5 win on the lines through them.</summary>
    public const string ExpansionWindow = "_K WARRIOR _Q WARRIOR _J/_A _Q WARRIOR _J _K/_J _A _K _10 _Q";

    /// <summary>The first free game: a warrior on reel 2 (the held outer reels are the trigger's).</summary>
    public const string WarriorWindow = "_K WARRIOR _J _10 _K/_Q _A _Q _J _A/_J _K _10 _Q _10";

    public static void BuildFreeGames(Scene scene)
    {
        KobrenhalScene.Build(scene);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    public static void BuildExpansion(Scene scene)
    {
        KobrenhalScene.Build(scene);
        GameObject.Find("Slotgame")!.GetComponent<KobrenhalTestMatrixSet>()!.mWinTestOwn = KobrenhalTestMatrixSet.Of(ExpansionWindow);
        new GameObject("ExpansionWindow").AddComponent<ExpansionWindowScript>();
    }

    /// <summary>Every spin shows the expansion's window.</summary>
    public sealed class ExpansionWindowScript : Behaviour
    {
        protected override void OnStart() => Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    /// <summary>A new game's first spin triggers, its first free game shows the warrior; then the reels draw again.</summary>
    public sealed class TriggerWindowScript : Behaviour
    {
        private KobrenhalTestMatrixSet? mPictures;

        protected override void OnStart()
        {
            if (Slotgame.IsGameRestored)
            {
                Destroy(this);
                return;
            }
            mPictures = GameObject.Find("Slotgame")?.GetComponent<KobrenhalTestMatrixSet>();
            Slotgame.SetTestMatrix(TestMode.WINTEST_1);
        }

        protected override void OnFrame()
        {
            if (Slotgame.GameState != GlobalGameState.Type.GS_FREEGAME || mPictures is null)
            {
                return;
            }
            if (Slotgame.GetSlotGameResult() is { FreeGameRound: 0 })
            {
                mPictures.mWinTestOwn ??= KobrenhalTestMatrixSet.Of(WarriorWindow);
                return;
            }
            mPictures.mWinTestOwn = null;
            Slotgame.SetTestMatrix(TestMode.NONE);
            Destroy(this);
        }
    }
}

using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;
using static zyq.server.Miravunt.MiravuntConfiguration;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The Miravunt scene the app registers as its own test scene, so runs of the binary reach the free games at once:
/// <see cref="FreeGames"/>'s first spin shows three scatters on the middle line; once the clone symbol is drawn,
/// every free game shows it on the falling diagonal, once on each reel, so the whole window turns into it.
/// </summary>
public static class MiravuntTestScenes
{
    public const string FreeGames = "MiravuntFreeGames";

    public static void BuildFreeGames(Scene scene)
    {
        MiravuntScene.Build(scene);
        new GameObject("CloneWindow").AddComponent<CloneWindowScript>();
    }

    /// <summary>The clone symbol on the falling diagonal, six other symbols around it, no line of them; rows top first.</summary>
    public static ReelSymbol[,] CloneOnEveryReel(ReelSymbol clone)
    {
        ReelSymbol[] f = [.. CLONE_SYMBOLS.Where(s => s.Id != clone.Id).Take(6)];
        return new[,] { { clone, f[0], f[1] }, { f[2], clone, f[3] }, { f[4], f[5], clone } };
    }

    /// <summary>The trigger picture first; in the series the clone symbol's full window.</summary>
    public sealed class CloneWindowScript : Behaviour
    {
        private bool mCloneSet;

        private static MiravuntTestMatrixSet Pictures => GameObject.Find("Slotgame")!.GetComponent<MiravuntTestMatrixSet>()!;

        protected override void OnStart()
        {
            Pictures.mWinTest3 = new[,] { { BAR, BELL, LEMON }, { BONUS_SCATTER, BONUS_SCATTER, BONUS_SCATTER }, { MELON, ORANGE, PLUM } };
            Slotgame.SetTestMatrix(TestMode.WINTEST_3);
        }

        protected override void OnFrame()
        {
            if (mCloneSet || Slotgame.GameState != GlobalGameState.Type.GS_FREEGAME || MiravuntReelGameScript.Instance?.CloneSymbol is not { } clone)
            {
                return;
            }
            Pictures.mWinTest3 = CloneOnEveryReel(clone);
            mCloneSet = true;
        }
    }
}

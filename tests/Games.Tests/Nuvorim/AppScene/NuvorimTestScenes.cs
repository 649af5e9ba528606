using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>
/// The Nuvorim scenes the app registers as its own test scenes, so runs of the binary reach a feature at once:
/// <see cref="FreeGames"/>'s first spin shows lamps on four reels (twelve free games, drawn after that);
/// <see cref="Durvan"/>'s first spin shows the genie on three reels without a win (the offer);
/// <see cref="SpecialK"/> starts the twelve free games so too, and its first free game shows lamps on three reels
/// beside a J and a Q: nine games more, the Ten, J and Q closed, the K special. Every other spin is drawn.
/// </summary>
public static class NuvorimTestScenes
{
    public const string FreeGames = "NuvorimFreeGames", Durvan = "NuvorimDurvan", SpecialK = "NuvorimSpecialK";
    public const string FourLamps = "LJQKL/QLQAK/AKTLJ", ThreeLampsInFreeGames = "LJQKA/PCLPC/AKPLW", GenieOffer = "GTQTG/JKGKJ/QAJAQ";

    public static void BuildFreeGames(Scene scene) => build(scene, FourLamps, null);

    public static void BuildDurvan(Scene scene) => build(scene, GenieOffer, null);

    public static void BuildSpecialK(Scene scene) => build(scene, FourLamps, ThreeLampsInFreeGames);

    private static void build(Scene scene, string firstPicture, string? firstFreePicture)
    {
        NuvorimScene.Build(scene);
        PicturesScript pictures = new GameObject("FirstPictures").AddComponent<PicturesScript>();
        pictures.First = firstPicture;
        pictures.FirstFree = firstFreePicture;
    }

    /// <summary>
    /// Forces the picture of a new game's first spin and, when given, of the series' first free game; each is taken
    /// off again as its spin's reels run.
    /// </summary>
    public sealed class PicturesScript : Behaviour
    {
        public string First = "";
        public string? FirstFree;

        private bool mForced, mFreeDone;

        protected override void OnStart()
        {
            if (!Slotgame.IsGameRestored)
            {
                force(First);
            }
        }

        protected override void OnFrame()
        {
            if (mForced && NvrmReelsScript.IsRunning)
            {
                Slotgame.SetTestMatrix(TestMode.NONE);
                mForced = false;
            }
            if (!mForced && !mFreeDone && FirstFree is not null && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && !NvrmReelsScript.IsRunning)
            {
                mFreeDone = true;
                force(FirstFree);
            }
        }

        private void force(string rows)
        {
            GameObject.Find("Slotgame")!.GetComponent<NvrmTestMatrixSet>()!.WinTests[0] = NvrmTestMatrixSet.GridOf(rows.Split('/'));
            Slotgame.SetTestMatrix(TestMode.WINTEST_1);
            mForced = true;
        }
    }
}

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
/// beside a J and a Q: nine games more, the Ten, J and Q closed, the K special.
/// </summary>
public static class NuvorimTestScenes
{
    public const string FreeGames = "NuvorimFreeGames", Durvan = "NuvorimDurvan", SpecialK = "NuvorimSpecialK";
    public const string FourLamps = "LJQKL/QLQAK/AKTLJ", ThreeLampsInFreeGames = "LJQKA/PCLPC/AKPLW";

    public static void BuildFreeGames(Scene scene) => build(scene, FourLamps);

    public static void BuildSpecialK(Scene scene)
    {
        build(scene, FourLamps);
        new GameObject("FirstFreePicture").AddComponent<FirstFreePictureScript>();
    }

    public static void BuildDurvan(Scene scene) => build(scene, "GTQTG/JKGKJ/QAJAQ");

    private static void build(Scene scene, string firstPicture)
    {
        NuvorimScene.Build(scene);
        new GameObject("FirstPicture").AddComponent<FirstPictureScript>().Rows = firstPicture;
    }

    /// <summary>Forces the first free game's picture once the series runs.</summary>
    public sealed class FirstFreePictureScript : Behaviour
    {
        private bool mSet;

        protected override void OnFrame()
        {
            if (mSet || Slotgame.GameState != GlobalGameState.Type.GS_FREEGAME)
            {
                return;
            }
            GameObject.Find("Slotgame")!.GetComponent<NvrmTestMatrixSet>()!.mWinTest1 = NvrmTestMatrixSet.GridOf(ThreeLampsInFreeGames.Split('/'));
            Slotgame.SetTestMatrix(TestMode.WINTEST_1);
            mSet = true;
        }
    }

    /// <summary>Forces the picture for the scene's first spin; the developer picture is used once.</summary>
    public sealed class FirstPictureScript : Behaviour
    {
        public string Rows = "";

        protected override void OnStart()
        {
            GameObject.Find("Slotgame")!.GetComponent<NvrmTestMatrixSet>()!.mWinTest1 = NvrmTestMatrixSet.GridOf(Rows.Split('/'));
            Slotgame.SetTestMatrix(TestMode.WINTEST_1);
        }
    }
}

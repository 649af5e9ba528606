using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>
/// The Nuvorim scenes the app registers as its own test scenes, so runs of the binary reach a feature at once:
/// <see cref="FreeGames"/>'s first spin shows lamps on four reels (twelve free games, drawn after that);
/// <see cref="Durvan"/>'s first spin shows the genie on three reels without a win (the offer).
/// </summary>
public static class NuvorimTestScenes
{
    public const string FreeGames = "NuvorimFreeGames", Durvan = "NuvorimDurvan";

    public static void BuildFreeGames(Scene scene) => build(scene, "LJQKL/QLQAK/AKTLJ");

    public static void BuildDurvan(Scene scene) => build(scene, "GTQTG/JKGKJ/QAJAQ");

    private static void build(Scene scene, string firstPicture)
    {
        NuvorimScene.Build(scene);
        new GameObject("FirstPicture").AddComponent<FirstPictureScript>().Rows = firstPicture;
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

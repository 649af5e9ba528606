using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// Wimbrelo scenes the app registers as its own test scenes, so runs of the binary reach a cap at once:
/// <see cref="CapWin"/> spins the cap among jokers (test window 17: 20000 credits at stake 10, too much to gamble);
/// <see cref="Morph"/> spins three horses and two falcons beside the cap on a machine whose pair is (Horse, Falcon).
/// </summary>
public static class WimbreloTestScenes
{
    public const string CapWin = "WimbreloCapWin";
    public const string Morph = "WimbreloMorph";
    public const string HorsesAndFalcons = "Ho Q Ca K Fa/A Fa Pr Ho J/K T Em Q Ho";

    /// <summary>The pair draw out of 50 that names (Horse, Falcon).</summary>
    public const int HorseFalconDraw = 10;

    public static void BuildCapWin(Scene scene)
    {
        WimbreloScene.Build(scene);
        new GameObject("CapWindow").AddComponent<TestWindowScript>().Mode = TestMode.WINTEST_17;
    }

    public static void BuildMorph(Scene scene)
    {
        WimbreloPairMachine.PairDraw = HorseFalconDraw;
        WimbreloScene.Build(scene, typeof(WimbreloPairMachine).FullName!);
        GameObject.Find("Slotgame")!.GetComponent<WimbreloTestMatrixSet>()!.WinTests[2] = WimbreloTestMatrixSet.GridOf(HorsesAndFalcons);
        new GameObject("CapWindow").AddComponent<TestWindowScript>().Mode = TestMode.WINTEST_3;
    }

    /// <summary>Sets the facade's test mode once the scene has started.</summary>
    public sealed class TestWindowScript : Behaviour
    {
        public TestMode Mode;

        protected override void OnStart() => Slotgame.SetTestMatrix(Mode);
    }
}

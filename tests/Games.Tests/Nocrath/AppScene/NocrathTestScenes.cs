using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// The Nocrath scene the app registers as its own test scene, so runs of the binary reach the free games at once:
/// <see cref="FreeGames"/>'s first spin shows three scattered Vampires, its first free game three _Q beside a
/// Vampire (whose two _Q turn wild) and its second the two converted _Q around a Female, which a bat then turns.
/// </summary>
public static class NocrathTestScenes
{
    public const string FreeGames = "NocrathFreeGames";

    /// <summary>The main game's three Vampires and no line win: the spin that starts a series.</summary>
    public const string Trigger = "Q V J T K/K A J Q V/A J V K Q";

    /// <summary>Free game stops: line 1 shows Q V Q J Q, a win of three _Q whose two _Q cells turn wild.</summary>
    public static readonly int[] QueensWithAWild = [9, 20, 3, 14, 25];

    /// <summary>Free game stops that bring both converted _Q positions into line 1 around a Female: Q Fm Q T Q.</summary>
    public static readonly int[] FemaleBetweenConvertedQueens = [9, 25, 3, 17, 2];

    public static void BuildFreeGames(Scene scene)
    {
        QueuedStops.Next.Clear();
        NocrathScene.Build(scene, typeof(NocrathStopsMachine).FullName!);
        GameObject.Find("Slotgame")!.GetComponent<NocrathTestMatrixSet>()!.WinTests[2] = NocrathTestMatrixSet.GridOf(Trigger);
        new GameObject("TriggerWindow").AddComponent<TriggerWindowScript>();
    }

    /// <summary>The first spin shows the trigger window; once the series runs, its first two free games stop as chosen.</summary>
    public sealed class TriggerWindowScript : Behaviour
    {
        protected override void OnStart() => Slotgame.SetTestMatrix(TestMode.WINTEST_3);

        protected override void OnFrame()
        {
            if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                Slotgame.SetTestMatrix(TestMode.NONE);
                QueuedStops.Enqueue(QueensWithAWild, FemaleBetweenConvertedQueens);
                Destroy(this);
            }
        }
    }
}

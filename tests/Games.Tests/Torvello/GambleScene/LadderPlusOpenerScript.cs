using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// Opens the ladder-plus screen whenever the game server enters the ladder-plus gamble, as a game with the
/// ladder-plus flag would; Torvello's own script opens only the ladder and the black/red screens and takes the
/// state for its main game, so the shown state is held while the screen stands.
/// </summary>
public sealed class LadderPlusOpenerScript : Behaviour
{
    bool mOpen;

    protected override void OnFrame()
    {
        if (mOpen)
            GlobalGameState.CurState = GlobalGameState.Type.GS_LADDERPLUSRISK;
        else if (Slotgame.GameState == GlobalGameState.Type.GS_LADDERPLUSRISK)
            StartRoutine(RunCoR());
    }

    IEnumerator RunCoR()
    {
        mOpen = true;
        yield return GambleScreenOpener.Open(SceneManager.Template(LadderPlusRiskTemplates.Screen), GlobalGameState.Type.GS_LADDERPLUSRISK);
        mOpen = false;
    }
}

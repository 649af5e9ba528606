using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.EndToEnd;

/// <summary>
/// The shape of a game script's main loop: wait for a pressed button, map it to an action, send it. A request the
/// server refuses leaves the game where it was, so the loop simply waits for the next press.
/// </summary>
public sealed class PressDrivenGameLoop : Behaviour
{
    public const float SpinSeconds = 0.5f;

    Button? mPressed;

    public int Spins { get; private set; }

    public int Refusals { get; private set; }

    public void OnButton(Button button) => mPressed = button;

    protected override void OnStart() => StartRoutine(MainCoR());

    IEnumerator MainCoR()
    {
        while (true)
        {
            yield return new WaitUntil(() => mPressed is not null);
            var id = GetGameActionIdByButton(mPressed!.Value);
            mPressed = null;
            if (id == GameActionId.UNDEFINED)
                continue;
            if (!GetNextResponse(id))
            {
                Refusals++;
                continue;
            }
            if (id != GameActionId.PLAY)
                continue;
            Spins++;
            yield return new WaitSeconds(SpinSeconds);
            if (GameState == GlobalGameState.Type.GS_COLLECTORBET)
                GetNextResponse(GameActionId.FINISH_GAME);
        }
    }
}

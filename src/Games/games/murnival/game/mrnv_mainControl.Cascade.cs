/*
 * Moves the symbols of a reel after a win and reports when they have landed.
 * twistAndSlideAllSymbolinAllWheels reorders one reel's list and starts a routine per symbol; each
 * then passes through two tweens, whose completion calls lead to twistSymbolEnded. The last
 * landing of the wave starts the next evaluation pass, which must have set reelDoneEnd before the
 * slides began.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The cascade step of one reel: the cleared symbols are lifted out of view, the list is reordered and refilled
/// from the free-game strip, and every symbol slides down into the row of its new index.
/// </summary>
public sealed partial class mrnv_mainControl
{
    public SoundClip?[] snd_slide = new SoundClip?[5];
    public int slideSoundNum = 1;

    private readonly HashSet<Transform> moving = [];
    private bool slideSoundLock;

    public void twistAndSlideAllSymbolinAllWheels(int wheel, MurnivalSlideStep step)
    {
        if (!step.Moves)
        {
            return;
        }
        GameObject?[] list = symbolList[wheel];
        // Lifted before the reorder, because Cleared and LiftUnits go by the old rows, while
        // RefillRows and SlideRows go by the new ones.
        for (int row = 0; row < 3; row++)
        {
            if (step.Cleared[row])
            {
                list[row]!.Transform.LocalPosition += new Vector3(0, step.LiftUnits[row], 0);
            }
        }
        // Read from a copy, since writing into the list in place would overwrite symbols not yet
        // moved.
        GameObject?[] before = (GameObject?[])list.Clone();
        for (int old = 0; old < 5; old++)
        {
            list[step.NewRowOfOld[old]] = before[old];
        }
        foreach (int row in step.RefillRows)
        {
            list[row]!.GetComponent<mrnv_spriteScript>()!.changeSymboleFGArray(wheel);
        }
        twistingSymbols += 5;
        for (int row = 0; row < 5; row++)
        {
            StartRoutine(startTwistSymbol(list[row]!.Transform, 0, step.SlideRows[row]));
        }
    }

    public IEnumerator<object?> startTwistSymbol(Transform reel, float timeOffset, int amt)
    {
        while (moving.Contains(reel))
        {
            yield return null;
        }
        // The first symbol of a wave plays the sound and locks out the rest; endTwistSymbol
        // unlocks it.
        if (!slideSoundLock)
        {
            slideSoundLock = true;
            slideSoundNum = slideSoundNum < 5 ? slideSoundNum + 1 : 1;
            FXaudio?.PlayOneShot(snd_slide[slideSoundNum - 1], mainVolume);
        }
        moving.Add(reel);
        mrnv_spriteScript symbol = reel.GameObject.GetComponent<mrnv_spriteScript>()!;
        // The target is measured from the current position, so a burst's offset must be gone first
        // or the symbol would land displaced.
        while (symbol.blastAnimOffsetApplied)
        {
            yield return null;
        }
        Vector3 target = reel.LocalPosition - new Vector3(0, amt * mrnv_spriteScript.RowUnits, 0);
        Tweens.MoveTo(reel.GameObject, target, new TweenOptions
        {
            Delay = 0.4f, Duration = timeOffset + 0.4f, Ease = "linear", Local = true,
            CallbackTarget = GameObject, OnComplete = "endTwistSymbol", OnCompleteArgument = reel,
        });
    }

    public void endTwistSymbol(Transform reel)
    {
        Tweens.MoveTo(reel.GameObject, reel.LocalPosition, new TweenOptions
        {
            Duration = 0.4f, Ease = "easeOutElastic", Local = true,
            CallbackTarget = GameObject, OnComplete = "twistSymbolEnded", OnCompleteArgument = reel,
        });
        slideSoundLock = false;
    }

    public void twistSymbolEnded(Transform reel)
    {
        moving.Remove(reel);
        twistingSymbols--;
        reelDoneCountSymbol++;
        if (reelDoneCountSymbol == reelDoneEnd)
        {
            MrnvDebugScript.Log("reels done");
            reelDoneCountSymbol = 0;
            // Parked at 100 until the next winning pass sets the real count.
            reelDoneEnd = 100;
            StartRoutine(checkWinPatterns());
        }
    }
}

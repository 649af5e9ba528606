using System.Collections;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

/// <summary>The reel set of the framework test scene: every reel starts at once, the set ends when the last one rests.</summary>
public sealed class FrameworkTestReelsScript : BaseReelsScript<FrameworkTestReelsScript>
{
    protected override IEnumerator RunCoR(Matrix matrix)
    {
        foreach (var reel in ReelsList)
            reel.Play();
        foreach (var reel in ReelsList)
        {
            while (reel.IsRollingFlag)
                yield return null;
        }
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(FrameworkTestReelScript.StopSound, true, false, 0);
}

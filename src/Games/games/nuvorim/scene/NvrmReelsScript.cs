using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>The five Nuvorim reels: all start at once under the spin sound, which ends when the last rests.</summary>
public sealed class NvrmReelsScript : BaseReelsScript<NvrmReelsScript>
{
    public const string SpinSound = "QELM_ReelSpin";

    /// <summary>Per reel its three visible symbols, top to bottom: entry [reel][row].</summary>
    public static List<List<NvrmSymbolScript>> GetResultSymbols() => Get3Symbols<NvrmSymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        SoundsScript.Play(SpinSound);
        // the reel music plays through the main game; an idle pause (or a fade) ends at the next spin
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME
            && (!SoundsScript.IsPlaying(NvrmSounds.ReelTheme) || SoundsScript.IsFading(NvrmSounds.ReelTheme)))
        {
            SoundsScript.Play(NvrmSounds.ReelTheme, true);
        }
        foreach (BaseReelScript reel in ReelsList)
        {
            reel.Play();
        }
        foreach (BaseReelScript reel in ReelsList)
        {
            while (reel.IsRollingFlag)
            {
                yield return null;
            }
        }
        SoundsScript.Stop(SpinSound);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(NvrmSounds.ReelStop, true, false, 0);
}

namespace SlotKiosk.Games.Oberquint;

/// <summary>The three Oberquint reels: all start at once under the reel noise, which fades once the last one rests.</summary>
public sealed class ReelsScript : BaseReelsScript<ReelsScript>
{
    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<SymbolScript>> GetResultSymbols() => Get3Symbols<SymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        SoundsScript.Play(SndNames.This!.ReelNoise);
        yield return PlayAllCoR();
        SoundsScript.Stop(SndNames.This!.ReelNoise, 0.1f);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(SndNames.This!.ReelStop, true, false, 0);
}

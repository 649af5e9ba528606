namespace SlotKiosk.Games.Torvello;

/// <summary>The five Torvello reels: all start at once under one of four spin sounds, which ends when the last rests.</summary>
public sealed class TorvelloReelsScript : BaseReelsScript<TorvelloReelsScript>
{
    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<TorvelloSymbolScript>> GetResultSymbols() => Get3Symbols<TorvelloSymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        string spin = "Walzenlauf" + RandomNumbers.Range(1, 5);
        SoundsScript.Play(spin);
        yield return PlayAllCoR();
        SoundsScript.Stop(spin);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(TorvelloReelScript.StopSound, true, false, 0);
}

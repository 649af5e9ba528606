namespace SlotKiosk.Games.Quasmir;

/// <summary>The five Quasmir reels: all start at once under the reel-run sound the towers' height chose.</summary>
public sealed class QuasmirReelsScript : BaseReelsScript<QuasmirReelsScript>
{
    /// <summary>Per reel its three visible symbols, top row first: [reel][row].</summary>
    public static List<List<QuasmirSymbolScript>> GetResultSymbols() => Get3Symbols<QuasmirSymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        string sound = QuasmirReelGameScript.GetReelSoundName();
        SoundsScript.Play(sound, false, false, 0);
        yield return PlayAllCoR();
        SoundsScript.Stop(sound);
    }

    protected override void PlayReelQuickStopSound(int reelNr)
    {
        if (QuasmirReelGameScript.Instance?.mQuasmirInMatrix != 1)
        {
            SoundsScript.Play(QuasmirSounds.ReelStop, true, false, 0);
        }
    }
}

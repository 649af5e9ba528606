namespace zyq.server.Pexilon;

/// <summary>
/// The five Pexilon reels. A spin starts them all under one of four run sounds; a bought re-spin starts only the
/// chosen reel, under a run sound of its own.
/// </summary>
public sealed class PexilonReelsScript : BaseReelsScript<PexilonReelsScript>
{
    /// <summary>The run sound of the spin under way.</summary>
    public static string soundName = "";

    static PexilonReelsScript() => StaticResets.Register(() => soundName = "");

    /// <summary>Per reel its three visible symbols, top row first: [x][y] is the cell of a win item's point.</summary>
    public static List<List<PexilonSymbolScript>> GetResultSymbols() => Get3Symbols<PexilonSymbolScript>();

    /// <summary>The re-spin's own sound, or one of the four run sounds drawn by the engine's random numbers.</summary>
    public static string getReelRunSound() =>
        PexilonReelGameScript.ChosenReel >= 0 ? PexilonSounds.RespinRun : PexilonSounds.RunPrefix + RandomNumbers.Range(1, 5);

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        soundName = getReelRunSound();
        SoundsScript.Play(soundName);
        int chosen = PexilonReelGameScript.ChosenReel;
        foreach (BaseReelScript reel in ReelsList)
        {
            if (chosen < 0 || reel.ReelNr == chosen)
            {
                reel.Play();
            }
        }
        foreach (BaseReelScript reel in ReelsList)
        {
            while (reel.IsRollingFlag)
            {
                yield return null;
            }
        }
        SoundsScript.Stop(soundName);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(PexilonSounds.ReelStop, true, false, 0);
}

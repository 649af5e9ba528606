namespace zyq.server.NocrathII;

/// <summary>
/// The five NocrathII reels: all start at once, in the main game under one of four run sounds, which stops when
/// the last reel rests; the reels count their stops and Vampire stops of a run here.
/// </summary>
public sealed class NocrathIIReelsScript : BaseReelsScript<NocrathIIReelsScript>
{
    private string reelRunSoundName = "";

    /// <summary>Reels that reached their stop point in the current run (1 to 5).</summary>
    public int ReelStopCount;

    /// <summary>Reels of the current run that stopped showing a Vampire; it numbers the scatter stop sounds.</summary>
    public int vampireCount;

    /// <summary>The run sound of the current main-game run.</summary>
    public static string ReelRunSoundName => IsAlive(Instance) ? Instance!.reelRunSoundName : "";

    /// <summary>Per reel its three visible symbols from the top row down: [reel][row].</summary>
    public static List<List<NocrathIISymbolScript>> GetResultSymbols() => Get3Symbols<NocrathIISymbolScript>();

    /// <summary>Per reel every symbol object of its strip, the oldest first (after a spin's column is added, its top last).</summary>
    public static List<List<NocrathIISymbolScript>> GetAllReelSymbols() =>
        IsAlive(Instance) ? [.. Reels.Select(reel => ((NocrathIIReelScript)reel).GetAllReelSymbols())] : [];

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        bool mainGame = GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;
        if (mainGame)
        {
            reelRunSoundName = getReelRunSound();
            SoundsScript.Play(reelRunSoundName);
        }
        ReelStopCount = 0;
        vampireCount = 0;
        yield return PlayAllCoR();
        if (mainGame)
        {
            SoundsScript.Stop(reelRunSoundName);
        }
    }

    /// <summary>A quick stop has no sound of its own.</summary>
    protected override void PlayReelQuickStopSound(int reelNr)
    {
    }

    private static string getReelRunSound() => NocrathIISounds.RunPrefix + RandomNumbers.Range(1, 5);
}

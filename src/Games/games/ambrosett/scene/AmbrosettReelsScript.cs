namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// The five Ambrosett reels with the background tiles behind their shown symbols. All start at once under one of
/// four spin sounds; the matrix's teaser marks decide which reels sound a scatter stop.
/// </summary>
public sealed class AmbrosettReelsScript : TeasingReelsScript<AmbrosettReelsScript>
{
    public GameObject? SymbolBackgrounds;

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<AmbrosettSymbolScript>> GetResultSymbols() => Get3Symbols<AmbrosettSymbolScript>();

    /// <summary>The background tile behind the cell (reel, row from the top).</summary>
    public static GameObject? GetBackgroundAtPoint(Point pt)
    {
        GameObject? tiles = IsAlive(Instance) ? Instance!.SymbolBackgrounds : null;
        if (!IsAlive(tiles) || pt.X < 0 || pt.X >= tiles!.Transform.ChildCount)
        {
            return null;
        }
        Transform reel = tiles.Transform.GetChild(pt.X);
        return pt.Y >= 0 && pt.Y < reel.ChildCount ? reel.GetChild(pt.Y).GameObject : null;
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        MarkTeasers(matrix);
        string spin = "AMBQ_REELSPIN_" + RandomNumbers.Range(1, 5);
        SoundsScript.Play(spin);
        yield return PlayAllCoR();
        SoundsScript.Stop(spin);
    }

    protected override void PlayReelQuickStopSound(int reelNr) =>
        SoundsScript.Play(AmbrosettReelScript.StopSoundOf(reelNr), true, false, 0);
}

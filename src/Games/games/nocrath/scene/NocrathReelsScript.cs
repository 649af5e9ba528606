using zyq.server.nocrath;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The five Nocrath reels: all start at once under one of three run sounds in the main game; the matrix's teaser
/// marks say which reels sound their scatter; in the free games the new symbols take their free-game looks, and a
/// restored series gives the visible symbols their looks back.
/// </summary>
public sealed class NocrathReelsScript : TeasingReelsScript<NocrathReelsScript>
{
    public GameObject? FlyingBats;

    /// <summary>Per reel the symbol above the window and the three visible rows, top first.</summary>
    public static List<List<NocrathSymbolScript>> GetAllSymbols() =>
        Reels.Select(reel => ((NocrathReelScript)reel).GetAllSymbols()).ToList();

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<NocrathSymbolScript>> GetVisibleSymbols() => Get3Symbols<NocrathSymbolScript>();

    /// <summary>A restored game in the middle of a series (rounds 0 to 14) shows its symbols in their free-game looks.</summary>
    public static bool IsRestoredSeries =>
        IsGameRestored && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME
        && GetSlotGameResult() is { FreeGameRound: >= 0 and not NocrathConfiguration.FreeGamesPerSeries };

    /// <summary>The free-game looks of a restored series: every symbol its free look, the visible wilds their wild look.</summary>
    public static void restoreFreeGameSymbols()
    {
        foreach (NocrathSymbolScript symbol in GetAllSymbols().SelectMany(reel => reel))
        {
            NocrathReelScript.freeModeTexture(symbol);
        }
        if (GetGameParameters() is { } parameters && parameters.TryGetValue(NocrathFreeMode.VISIBLE_WILD_POINTS, out object? value)
            && value is List<Point> { Count: > 0 } points)
        {
            List<List<NocrathSymbolScript>> visible = GetVisibleSymbols();
            foreach (Point point in points.Where(p => p.X >= 0 && p.X < visible.Count && p.Y >= 0 && p.Y < visible[p.X].Count))
            {
                NocrathReelScript.freeModeWildTexture(visible[point.X][point.Y]);
            }
        }
    }

    protected override void InitRun(Matrix matrix)
    {
        reelTeaser = new bool[5];
        SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>? wildReelPoints = null;
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GetSlotGameResult() is { FreeGameRound: > 0 } result
            && result.getParameters().TryGetValue(NocrathFreeMode.WILD_POINTS, out object? value))
        {
            wildReelPoints = value as SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>;
        }
        ReelSet? reelSet = matrix.ReelSet;
        for (int i = 0; i < matrix.ColumnDimension; i++)
        {
            ReelExtract extract = matrix.getExtractAt(i);
            if (i < reelTeaser.Length)
            {
                reelTeaser[i] = extract.Teaser != null;
            }
            int swingOff = extract.SwingOffSize;
            int[] stripIndices = [.. Enumerable.Range(0, extract.ReelSize)
                .Select(p => reelSet is null ? -1 : StripIndexOf(reelSet.get(i), p - swingOff))];
            ((NocrathReelScript)ReelsList[i]).AddSymbolsExt(matrix.getSymbolsAt(i), wildReelPoints, reelSet?.Id ?? -1, i, stripIndices, swingOff);
        }
    }

    /// <summary>The strip index a row of the window (negative above it) stands on, wrapped round the bottom-up strip.</summary>
    public static int StripIndexOf(Reel reel, int row)
    {
        int n = reel.size();
        return ((reel.TopExtractPosition - row) % n + n) % n;
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        NocrathReelScript.teaserCounter = 0;
        NocrathReelScript.bTeaserSpinSound = false;
        string run = NocrathSounds.RunPrefix + RandomNumbers.Range(1, 4).ToString(CultureInfo.InvariantCulture);
        if (GlobalGameState.CurState != GlobalGameState.Type.GS_FREEGAME)
        {
            SoundsScript.Play(run);
        }
        yield return PlayAllCoR();
        SoundsScript.Stop(run, 0.1f);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(NocrathSounds.WheelStop, true, false, 0);
}

/*
 * Prepares and runs one spin over the five reels, and keeps the static tables that each
 * KobrenhalReelScript reads to choose its stop and tease sounds. InitRun rebuilds those tables
 * from the result matrix and stacks new symbols on the reels that will roll; RunCoR then starts
 * them and waits for them. The tables must be filled before a reel plays, since a stopping reel
 * looks itself up in them by its object name.
 */
namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The five Kobrenhal reels. Per spin they note which reels show a wild and which the model marked as teasers; in
/// free games only the middle three reels roll, the held outer ones keep what they show.
/// </summary>
public sealed class KobrenhalReelsScript : BaseReelsScript<KobrenhalReelsScript>
{
    public const int ReelCount = 5;

    /// <summary>
    /// Keyed by reel index as text, "0" to "4", the form in which a reel looks up its object name.
    /// Only the key's presence counts, as the lookup uses ContainsKey.
    /// </summary>
    public static SortedDictionary<string, bool> teasersArray = new(StringComparer.Ordinal);
    public static bool[] wildArray = new bool[ReelCount];
    public static bool[] collumnExp = new bool[ReelCount];
    public static SortedDictionary<string, bool> columnReel = new(StringComparer.Ordinal);
    public static int teaserCounter;
    /// <summary>
    /// Raised by a reel's playStopSound each time it plays a wild stop sound; a wild on reel "3"
    /// needs at least 1 here and on reel "4" at least 2.
    /// </summary>
    public static int teaserReels;

    static KobrenhalReelsScript() => StaticResets.Register(() =>
    {
        teasersArray = new SortedDictionary<string, bool>(StringComparer.Ordinal);
        columnReel = new SortedDictionary<string, bool>(StringComparer.Ordinal);
        wildArray = new bool[ReelCount];
        collumnExp = new bool[ReelCount];
        teaserCounter = 0;
        teaserReels = 0;
    });

    public static int getTeaserCounter() => teaserCounter;

    /// <summary>Per reel its three visible symbols, top row first.</summary>
    public static List<List<KobrenhalSymbolScript>> GetResultSymbols() => Get3Symbols<KobrenhalSymbolScript>();

    /// <summary>Marks the reels whose three visible rows of <paramref name="mat"/> hold a wild; it cuts the matrix's lists.</summary>
    public static void getResultMatrix(Matrix mat)
    {
        for (int column = 0; column < mat.ColumnDimension && column < ReelCount; column++)
        {
            List<ReelSymbol?> symbols = mat.getExtractAt(column).Symbols;
            // The first entry lies above the window. A column of five entries loses entry 0, then
            // is cut to three, so old entries 1 to 3 are searched.
            if (symbols.Count > 0)
            {
                symbols.RemoveAt(0);
            }
            if (symbols.Count > 3)
            {
                symbols.RemoveRange(3, symbols.Count - 3);
            }
            foreach (ReelSymbol? symbol in symbols)
            {
                if (symbol?.Name is "WARRIOR" or "EMPEROR")
                {
                    wildArray[column] = true;
                    collumnExp[column] = true;
                    columnReel[column.ToString(CultureInfo.InvariantCulture)] = true;
                }
            }
        }
    }

    protected override void InitRun(Matrix matrix)
    {
        teasersArray = new SortedDictionary<string, bool>(StringComparer.Ordinal);
        columnReel = new SortedDictionary<string, bool>(StringComparer.Ordinal);
        wildArray = new bool[ReelCount];
        collumnExp = new bool[ReelCount];
        teaserReels = 0;
        if (matrix is null)
        {
            teaserCounter = 0;
            return;
        }
        // Marking works on a clone because getResultMatrix shortens the lists it gets, while the
        // loop below still reads teasers and symbols from the matrix.
        getResultMatrix((Matrix)matrix.Clone());
        teaserCounter = 0;
        for (int i = 0; i < matrix.ColumnDimension && i < ReelsList.Count; i++)
        {
            if (matrix.getExtractAt(i).Teaser is not null)
            {
                teasersArray[i.ToString(CultureInfo.InvariantCulture)] = true;
                teaserCounter += 1;
            }
            // Must agree with the choice in RunCoR: a reel that is not played must get no symbols,
            // as only its run drops the surplus.
            bool rolls = GlobalGameState.CurState switch
            {
                GlobalGameState.Type.GS_FREEGAME => i != 0 && i != ReelCount - 1,
                GlobalGameState.Type.GS_MAINGAME => true,
                _ => false,
            };
            if (rolls)
            {
                ReelsList[i].AddSymbols(matrix.getSymbolsAt(i));
            }
        }
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        // Drawn once per spin, so the reels share one sound name and the quick stop below can stop
        // it.
        string rolling = KobrenhalSounds.RollingPrefix + RandomNumbers.Range(1, 5);
        GlobalGameState.Type state = GlobalGameState.CurState;
        foreach (BaseReelScript reel in ReelsList)
        {
            if (state == GlobalGameState.Type.GS_FREEGAME && reel.GameObject.Name is not ("0" or "4"))
            {
                reel.Play();
            }
            else if (state == GlobalGameState.Type.GS_MAINGAME)
            {
                SoundsScript.Play(SoundsScript.GetSndNr(rolling));
                reel.Play();
            }
        }
        // Reels are awaited in list order, and one that has already stopped costs no frame. After
        // a quick stop the break leaves only the current reel's loop, so the remaining reels are
        // still awaited.
        foreach (BaseReelScript reel in ReelsList)
        {
            while (reel.IsRollingFlag)
            {
                if (QuickStopReelsCount >= 1)
                {
                    SoundsScript.Stop(rolling, 0.5f);
                    while (reel.IsRollingFlag)
                    {
                        yield return null;
                    }
                    break;
                }
                yield return null;
            }
        }
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(KobrenhalSounds.ReelStop, true, false, 0);
}

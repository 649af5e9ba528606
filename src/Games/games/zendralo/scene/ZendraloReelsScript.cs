using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The five Zendralo reels: all start together under one of four reel-run sounds (none in the free games), and the
/// stopping reels sound the Book teases and spin teasers from the Books counted so far.
/// </summary>
public sealed class ZendraloReelsScript : BaseReelsScript<ZendraloReelsScript>
{
    public string[] ReelRunClips = [];
    public static string ReelRunSound = "";
    public int Scattercount;
    public bool Teaser1, Teaser2, Teaser3;

    /// <summary>Per reel from the left its three visible symbols, top row first.</summary>
    public static List<List<ZendraloSymbolScript>> GetResultSymbols() => Get3Symbols<ZendraloSymbolScript>();

    public string ReelRunSoundName(int soundID) => ReelRunClips[soundID];

    /// <summary>Clears the tease state before a spin.</summary>
    public void ResetTeasers()
    {
        Teaser1 = Teaser2 = Teaser3 = false;
        Scattercount = 0;
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        ReelRunSound = ReelRunSoundName(RandomNumbers.Range(0, 4));
        if ((GetSlotGameResult()?.FreeGamesTotal ?? 0) < 1)
        {
            SoundsScript.Play(ReelRunSound);
        }
        yield return PlayAllCoR();
    }

    protected override void PlayReelQuickStopSound(int reelNr)
    {
        SoundsScript.Stop(ReelRunSound);
        ReelSound(reelNr, false);
    }

    /// <summary>One step of the tease table per Book the stopping reel shows; "Reelstop" when no tease sounded.</summary>
    public void ReelSound(int reelNr, bool QuickStopFlag)
    {
        bool doubleBook = ZendraloReelGameScript.Instance is { BookMode: not 0 };
        bool teased = false;
        foreach (ZendraloSymbolScript symbol in reelSymbols(reelNr).Where(s => s.IsBook))
        {
            string? tease = (reelNr, Teaser1, Teaser2) switch
            {
                ( <= 2, false, _) => first(doubleBook),
                ( <= 3, true, false) => second(doubleBook),
                (_, true, true) => third(),
                _ => null,
            };
            if (tease is not null)
            {
                SoundsScript.Play(tease, true, false, 0);
                teased = true;
            }
        }
        if (!teased)
        {
            SoundsScript.Play(ZendraloSounds.Reelstop, true, false, 0);
        }
    }

    private string first(bool doubleBook)
    {
        Teaser1 = true;
        return doubleBook ? "Book_DTease1" : "Book_Tease1";
    }

    private string second(bool doubleBook)
    {
        Teaser2 = true;
        return doubleBook ? "Book_DTease2" : "Book_Tease2";
    }

    private string third()
    {
        Teaser3 = true;
        return "Book_Tease3";
    }

    /// <summary>The reel's visible symbols, top row first; the reel that stops holds its new column already.</summary>
    internal List<ZendraloSymbolScript> reelSymbols(int reelNr) =>
        reelNr >= 0 && reelNr < ReelsList.Count ? ((ZendraloReelScript)ReelsList[reelNr]).GetResultSymbols() : [];
}

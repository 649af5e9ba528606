using SlotKiosk.Games.Yrma.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>A request restored in the middle of its plank re-spins reopens on the re-spin the player left and plays on by itself.</summary>
public sealed partial class YrmaReelGameScript
{
    private bool mResumesReSpins;

    /// <summary>
    /// The reels stand on the run before the re-spin left, its planks and shields held as sticky copies, and the
    /// credits show what they were before the request's win, which the quit paid.
    /// </summary>
    private bool reopenInReSpins(SlotGameResult result)
    {
        if (YrmaReSpinMark.Shown is not int reSpin || RunsOf(result) is not { } runs || reSpin < 0 || reSpin + 1 >= runs.Count)
        {
            return false;
        }
        // The show reads the state it plays in: a main-game request must not sound like a free game.
        GlobalGameState.CurState = Slotgame.GameState;
        readRoundLook(result);
        for (int run = 0; run <= reSpin; run++)
        {
            (HashSet<Point> planks, HashSet<Point> shields) = CellsOf(runs[run], run == 0 ? null : runs[run - 1]);
            plankPoints.UnionWith(planks);
            shieldPoints.UnionWith(shields);
        }
        isMainSpin = false;
        hasChildGameResult = true;
        for (int reel = 0; reel < YrmaReelsScript.Reels.Count; reel++)
        {
            var reelScript = (YrmaReelScript)YrmaReelsScript.Reels[reel];
            reelScript.ShowPicture(runs[reSpin].Matrix.getSymbolsAt(reel));
            reelScript.DuplicateSymbols(plankPoints);
            reelScript.DuplicateSymbols(shieldPoints);
            reelScript.detachSymbols();
        }
        foreach (YrmaSymbolScript copy in newDupSymbols.Select(c => c.GetComponent<YrmaSymbolScript>()).OfType<YrmaSymbolScript>())
        {
            copy.ShowTexture(copy.GameObject.Name.Contains("Planks", StringComparison.Ordinal) ? YrmaTextures.GoldenPlank : YrmaTextures.FeatureShield);
        }
        newDupSymbols.Clear();
        shieldPlankPoints.UnionWith(plankPoints);
        shieldPlankPoints.UnionWith(shieldPoints);
        shownResult = runs[reSpin];
        extSpin = reSpin;
        if (Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.CreditsDigits?.SetValue(Credits - result.WinSum, false);
        }
        mResumesReSpins = true;
        return true;
    }

    protected override IEnumerator? ResumedShowCoR() => mResumesReSpins ? resumeReSpinsCoR() : null;

    private IEnumerator resumeReSpinsCoR()
    {
        mResumesReSpins = false;
        yield return reSpinsCoR(resumed: true);
        yield return roundEndCoR();
    }

    /// <summary>The request's reel runs, the spin first; null where it has no re-spins.</summary>
    private static List<SlotGameResult>? RunsOf(SlotGameResult result)
    {
        var runs = new List<SlotGameResult>();
        for (SlotGameResult? run = result; run is not null; run = run.ChildGameResult as SlotGameResult)
        {
            runs.Add(run);
        }
        return runs.Count > 1 ? runs : null;
    }
}

using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The 40 win lines over the reels and the presentation of wins: a win's line, outlines and cells lit and the rest
/// grey, a rising ping per win, the summary sound by the stake's multiples, and the loop of wins after the show.
/// The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class CindravelWinLinesScript : LoopingWinLinesScript<CindravelWinLinesScript, CindravelWinLineScript>
{
    public const float PingGapSeconds = 0.1f;
    public const float LoopShowSeconds = 1;

    /// <summary>Set by a summary that holds a five-ROCKET line win.</summary>
    public static bool has5RocketsWin;

    public Vector3[] TagPositions = [];

    static CindravelWinLinesScript() => StaticResets.Register(() => (breakLoopWinnings, has5RocketsWin) = (false, false));

    /// <summary>The pacing value of the show: the length of the sound started last.</summary>
    public static float CurrentSoundLength => Instance?.mCurrentSoundLength ?? 0;

    /// <summary>The number of the summary sound "CZDR_win_n" for a spin that won <paramref name="multiplesOfBet"/> stakes.</summary>
    public static int SummarySoundNumber(int multiplesOfBet) => multiplesOfBet switch
    {
        <= 0 => 1,
        1 => 2,
        <= 4 => 3,
        <= 9 => 4,
        <= 29 => 5,
        <= 249 => 6,
        _ => 7,
    };

    /// <summary>The summary sound for a total of <paramref name="winSum"/> at a stake of <paramref name="wager"/>.</summary>
    public static string SummarySoundOf(long winSum, int wager) =>
        CindravelSounds.SummaryPrefix + SummarySoundNumber(wager > 0 ? (int)(winSum / wager) : 0);

    /// <summary>
    /// Shows one win: everything grey, its line, outlines and cells lit; of several wins each pings by its place in
    /// the list. Returns the pacing value (0 for a lone win). Hiding puts its cells and frames back.
    /// </summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showWinning(winning, winnings, showFlag) ?? 0;

    /// <summary>Shows or hides all wins together; showing plays the summary sound and returns its length.</summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    protected override void ClearShownWinnings(List<SlotLineWin> winnings) => ShowAllWinnings(winnings, false);

    protected override IEnumerator LoopWinsCoR(List<SlotLineWin> winnings) => showLoopWin(winnings);

    /// <summary>
    /// The loop of wins; wins without a line are passed over, and a list with no line win at all ends the loop at
    /// once instead of turning on the spot.
    /// </summary>
    public static IEnumerator showLoopWin(List<SlotLineWin> winnings)
    {
        List<SlotLineWin> shown = [.. winnings];
        if (!shown.Any(w => w.LineId > 0))
        {
            yield break;
        }
        for (int i = 0; !breakLoopWinnings; i = (i + 1) % shown.Count)
        {
            SlotLineWin win = shown[i];
            if (win.LineId <= 0)
            {
                continue;
            }
            showWinningLineTag(win.LineId);
            greyAll(true);
            markWin(win, true);
            for (float t = 0; t < LoopShowSeconds; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (!breakLoopWinnings)
            {
                markWin(win, false);
            }
        }
    }

    /// <summary>Stops the loop and puts every cell, line and outline back, all tags lit.</summary>
    public static void StopLoopWinnings()
    {
        breakLoopWinnings = true;
        greyAll(false);
        foreach (CindravelWinLineScript line in Lines)
        {
            line.HideAll();
        }
        foreach (CindravelSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowWinning(false);
        }
        showAllLineTags(true);
    }

    /// <summary>Starts or stops the win animations of the wins' cells; starting clears the loop's stop.</summary>
    public static void animateAll(List<SlotLineWin> winnings, bool showFlag)
    {
        if (showFlag)
        {
            breakLoopWinnings = false;
        }
        foreach (Item item in winnings.SelectMany(w => w.getItems()))
        {
            symbolAt(item.Point.X, item.Point.Y)?.playWinAnimation(showFlag, breakLoopWinnings);
        }
    }

    public static void showWinningLineTag(int lineId)
    {
        showAllLineTags(false);
        LineOf(lineId)?.SwitchLineTagFrame(true);
    }

    public static void showAllLineTags(bool showFlag)
    {
        foreach (CindravelWinLineScript line in Lines)
        {
            line.SwitchLineTagFrame(showFlag);
        }
    }

    /// <summary>The symbol on cell (<paramref name="reel"/>, <paramref name="row"/>), or null outside the window.</summary>
    public static CindravelSymbolScript? symbolAt(int reel, int row)
    {
        if (!IsAlive(CindravelReelsScript.Instance))
        {
            return null;
        }
        List<List<CindravelSymbolScript>> shown = CindravelReelsScript.GetResultSymbols();
        return reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => CindravelReelGameScript.getLineIdNumber();

    protected override void InitLine(CindravelWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(atlas, TagPositions[index]);

    private static IEnumerable<CindravelSymbolScript> VisibleSymbols =>
        IsAlive(CindravelReelsScript.Instance) ? CindravelReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static void greyAll(bool showFlag)
    {
        foreach (CindravelSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag);
        }
    }

    /// <summary>The win's line and outlines (a win without a line has none), and its cells lifted or put back.</summary>
    private static void markWin(SlotLineWin win, bool showFlag)
    {
        if (win.LineId != 0)
        {
            LineOf(win.LineId)?.ShowWinningFrames(win, showFlag);
        }
        foreach (Item item in win.getItems())
        {
            symbolAt(item.Point.X, item.Point.Y)?.ShowWinning(showFlag);
        }
    }

    private void stopPing()
    {
        StopRoutine(nameof(PlaySoundCoR));
        if (mCurrentSoundName.Length > 0)
        {
            SoundsScript.Stop(mCurrentSoundName, 0.5f);
        }
    }

    private float showWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag)
    {
        stopPing();
        greyAll(true);
        markWin(winning, showFlag);
        if (!showFlag)
        {
            return mCurrentSoundLength;
        }
        if (winning.LineId < 1)
        {
            showAllLineTags(false);
        }
        else
        {
            showWinningLineTag(winning.LineId);
        }
        if (winnings.Count >= 2)
        {
            StartRoutine(PlaySoundCoR(winning, winnings), nameof(PlaySoundCoR));
        }
        else
        {
            mCurrentSoundLength = 0;
        }
        return mCurrentSoundLength;
    }

    /// <summary>The ping of a line win by its place in the list; a win without a line keeps the pacing as it was.</summary>
    public IEnumerator PlaySoundCoR(SlotLineWin winning, List<SlotLineWin> winnings)
    {
        if (winning.LineId == 0)
        {
            yield break;
        }
        string ping = CindravelSounds.PingOf(winnings.IndexOf(winning) + 1);
        PlayWinSound(SoundsScript.GetSndNr(ping) >= 0 ? ping : "");
        mCurrentSoundLength += PingGapSeconds;
        float wait = mCurrentSoundLength;
        yield return new WaitSeconds(wait);
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        stopPing();
        if (showFlag)
        {
            int total = 0;
            foreach (SlotLineWin win in winnings)
            {
                if (win.getItems().Count == 5 && win.Symbol.Name == "ROCKET")
                {
                    has5RocketsWin = true;
                }
                total += (int)win.WinSum;
            }
            if (total != 0)
            {
                PlayWinSound(SummarySoundOf(total, GetWager()));
                foreach (SlotLineWin win in winnings.Where(w => w.LineId > 0))
                {
                    LineOf(win.LineId)?.SwitchLineTagFrame(true);
                }
            }
            else
            {
                mCurrentSoundLength = 0;
            }
        }
        if (winnings.Count > 0)
        {
            greyAll(true);
            foreach (SlotLineWin win in winnings)
            {
                markWin(win, showFlag);
            }
        }
        return mCurrentSoundLength;
    }
}

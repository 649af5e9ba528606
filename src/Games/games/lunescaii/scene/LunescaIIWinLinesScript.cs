namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The ten win lines over the reels and the show of wins: one at a time (its line, frames and tags, the other
/// symbols grey, during the special-symbol show a line-counter sound), all at once, a loop of one win a second
/// until stopped, and the special symbols' child wins on their symbols only. The class-wide operations act on the
/// scene's one instance; <see cref="breakLoopWinnings"/> is the stop request they share.
/// </summary>
public sealed class LunescaIIWinLinesScript : LoopingWinLinesScript<LunescaIIWinLinesScript, LunescaIIWinLineScript>
{
    public const float SilentShowSeconds = 0.6f;
    public const float LoopShowSeconds = 1;
    public const float SoundFadeSeconds = 0.5f;

    public static int WinCount;
    public static int totalWinSum;

    public float[] WinTagLeftOffset = [];
    public float[] WinTagRightOffset = [];
    public int mCurrentSoundNr = -1;
    public int counterForFrames;

    private IEnumerator? mSoundRoutine;

    static LunescaIIWinLinesScript() => StaticResets.Register(() => (breakLoopWinnings, totalWinSum, WinCount) = (false, 0, 0));

    /// <summary>Seconds the last <see cref="ShowWinning(SlotLineWin, List{SlotLineWin}, bool)"/> returned.</summary>
    public static float CurrentSoundLength => Instance?.mCurrentSoundLength ?? 0;

    public static void showAllLineTags(bool showFlag)
    {
        foreach (LunescaIIWinLineScript line in Lines)
        {
            line.ShowLineTag(showFlag);
        }
    }

    /// <summary>One win with its line-counter sound while the special symbols' wins are shown; returns its show time.</summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showWinning(winning, winnings, showFlag, true) ?? 0;

    /// <summary>One win without sound; returns 0.6 s when <paramref name="playSound"/> is false.</summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag, bool playSound) =>
        Instance?.showWinning(winning, winnings, showFlag, playSound) ?? 0;

    public static void ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag);

    /// <summary>All child wins at once on their symbols; no line, frame, tag or sound.</summary>
    public static void ShowAllChildWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines || winnings.Count == 0)
        {
            return;
        }
        lines.ShowLosingSymbols(showFlag, winnings);
        foreach (SlotLineWin win in winnings)
        {
            lines.ShowChildWinningSymbols(win, showFlag);
        }
    }

    /// <summary>Starts (set) the win animation of every item's symbol, or stops it where a stop was asked for.</summary>
    public static void animateAll(List<SlotLineWin> winnings, bool showFlag)
    {
        if (showFlag)
        {
            breakLoopWinnings = false;
        }
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                SymbolAt(item.Point)?.playWinAnimation(showFlag);
            }
        }
    }

    public static void StopLoopWinnings() => StopLoopWinnings(true);

    /// <summary>Stops the loop and every highlight; the tags as <paramref name="showtag"/> says.</summary>
    public static void StopLoopWinnings(bool showtag)
    {
        breakLoopWinnings = true;
        if (Instance is not { } lines)
        {
            return;
        }
        lines.ShowLosingSymbols(false);
        lines.ResetWinningSymbols();
        showAllLineTags(showtag);
    }

    /// <summary>Each win for 0.6 s, one after the other.</summary>
    public static IEnumerator ShowCustomWinning(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings)
        {
            float t = ShowWinning(win, winnings, true, false);
            for (float waited = 0; waited < t; waited += Time.DeltaTime)
            {
                yield return null;
            }
            if (winnings.Count > 1)
            {
                ShowWinning(win, winnings, false, false);
            }
        }
    }

    public void showWinningLineTag(int lineId)
    {
        showAllLineTags(false);
        LineOf(lineId)?.ShowLineTag(true);
    }

    public void showAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId > 0))
        {
            LineOf(win.LineId)?.ShowLineTag(true);
        }
    }

    /// <summary>Every symbol grey (set) or back, those of the listed wins kept in their look unless a stop was asked for.</summary>
    public void ShowLosingSymbols(bool showFlag, List<SlotLineWin> winnings)
    {
        ShowLosingSymbols(showFlag);
        if (breakLoopWinnings)
        {
            return;
        }
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                SymbolAt(item.Point)?.ShowLosing(false);
            }
        }
    }

    public void ShowLosingSymbols(bool showFlag)
    {
        foreach (LunescaIISymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag);
        }
    }

    /// <summary>The win's line and frames, and its symbols in front; a scatter win's symbols stay put in the free games.</summary>
    public ReelSymbol? ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinning(winning.getItems(), showFlag);
        }
        if (!(winning.LineId == 0 && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME))
        {
            foreach (Item item in winning.getItems())
            {
                SymbolAt(item.Point)?.ShowWinning(showFlag);
            }
        }
        return LunescaIIResult.PayingSymbol(winning);
    }

    public ReelSymbol? ShowChildWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        foreach (Item item in winning.getItems())
        {
            SymbolAt(item.Point)?.ShowWinning(showFlag);
        }
        return LunescaIIResult.PayingSymbol(winning);
    }

    public void ResetWinningSymbols()
    {
        foreach (LunescaIIWinLineScript line in WinLinesList)
        {
            line.ShowWinning(false);
        }
        foreach (LunescaIISymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowWinning(false);
        }
    }

    /// <summary>The line-counter sound of the win's line, only while the special symbols' wins are shown.</summary>
    public IEnumerator PlaySoundCoR(SlotLineWin winning)
    {
        if (!LunescaIIReelGameScript.childWinningSound)
        {
            yield break;
        }
        string sound = LunescaIISounds.LineCounterOf(winning.LineId);
        mCurrentSoundNr = SoundsScript.GetSndNr(sound);
        SoundsScript.Play(mCurrentSoundNr);
        mCurrentSoundLength = SoundsScript.GetClipLength(sound);
    }

    protected override void ClearShownWinnings(List<SlotLineWin> winnings) => ShowAllWinnings(winnings, false);

    /// <summary>Round and round the wins, one a second, until a stop request; a free game's scatter win is skipped.</summary>
    protected override IEnumerator LoopWinsCoR(List<SlotLineWin> winnings)
    {
        int i = 0;
        while (i < winnings.Count && !breakLoopWinnings)
        {
            SlotLineWin win = winnings[i];
            if (win.LineId > 0)
            {
                showWinningLineTag(win.LineId);
            }
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && win.LineId == 0)
            {
                i++;
                continue;
            }
            ShowLosingSymbols(true, winnings);
            ShowWinningSymbols(win, true);
            yield return new WaitSeconds(LoopShowSeconds);
            ShowLosingSymbols(false, winnings);
            if (!breakLoopWinnings)
            {
                ShowWinningSymbols(win, false);
            }
            i = i == winnings.Count - 1 ? 0 : i + 1;
        }
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => LunescaIIReelGameScript.getLineIdNumber();

    /// <summary>The lines stand at their own depths behind the lifted winning symbols.</summary>
    protected override float LineDepth(int index) => -index;

    protected override void InitLine(LunescaIIWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinTagLeftOffset[index], WinTagRightOffset[index], WinLineTexWidth, atlas);

    private static IEnumerable<LunescaIISymbolScript> VisibleSymbols =>
        IsAlive(LunescaIIReelsScript.Instance) ? LunescaIIReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static LunescaIISymbolScript? SymbolAt(Point point)
    {
        List<List<LunescaIISymbolScript>> shown = IsAlive(LunescaIIReelsScript.Instance) ? LunescaIIReelsScript.GetResultSymbols() : [];
        return point.X >= 0 && point.X < shown.Count && point.Y >= 0 && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }

    private void stopSound()
    {
        if (mSoundRoutine is not null)
        {
            StopRoutine(mSoundRoutine);
            mSoundRoutine = null;
        }
        SoundsScript.Stop(mCurrentSoundNr, SoundFadeSeconds);
    }

    private float showWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag, bool playSound)
    {
        if (!playSound)
        {
            mCurrentSoundLength = SilentShowSeconds;
        }
        stopSound();
        ShowLosingSymbols(showFlag, winnings);
        ShowWinningSymbols(winning, showFlag);
        if (showFlag)
        {
            if (winning.LineId < 1)
            {
                showAllLineTags(false);
            }
            else
            {
                showWinningLineTag(winning.LineId);
            }
            if (playSound)
            {
                mSoundRoutine = PlaySoundCoR(winning);
                StartRoutine(mSoundRoutine);
            }
        }
        return mCurrentSoundLength;
    }

    private void showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        totalWinSum = 0;
        stopSound();
        if (showFlag)
        {
            totalWinSum = winnings.Aggregate(0, (sum, win) => unchecked(sum + (int)win.WinSum));
            if (totalWinSum != 0)
            {
                showAllWinningLineTags(winnings);
            }
            else
            {
                mCurrentSoundLength = 0;
            }
        }
        if (winnings.Count > 0)
        {
            ShowLosingSymbols(showFlag, winnings);
            foreach (SlotLineWin win in winnings)
            {
                ShowWinningSymbols(win, showFlag);
            }
        }
    }
}
